/*
 * Keeps tall content in place by one number, Offset. Dragging changes it at once, while the wheel
 * only adds to a velocity that Update spends over the following frames, as it does with what a
 * drag leaves behind. Each move goes through the Offset setter, which clamps it, shifts Content,
 * places the thumb and then calls OnScrolled for subclasses.
 */
namespace Tillaro.Engine.Widgets;

/// <summary>A window onto taller content, moved by dragging and by the wheel.</summary>
public class ScrollView : Node, IScrollHandler
{
    private const float PixelsPerNotch = 150;

    /// <summary>How fast a flick dies down, per second.</summary>
    private const float Friction = 6;

    private readonly Image _thumb;
    private float _velocity;
    private float _draggedThisFrame;
    private bool _isDragged;

    public ScrollView(Vector2 size, Sprite? thumb)
    {
        Size = size;
        ClipsChildren = true;
        RaycastTarget = true;
        Content = Add(new Node { Y = size.Y / 2 });
        _thumb = Add(new Image(thumb).Inactive());
    }

    /// <summary>Its origin is the middle of the content's top edge, so what it holds lies at negative y.</summary>
    public Node Content { get; }

    public float ContentHeight
    {
        get;
        set
        {
            field = value;
            // Assigned to itself for the setter's effects: shorter content pulls the offset back
            // within reach, and the thumb is resized.
            Offset = Offset;
        }
    }

    /// <summary>Canvas pixels scrolled down from the top.</summary>
    public float Offset
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Reach);
            Content.Y = Size.Y / 2 + field;
            PlaceThumb();
            OnScrolled();
        }
    }

    public bool CanScroll => Reach > 0;

    private float Reach => Math.Max(0, ContentHeight - Size.Y);

    public void OnDrag(Vector2 movement)
    {
        _isDragged = true;
        _draggedThisFrame += movement.Y;
        Offset += movement.Y;
    }

    public void OnDragEnd() => _isDragged = false;

    /// <summary>
    /// Coasting covers velocity / Friction in all, so a notch of -1 adds 900 and scrolls about 150
    /// pixels.
    /// </summary>
    public void OnWheel(float notches) => _velocity -= notches * PixelsPerNotch * Friction;

    protected virtual void OnScrolled() { }

    protected override void Update()
    {
        if (_isDragged && App.DeltaTime > 0)
        {
            // Each frame held still halves the velocity, so a pause before letting go leaves
            // little to coast on.
            _velocity = float.Lerp(_velocity, _draggedThisFrame / App.DeltaTime, 0.5f);
        }
        else if (_velocity != 0)
        {
            var left = MathF.Exp(-Friction * App.DeltaTime);
            // The decaying velocity integrated over the frame, so that the distance hardly depends
            // on the frame rate.
            Offset += _velocity * (1 - left) / Friction;
            var isSpent = Math.Abs(_velocity) < 10 || Offset == 0 || Offset == Reach || App.Input.IsPressed;
            _velocity = isSpent ? 0 : _velocity * left;
        }

        _draggedThisFrame = 0;
    }

    protected override void OnDisable() => (_velocity, _isDragged) = (0, false);

    private void PlaceThumb()
    {
        _thumb.Active = CanScroll;
        if (!CanScroll)
            return;

        var length = Math.Max(60, Size.Y * Size.Y / ContentHeight);
        _thumb.Size = _thumb.Size with { Y = length };
        // Reach is above zero here, as CanScroll was checked.
        _thumb.At((Size.X - _thumb.Size.X) / 2, (Size.Y - length) * (0.5f - Offset / Reach));
    }
}
