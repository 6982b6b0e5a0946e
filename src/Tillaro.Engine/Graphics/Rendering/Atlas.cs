namespace Tillaro.Engine.Graphics;

/// <summary>Packs pictures onto a few large textures, in shelves of like height.</summary>
internal sealed class Atlas(IGraphicsDevice device, int pageSide) : IDisposable
{
    private readonly List<Page> _pages = [];
    private readonly List<Shelf> _shelves = [];

    public int PageCount => _pages.Count;

    /// <summary>
    /// How much of a page's height sprites may take. The rest is kept for glyphs, so that a digit which turns up late
    /// still lies beside the art around it and does not break the batch.
    /// </summary>
    public int RoomForSprites => pageSide * 13 / 16;

    /// <param name="picture">With a gutter of one pixel all round, which is not part of the region.</param>
    public Region Add(Picture picture, bool isGlyph = false)
    {
        var shelf = FindShelf(picture) ?? OpenShelf(picture.Height, isGlyph ? pageSide : RoomForSprites);
        var corner = new Vector2(shelf.UsedWidth + 1, shelf.Top + 1);
        shelf.Texture.Upload(shelf.UsedWidth, shelf.Top, picture);
        shelf.UsedWidth += picture.Width;

        var size = new Vector2(picture.Width - 2, picture.Height - 2);
        return new Region(shelf.Texture, new Rect(corner / pageSide, (corner + size) / pageSide), size);
    }

    public void Dispose() => _pages.ForEach(page => page.Texture.Dispose());

    private Shelf? FindShelf(Picture picture) => _shelves.Find(shelf =>
        shelf.UsedWidth + picture.Width <= pageSide
        && shelf.Height >= picture.Height
        && shelf.Height <= picture.Height * 3 / 2 + 8);

    private Shelf OpenShelf(int leastHeight, int room)
    {
        var height = (leastHeight + 7) / 8 * 8;
        var page = _pages.Find(page => page.UsedHeight + height <= room);
        if (page is null)
            _pages.Add(page = new Page(device.CreateTexture(pageSide, pageSide)));

        _shelves.Add(new Shelf(page.Texture, page.UsedHeight, height));
        page.UsedHeight += height;
        return _shelves[^1];
    }

    private sealed record Page(ITexture Texture)
    {
        public int UsedHeight { get; set; }
    }

    private sealed record Shelf(ITexture Texture, int Top, int Height)
    {
        public int UsedWidth { get; set; }
    }
}
