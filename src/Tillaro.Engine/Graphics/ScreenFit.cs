namespace Tillaro.Engine.Graphics;

/// <summary>Keeps a node in step with the window as it is resized.</summary>
public sealed class ScreenFit(Action<Node, Rect> fit) : Component
{
    private Rect _visible;

    /// <summary>Keeps the node on the top edge of the window.</summary>
    public static ScreenFit Top() => new((node, visible) => node.Y = visible.Max.Y);

    /// <summary>Keeps the node on the bottom edge of the window.</summary>
    public static ScreenFit Bottom() => new((node, visible) => node.Y = visible.Min.Y);

    /// <summary>Keeps the node as large as the window.</summary>
    public static ScreenFit Cover() => new((node, visible) => node.Size = visible.Size);

    /// <summary>Keeps the node as wide as the window.</summary>
    public static ScreenFit Width() => new((node, visible) => node.Size = node.Size with { X = visible.Size.X });

    protected override void Awake() => Update();

    protected override void OnEnable() => Update();

    protected override void LateUpdate() => Update();

    protected override void Update()
    {
        if (App.Camera.Visible == _visible)
            return;

        _visible = App.Camera.Visible;
        fit(Node, _visible);
    }
}
