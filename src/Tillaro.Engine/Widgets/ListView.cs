namespace Tillaro.Engine.Widgets;

/// <summary>A row or tile of a <see cref="ListView{TItem, TRow}"/>. It is reused for other items as the list scrolls.</summary>
public interface IListRow<in TItem>
{
    void Show(TItem item);
}

/// <summary>Scrolling rows, or tiles when there are several columns. Only those in sight exist.</summary>
/// <param name="cell">The room that one row or tile takes, with the gap around it.</param>
public class ListView<TItem, TRow>(Vector2 size, Vector2 cell, Func<TRow> createRow, Sprite? thumb)
    : ScrollView(size, thumb)
    where TRow : Node, IListRow<TItem>
{
    private readonly SortedList<int, TRow> _rows = [];
    private readonly Stack<TRow> _spares = [];

    public IReadOnlyList<TItem> Items { get; private set; } = [];

    /// <summary>The rows in sight, from the top.</summary>
    public IReadOnlyList<TRow> Rows => _rows.Values.AsReadOnly();

    private int Columns => Math.Max(1, (int)(Size.X / cell.X));

    /// <summary>Shows a copy of these items, staying scrolled as far as they allow.</summary>
    public void SetItems(IEnumerable<TItem> items)
    {
        Items = [.. items];
        ShowItemsAgain();
        ContentHeight = (Items.Count + Columns - 1) / Columns * cell.Y;
    }

    /// <summary>Puts an item in the middle of the view, or as near to it as the ends allow.</summary>
    public void ScrollTo(int index) => Offset = (index / Columns + 0.5f) * cell.Y - Size.Y / 2;

    protected override void OnEnable()
    {
        ShowItemsAgain();
        OnScrolled();
    }

    protected override void OnScrolled()
    {
        // A window with many tabs opens sooner when only the one in sight builds its rows.
        if (!ActiveInHierarchy)
            return;

        var first = (int)(Offset / cell.Y) * Columns;
        var end = Math.Min(Items.Count, (int)MathF.Ceiling((Offset + Size.Y) / cell.Y) * Columns);
        for (var i = _rows.Count - 1; i >= 0; i--)
        {
            var index = _rows.GetKeyAtIndex(i);
            if (index >= first && index < end)
                continue;

            _spares.Push(_rows.GetValueAtIndex(i).Inactive());
            _rows.RemoveAt(i);
        }

        for (var index = first; index < end; index++)
        {
            if (_rows.ContainsKey(index))
                continue;

            var row = _rows[index] = _spares.TryPop(out var spare) ? spare : Content.Add(createRow());
            row.At((index % Columns - (Columns - 1) / 2f) * cell.X, -(index / Columns + 0.5f) * cell.Y);
            row.Active = true;
            row.Show(Items[index]);
        }
    }

    private void ShowItemsAgain()
    {
        foreach (var (index, row) in _rows)
        {
            if (index < Items.Count)
                row.Show(Items[index]);
        }
    }
}
