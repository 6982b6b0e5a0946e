namespace Tillaro.Engine.Graphics;

/// <summary>Packs pictures onto a few large textures, each as near to the top as it will go.</summary>
internal sealed class Atlas(IGraphicsDevice device, int pageSide) : IDisposable
{
    private const int ColumnWidth = 4;

    /// <summary>With each page, how far down each of its columns is taken.</summary>
    private readonly List<(ITexture Texture, int[] Depths)> _pages = [];

    /// <summary>Pages that hold something.</summary>
    public int PageCount { get; private set; }

    /// <summary>
    /// How much of a page's height sprites may take. The rest is kept for glyphs, so that a digit which turns up late
    /// still lies beside the art around it and does not break the batch.
    /// </summary>
    public int RoomForSprites => pageSide * 7 / 8;

    /// <param name="picture">With a gutter of one pixel all round, which is not part of the region.</param>
    public Region Add(Picture picture, bool isGlyph = false)
    {
        var columns = (picture.Width + ColumnWidth - 1) / ColumnWidth;
        for (var index = 0; ; index++)
        {
            if (index == _pages.Count)
                _pages.Add((device.CreateTexture(pageSide, pageSide), new int[pageSide / ColumnWidth]));

            var (texture, depths) = _pages[index];
            var (column, top) = HighestPlace(depths, columns);
            if (top > 0 && top + picture.Height > (isGlyph ? pageSide : RoomForSprites))
                continue;

            depths.AsSpan(column, columns).Fill(top + picture.Height);
            texture.Upload(column * ColumnWidth, top, picture);
            PageCount = Math.Max(PageCount, index + 1);

            var corner = new Vector2(column * ColumnWidth + 1, top + 1);
            var size = new Vector2(picture.Width - 2, picture.Height - 2);
            return new Region(texture, new Rect(corner / pageSide, (corner + size) / pageSide), size);
        }
    }

    /// <summary>
    /// Empties every page and keeps its texture, to be drawn over. What was not drawn over again is never shown: a
    /// region's own gutter is as far as filtering reaches.
    /// </summary>
    public void Clear()
    {
        _pages.ForEach(page => Array.Clear(page.Depths));
        PageCount = 0;
    }

    public void Dispose() => _pages.ForEach(page => page.Texture.Dispose());

    private static (int Column, int Top) HighestPlace(int[] depths, int columns)
    {
        var best = (Column: 0, Top: int.MaxValue);
        for (var first = 0; first + columns <= depths.Length; first++)
        {
            // A place that does not begin at a step could be moved left at no loss.
            if (first > 0 && depths[first] == depths[first - 1])
                continue;

            var top = 0;
            for (var column = first; column < first + columns && top < best.Top; column++)
                top = Math.Max(top, depths[column]);

            if (top < best.Top)
                best = (first, top);
        }

        return best;
    }
}
