/*
 * Lets the player pick a language from a grid of LanguageItem buttons. The first InitWindow builds
 * the grid, and each one marks the current language anew. Hiding the window, by a pick or
 * otherwise, leads back to SettingsWindow.
 */
namespace Tillaro.Game.UI;

public sealed class ChangeLanguageWindow() : FramedWindow("SettingsLanguage", 950, FullWidth, pageSprite: "inset")
{
    private const int Columns = 3;
    private const int PlaceOfFirstLanguage = 7;

    private static readonly Vector2 _cell = new(302, 268);

    private readonly List<LanguageItem> _buttons = [];

    public IReadOnlyList<LanguageItem> Buttons => _buttons;

    public override WindowType GetWindowType() => WindowType.ChangeLanguageWindow;

    public override void OnHide()
    {
        base.OnHide();
        WindowsController.Show<SettingsWindow>();
    }

    protected override void InitWindow()
    {
        if (_buttons.Count == 0)
            CreateButtons();

        foreach (var button in _buttons)
            button.ShowWhetherCurrent();
    }

    private void CreateButtons()
    {
        var languages = Localizer.Languages.Skip(1).ToList();
        // The first language moves to index 7, or to the end when fewer than seven others exist.
        languages.Insert(Math.Min(PlaceOfFirstLanguage, languages.Count), Localizer.Languages[0]);

        // With nine languages the middle is (1, 1), so index 7 falls in column 1 of row 2 and
        // lands at (0, -268), the centre of the bottom row.
        var middle = new Vector2(Math.Min(languages.Count, Columns) - 1, (languages.Count - 1) / Columns) / 2;
        foreach (var (index, language) in languages.Index())
        {
            var place = new Vector2(index % Columns - middle.X, middle.Y - index / Columns);
            _buttons.Add(Page.Add(new LanguageItem(language).At(place * _cell)));
        }
    }
}
