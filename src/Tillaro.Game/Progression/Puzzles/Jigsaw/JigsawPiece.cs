namespace Tillaro.Game.Progression.Puzzles;

/// <summary>The shape of one cell of a square jigsaw, on a board whose middle is the origin.</summary>
/// <param name="GridSide">The pieces along one side of the board.</param>
/// <param name="Index">Counted row by row from the top left.</param>
public readonly record struct JigsawPiece(int GridSide, int Index)
{
    public const float BoardSide = 400;

    private const int StepsPerCurve = 12;

    /// <summary>How far a knob stands out, in sides of a cell, with a little to spare.</summary>
    private const float KnobReach = 0.27f;

    /// <summary>Three cubic curves along one edge: x runs from corner to corner, y points out of the piece.</summary>
    private static ReadOnlySpan<float> KnobXs => [0, 0.22f, 0.5f, 0.41f, 0.28f, 0.72f, 0.59f, 0.5f, 0.78f, 1];

    private static ReadOnlySpan<float> KnobYs => [0, 0.01f, -0.09f, 0.08f, 0.3f, 0.3f, 0.08f, -0.09f, 0.01f, 0];

    public static Rect Board => Rect.Centered(Vector2.Zero, new Vector2(BoardSide));

    public float CellSide => BoardSide / GridSide;

    public Vector2 Middle => new Vector2(Column - Last / 2f, Last / 2f - Row) * CellSide;

    /// <summary>The cell with room for its knobs.</summary>
    public Rect Area => Rect.Centered(Middle, new Vector2(CellSide * (1 + 2 * KnobReach)));

    public bool IsCorner => Column % Last == 0 && Row % Last == 0;

    private int Column => Index % GridSide;

    private int Row => Index / GridSide;

    private int Last => GridSide - 1;

    public List<Vector2> Outline()
    {
        // As on a chessboard, every other piece has its knobs at the sides and its sockets above and below.
        var sideways = (Row + Column) % 2 == 0 ? 1 : -1;
        var points = new List<Vector2>();
        AddEdge(points, Vector2.UnitY, Row == 0 ? 0 : -sideways);
        AddEdge(points, Vector2.UnitX, Column == Last ? 0 : sideways);
        AddEdge(points, -Vector2.UnitY, Row == Last ? 0 : -sideways);
        AddEdge(points, -Vector2.UnitX, Column == 0 ? 0 : sideways);
        return points;
    }

    private static float Cubic(ReadOnlySpan<float> controls, float t)
    {
        var u = 1 - t;
        return u * u * u * controls[0] + 3 * u * t * (u * controls[1] + t * controls[2]) + t * t * t * controls[3];
    }

    /// <param name="knob">1 for a knob, -1 for a socket, 0 for the board's straight border.</param>
    private void AddEdge(List<Vector2> points, Vector2 outward, int knob)
    {
        var along = new Vector2(outward.Y, -outward.X);
        for (var step = 0; step < 3 * StepsPerCurve; step++)
        {
            var first = step / StepsPerCurve * 3;
            var t = (float)(step % StepsPerCurve) / StepsPerCurve;
            var offset = along * (Cubic(KnobXs[first..], t) - 0.5f) + outward * (0.5f + knob * Cubic(KnobYs[first..], t));
            points.Add(Middle + offset * CellSide);
        }
    }
}
