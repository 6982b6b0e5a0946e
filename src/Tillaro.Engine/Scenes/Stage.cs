namespace Tillaro.Engine.Scenes;

/// <summary>Holds the current scene and the objects that outlive it, and calls them as time passes.</summary>
public sealed class Stage
{
    private readonly List<Behaviour?> _running = [];
    private readonly Queue<Behaviour> _unstarted = new();
    private readonly Dictionary<string, Func<Node>> _scenes = [];
    private SceneLoad? _loading;
    private bool _hasGaps;

    internal Stage()
    {
        Persistent = Root.Add(new Node { Name = "Persistent" });
    }

    public Node Root { get; } = new() { Name = "Stage", IsStageRoot = true };

    /// <summary>What is put here survives a change of scene, and is drawn over the scene.</summary>
    public Node Persistent { get; }

    public Node? Scene { get; private set; }

    public void RegisterScene(string name, Func<Node> build) => _scenes[name] = build;

    /// <summary>Builds the scene over the next frames and then, unless held, puts it in place of the current one.</summary>
    public SceneLoad LoadScene(string name) => _loading = new SceneLoad(name, _scenes[name]);

    /// <summary>Replaces the current scene at once.</summary>
    public void ShowScene(Node scene)
    {
        Scene?.Destroy();
        Scene = scene;
        Root.Insert(0, scene);
    }

    internal void Open() => Root.Refresh();

    internal void AdvanceLoading()
    {
        if (_loading?.Advance() is not { } scene)
            return;

        _loading = null;
        ShowScene(scene);
    }

    internal void Broadcast(Lifecycle moment)
    {
        StartNewcomers();
        CloseGaps();
        for (int i = 0, count = _running.Count; i < count; i++)
        {
            if (_running[i] is { HasStarted: true } behaviour)
                behaviour.Call(moment);
        }
    }

    internal void Clear()
    {
        Scene?.Destroy();
        Scene = null;
        Persistent.Destroy();
    }

    internal void Register(Behaviour behaviour)
    {
        behaviour.Slot = _running.Count;
        _running.Add(behaviour);
        if (!behaviour.HasStarted)
            _unstarted.Enqueue(behaviour);
    }

    internal void Unregister(Behaviour behaviour)
    {
        _running[behaviour.Slot] = null;
        _hasGaps = true;
    }

    internal void StartNewcomers()
    {
        while (_unstarted.TryDequeue(out var behaviour))
        {
            if (behaviour.HasStarted || !behaviour.IsRunning)
                continue;

            behaviour.HasStarted = true;
            behaviour.Call(Lifecycle.Start);
        }
    }

    private void CloseGaps()
    {
        if (!_hasGaps)
            return;

        _hasGaps = false;
        var kept = 0;
        for (var i = 0; i < _running.Count; i++)
        {
            if (_running[i] is not { } behaviour)
                continue;

            behaviour.Slot = kept;
            _running[kept++] = behaviour;
        }

        _running.RemoveRange(kept, _running.Count - kept);
    }
}
