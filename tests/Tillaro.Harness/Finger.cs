/*
 * Turns world points and nodes into pointer input for the engine, and runs frames so that the game
 * has reacted before a call returns. Press and MoveTo store the point that Release uses again, so
 * a Release belongs after one of them.
 */
namespace Tillaro.Harness;

/// <summary>Touches the screen as a player would, at world points. Whatever lies in front gets the touch.</summary>
public sealed class Finger(HeadlessEngine engine)
{
    private Vector2 _position;

    /// <summary>
    /// Worked out anew on each read, so a release keeps to its world point even if the camera has
    /// moved since the press.
    /// </summary>
    private Vector2 OnScreen => engine.Runtime.Camera.WorldToScreen(_position);

    public void Press(Vector2 point)
    {
        _position = point;
        engine.Runtime.Input.Press(OnScreen);
        engine.Step();
    }

    public void MoveTo(Vector2 point)
    {
        _position = point;
        engine.Runtime.Input.Move(OnScreen);
        engine.Step();
    }

    public void Release()
    {
        engine.Runtime.Input.Release(OnScreen);
        engine.Step();
    }

    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    public void Tap(Node node) => Tap(PointOn(node));

    /// <summary>Presses and lets go within one frame, as a quick click reaches a slow machine.</summary>
    public void TapQuickly(Node node)
    {
        // Set directly, because Press would run a frame before the release.
        _position = PointOn(node);
        engine.Runtime.Input.Press(OnScreen);
        engine.Runtime.Input.Release(OnScreen);
        engine.Step();
    }

    /// <summary>Taps the frontmost active label that shows this term.</summary>
    public void TapText(string term) => Tap(
        App.Stage.Root.FindAll<Label>().LastOrDefault(label => label.ActiveInHierarchy && label.Text == Localizer.Get(term))
        ?? throw new InvalidOperationException($"Nothing on the screen says \"{Localizer.Get(term)}\"."));

    public void DoubleTap(Node node)
    {
        // Found once, since the first tap may move or hide the node.
        var point = PointOn(node);
        Tap(point);
        Tap(point);
    }

    public void Hold(Node node, double seconds)
    {
        Press(PointOn(node));
        engine.Wait(seconds);
        Release();
    }

    public void Swipe(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        // Starts at 1 because Press has already touched the start; with ten frames the moves go
        // from a tenth of the way to exactly the end.
        for (var frame = 1; frame <= frames; frame++)
            MoveTo(Vector2.Lerp(from, to, (float)frame / frames));

        Release();
    }

    public void Wheel(Node node, float notches)
    {
        engine.Runtime.Input.Wheel(engine.Runtime.Camera.WorldToScreen(PointOn(node)), notches);
        engine.Step();
    }

    public void Type(string text)
    {
        engine.Runtime.Input.Type(text);
        engine.Step();
    }

    /// <summary>
    /// Aims at the collider's offset, or the node's origin without one, and throws for an inactive
    /// node.
    /// </summary>
    private static Vector2 PointOn(Node node) => node.ActiveInHierarchy
        ? node.ToWorld(node.Get<Collider2D>()?.Offset ?? Vector2.Zero)
        : throw new InvalidOperationException($"{node.Name} is not on the screen.");
}
