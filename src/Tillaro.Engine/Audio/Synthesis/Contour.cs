namespace Tillaro.Engine.Audio.Synthesis;

internal static class Contour
{
    /// <summary>Glides through points that are spread evenly from progress 0 to 1, then stays on the last.</summary>
    public static float At(float[] points, float progress)
    {
        if (points.Length == 0)
            return 0;

        var place = Math.Min(progress, 1) * (points.Length - 1);
        var index = (int)place;
        return float.Lerp(points[index], points[Math.Min(index + 1, points.Length - 1)], place - index);
    }
}
