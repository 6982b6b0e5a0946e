namespace Tillaro.Engine.Graphics;

internal static class Polygon
{
    /// <summary>The area of a convex polygon that lies inside a rectangle.</summary>
    public static double ClippedArea(ReadOnlySpan<Vector2> corners, Rect bounds)
    {
        // A convex polygon cut by the four sides of a rectangle has at most four more corners.
        Span<Vector2> kept = stackalloc Vector2[corners.Length + 4];
        Span<Vector2> next = stackalloc Vector2[corners.Length + 4];
        corners.CopyTo(kept);
        var count = corners.Length;
        count = Cut(kept[..count], next, Vector2.UnitX, bounds.Min.X);
        count = Cut(next[..count], kept, -Vector2.UnitX, -bounds.Max.X);
        count = Cut(kept[..count], next, Vector2.UnitY, bounds.Min.Y);
        count = Cut(next[..count], kept, -Vector2.UnitY, -bounds.Max.Y);

        var twice = 0.0;
        for (var i = 0; i < count; i++)
        {
            var (a, b) = (kept[i], kept[(i + 1) % count]);
            twice += (double)a.X * b.Y - (double)b.X * a.Y;
        }

        return Math.Abs(twice) / 2;
    }

    /// <summary>Keeps the part where the point's distance along the normal is at least the limit.</summary>
    private static int Cut(ReadOnlySpan<Vector2> from, Span<Vector2> to, Vector2 normal, float limit)
    {
        var count = 0;
        for (var i = 0; i < from.Length; i++)
        {
            var (a, b) = (from[i], from[(i + 1) % from.Length]);
            var (da, db) = (Vector2.Dot(a, normal) - limit, Vector2.Dot(b, normal) - limit);
            if (da >= 0)
                to[count++] = a;

            if ((da < 0) != (db < 0))
                to[count++] = Vector2.Lerp(a, b, da / (da - db));
        }

        return count;
    }
}
