namespace Tillaro.Engine.Scenes;

/// <summary>A scene on its way to the stage.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a scene that is built and waits for <see cref="AllowActivation"/>.</summary>
    public const float ReadyProgress = 0.9f;

    private readonly string _name;
    private readonly Func<Node> _build;
    private Node? _scene;
    private bool _isTried;

    internal SceneLoad(string name, Func<Node> build)
    {
        _name = name;
        _build = build;
    }

    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; private set; }

    /// <summary>Why the scene could not be built; it then never becomes ready.</summary>
    public Exception? Failure { get; private set; }

    public float Progress => IsDone ? 1 : _scene is null ? 0 : ReadyProgress;

    /// <summary>Returns the scene in the frame in which it takes the stage.</summary>
    internal Node? Advance()
    {
        if (!_isTried)
        {
            Build();
            return null;
        }

        IsDone = AllowActivation && _scene is not null;
        return IsDone ? _scene : null;
    }

    private void Build()
    {
        _isTried = true;
        try
        {
            _scene = _build();
            _scene.Name = _name;
        }
        catch (Exception exception)
        {
            Failure = exception;
            Log.Exception(exception);
        }
    }
}
