namespace Tillaro.Engine.Scenes;

// Everything is measured in canvas pixels, y up. The world's origin is the middle of the screen.
public partial class Node
{
    /// <summary>The middle of this node, from the middle of its parent.</summary>
    public Vector2 Position { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>The layout rectangle, centred on the position.</summary>
    public Vector2 Size { get; set; }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    public Rect Bounds => Rect.Centered(Vector2.Zero, Size);

    public Vector2 WorldPosition
    {
        get => Parent?.ToWorld(Position) ?? Position;
        set => Position = Parent is null ? value : Parent.ToLocal(value) ?? Position;
    }

    /// <summary>Turned over like a card, by its own scale or by those above it.</summary>
    public bool IsMirrored => WorldMatrix.GetDeterminant() < 0;

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));

            matrix.Translation = Position;
            return matrix;
        }
    }

    private Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>Null while this node is scaled to nothing.</summary>
    public Vector2? ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : null;
}
