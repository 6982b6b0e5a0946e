namespace Tillaro.Engine.Graphics;

/// <summary>Packs pictures onto a few large textures, in shelves of like height.</summary>
internal sealed class Atlas(IGraphicsDevice device) : IDisposable
{
    public const int PageSide = 2048;

    private readonly List<ITexture> _pages = [];
    private readonly List<Shelf> _shelves = [];
    private int _usedHeight;

    public int PageCount => _pages.Count;

    /// <param name="picture">With a gutter of one pixel all round, which is not part of the region.</param>
    public Region Add(Picture picture)
    {
        var shelf = FindShelf(picture) ?? OpenShelf(picture.Height);
        var corner = new Vector2(shelf.UsedWidth + 1, shelf.Top + 1);
        shelf.Page.Upload(shelf.UsedWidth, shelf.Top, picture);
        shelf.UsedWidth += picture.Width;

        var size = new Vector2(picture.Width - 2, picture.Height - 2);
        return new Region(shelf.Page, new Rect(corner / PageSide, (corner + size) / PageSide), size);
    }

    public void Dispose() => _pages.ForEach(page => page.Dispose());

    private Shelf? FindShelf(Picture picture) => _shelves.Find(shelf =>
        shelf.UsedWidth + picture.Width <= PageSide
        && shelf.Height >= picture.Height
        && shelf.Height <= picture.Height * 3 / 2 + 8);

    private Shelf OpenShelf(int leastHeight)
    {
        var height = (leastHeight + 7) / 8 * 8;
        if (_pages.Count == 0 || _usedHeight + height > PageSide)
        {
            _pages.Add(device.CreateTexture(PageSide, PageSide));
            _usedHeight = 0;
        }

        _shelves.Add(new Shelf(_pages[^1], _usedHeight, height));
        _usedHeight += height;
        return _shelves[^1];
    }

    private sealed record Shelf(ITexture Page, int Top, int Height)
    {
        public int UsedWidth { get; set; }
    }
}
