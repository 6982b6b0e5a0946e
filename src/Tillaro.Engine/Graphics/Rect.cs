/*
 * Describes an upright rectangle by two corners, for areas as well as for shares of a picture. The
 * constructors do not sort the corners, so Min may lie beyond Max, which IsEmpty reports.
 */
namespace Tillaro.Engine.Graphics;

public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public static readonly Rect Unit = new(Vector2.Zero, Vector2.One);

    public Rect(float minX, float minY, float maxX, float maxY)
        : this(new Vector2(minX, minY), new Vector2(maxX, maxY)) { }

    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Rect Centered(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    /// <summary>
    /// Sorts the coordinates, so any two opposite corners will do.
    /// </summary>
    public static Rect Around(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Max(a, b));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Rectangles that lie apart give an inverted result: 0 to 10 with 20 to 30 becomes 20 to 10,
    /// which IsEmpty catches.
    /// </summary>
    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The part of this rectangle that <paramref name="share"/> marks in the unit square.</summary>
    public Rect Part(Rect share) => new(Min + Size * share.Min, Min + Size * share.Max);
}
