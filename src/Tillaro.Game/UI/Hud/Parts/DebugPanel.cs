/*
 * Prints chosen values of nine slots as plain text in four columns. The constructor builds the
 * labels once, and each call to Show makes the panel visible and rewrites them all from the JSON
 * object it is given.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;

namespace Tillaro.Game.UI;

/// <summary>The inner state of every slot, for developers.</summary>
public sealed class DebugPanel : Node
{
    private const float ColumnWidth = 265;
    private const float Height = 700;

    private static readonly string[] _keys = ["slot", "level", "ticks", "time", "speedUp"];
    /// <summary>
    /// One label is made for each inner array, but the 1.5 in the constructor centres exactly four,
    /// at -397.5, -132.5, 132.5 and 397.5.
    /// </summary>
    private static readonly int[][] _slotsOfColumns = [[0, 1], [2, 3], [4, 5], [6, 7, 8]];

    private readonly Label[] _columns;

    public DebugPanel()
    {
        Add(Image.Solid(Theme.Backdrop.Faded(0.6f)).Sized(TillaroGame.CanvasWidth, Height));
        var style = new TextStyle(28, Color.White, FontWeight.Bold).Left();
        _columns = new Label[_slotsOfColumns.Length];
        for (var i = 0; i < _columns.Length; i++)
            _columns[i] = Add(Ui.Text(style, ColumnWidth, Height).At((i - 1.5f) * ColumnWidth, 0));

        Active = false;
    }

    public void Show(JsonObject info)
    {
        Active = true;
        for (var column = 0; column < _columns.Length; column++)
        {
            var text = new StringBuilder();
            foreach (var slot in _slotsOfColumns[column])
            {
                var entry = info[slot.ToString(CultureInfo.InvariantCulture)] as JsonObject;
                // A missing slot or key still adds its line break, so a slot always takes five
                // lines and a blank one, and the slots stay level across the columns.
                foreach (var key in _keys)
                    text.Append(entry?[key]?.ToString()).Append('\n');

                text.Append('\n');
            }

            _columns[column].Text = text.ToString();
        }
    }
}
