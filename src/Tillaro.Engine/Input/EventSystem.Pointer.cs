namespace Tillaro.Engine.Input;

public sealed partial class EventSystem
{
    /// <summary>A movement is followed in steps of this many canvas pixels, so it touches all on its path.</summary>
    private const float StepLength = 32;

    /// <summary>A press in a list that strays further than this many canvas pixels is a drag.</summary>
    private const float DragThreshold = 22;

    private Vector2 _pressPoint;
    private Node? _touched;
    private Node? _pressed;
    private Node? _clickable;
    private IScrollHandler? _scrollable;
    private bool _isDragging;

    public bool IsPressed { get; private set; }

    /// <summary>Where the pointer is, or last was, in world space.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>The pressed pointer has moved in this frame.</summary>
    public bool HasMoved { get; private set; }

    private void BeginPress(Vector2 world)
    {
        IsPressed = true;
        Position = _pressPoint = world;
        KeyboardFocus = null;

        var hit = HitTest(world);
        _pressed = Receiver<IPressHandler>(hit);
        _clickable = Receiver<IClickHandler>(hit);
        _scrollable = Receiver<IScrollHandler>(hit)?.Get<IScrollHandler>();
        Touch();
        Send<IPressHandler>(_pressed, static handler => handler.OnPointerDown());
    }

    private void MoveTo(Vector2 world)
    {
        if (!IsPressed || world == Position)
            return;

        HasMoved = true;
        var from = Position;
        if (!_isDragging && _scrollable is { CanScroll: true } && Vector2.Distance(world, _pressPoint) > DragThreshold)
        {
            _isDragging = true;
            _clickable = null;
            LiftPressed();
        }

        if (_isDragging)
        {
            Position = world;
            _scrollable?.OnDrag(world - from);
            return;
        }

        var steps = (int)MathF.Ceiling(Vector2.Distance(from, world) / StepLength);
        for (var step = 1; step <= steps; step++)
        {
            Position = Vector2.Lerp(from, world, (float)step / steps);
            Touch();
        }
    }

    private void EndPress(bool click)
    {
        if (!IsPressed)
            return;

        IsPressed = false;
        var clicked = click && Receiver<IClickHandler>(HitTest(Position)) == _clickable ? _clickable : null;
        LiftPressed();
        if (_isDragging)
            _scrollable?.OnDragEnd();

        (_clickable, _scrollable, _isDragging) = (null, null, false);
        Send<IClickHandler>(clicked, static handler => handler.OnPointerClick());
        Enter(null);
    }

    /// <summary>What is in front, and the tutorial's filter in the raycasters, may refuse it as they refuse a pointer.</summary>
    private void ClickThrough(Node? button)
    {
        if (button is { ActiveInHierarchy: true } && Receiver<IClickHandler>(HitTest(button.ToWorld(Vector2.Zero))) == button)
            Send<IClickHandler>(button, static handler => handler.OnPointerClick());
    }

    private void LiftPressed()
    {
        Send<IPressHandler>(_pressed, static handler => handler.OnPointerUp());
        _pressed = null;
    }

    private void Touch()
    {
        Enter(Receiver<ITouchHandler>(HitTest(Position)));
        Send<ITouchHandler>(_touched, static handler => handler.OnPointerOver());
    }

    private void Enter(Node? node)
    {
        if (node == _touched)
            return;

        Send<ITouchHandler>(_touched, static handler => handler.OnPointerExit());
        _touched = node;
        Send<ITouchHandler>(node, static handler => handler.OnPointerEnter());
    }
}
