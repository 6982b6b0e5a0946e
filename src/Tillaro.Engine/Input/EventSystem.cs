namespace Tillaro.Engine.Input;

/// <summary>Takes the host's input as it comes and delivers it, once a frame, to what the raycasters find.</summary>
public sealed partial class EventSystem
{
    private readonly Queue<InputEvent> _events = new();
    private readonly List<Raycaster> _raycasters = [];
    private readonly List<Node> _hits = [];

    internal EventSystem() { }

    private enum Kind
    {
        Press,
        Move,
        Release,
        Wheel,
        Text,
        Backspace,
        Back,
    }

    /// <summary>Who gets what is typed. A press anywhere takes it away.</summary>
    public IKeyboardHandler? KeyboardFocus { get; set; }

    /// <summary>The button that the back key stands for at the moment, or null when the key does nothing.</summary>
    public Func<Node?>? BackButton { get; set; }

    public void Press(Vector2 screen) => _events.Enqueue(new InputEvent(Kind.Press, screen));

    public void Move(Vector2 screen) => _events.Enqueue(new InputEvent(Kind.Move, screen));

    public void Release(Vector2 screen) => _events.Enqueue(new InputEvent(Kind.Release, screen));

    public void Wheel(Vector2 screen, float notches) => _events.Enqueue(new InputEvent(Kind.Wheel, screen, notches));

    public void Type(string text) => _events.Enqueue(new InputEvent(Kind.Text, default, Text: text));

    public void Backspace() => _events.Enqueue(new InputEvent(Kind.Backspace, default));

    /// <summary>The Escape key: a click on <see cref="BackButton"/>, if a click on its middle would reach it.</summary>
    public void Back() => _events.Enqueue(new InputEvent(Kind.Back, default));

    /// <summary>The frontmost node that the pointer would hit at a world point.</summary>
    public Node? HitTest(Vector2 world)
    {
        if (!App.Camera.Visible.Contains(world))
            return null;

        _hits.Clear();
        for (var i = 0; i < _raycasters.Count && _hits.Count == 0; i++)
            _raycasters[i].Raycast(world, _hits);

        return _hits.Count > 0 ? _hits[0] : null;
    }

    internal void Add(Raycaster raycaster) =>
        _raycasters.Insert(_raycasters.FindLastIndex(other => other.SortingOrder > raycaster.SortingOrder) + 1, raycaster);

    internal void Remove(Raycaster raycaster) => _raycasters.Remove(raycaster);

    internal void Process()
    {
        try
        {
            HasMoved = false;
            while (_events.TryDequeue(out var input))
                Handle(input);

            if (IsPressed && !HasMoved)
                Touch();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>Lifts the pointer without a click, and forgets what was waiting.</summary>
    internal void Cancel()
    {
        _events.Clear();
        EndPress(click: false);
    }

    /// <summary>The nearest node, from this one up, that handles such events.</summary>
    private static Node? Receiver<T>(Node? node)
        where T : class
    {
        if (node is not { AcceptsInputInHierarchy: true })
            return null;

        while (node is not null && node.Get<T>() is null)
            node = node.Parent;

        return node;
    }

    private static void Send<T>(Node? node, Action<T> deliver)
    {
        if (node is null or { IsDestroyed: true })
            return;

        try
        {
            if (node is T self)
                deliver(self);

            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is T handler && node.Components[i].Enabled)
                    deliver(handler);
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private void Handle(InputEvent input)
    {
        var world = App.Camera.ScreenToWorld(input.Screen);
        switch (input.Kind)
        {
            case Kind.Press:
                EndPress(click: false);
                BeginPress(world);
                break;
            case Kind.Move:
                MoveTo(world);
                break;
            case Kind.Release:
                MoveTo(world);
                EndPress(click: true);
                break;
            case Kind.Wheel:
                Receiver<IScrollHandler>(HitTest(world))?.Get<IScrollHandler>()?.OnWheel(input.Notches);
                break;
            case Kind.Text:
                KeyboardFocus?.OnText(input.Text);
                break;
            case Kind.Backspace:
                KeyboardFocus?.OnBackspace();
                break;
            case Kind.Back:
                ClickThrough(BackButton?.Invoke());
                break;
        }
    }

    private readonly record struct InputEvent(Kind Kind, Vector2 Screen, float Notches = 0, string Text = "");
}
