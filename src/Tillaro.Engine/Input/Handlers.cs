namespace Tillaro.Engine.Input;

// A pointer event goes to the hit node or its nearest ancestor that handles it: to the node itself, then to each
// of its components. Points are in world space.

public interface IPressHandler
{
    void OnPointerDown();

    /// <summary>The press has ended, wherever the pointer is, or has turned into a drag.</summary>
    void OnPointerUp();
}

public interface IClickHandler
{
    /// <summary>Released over the node on which it was pressed, without having dragged a list.</summary>
    void OnPointerClick();
}

/// <summary>The pointer exists only while it is pressed, so a press enters and a release leaves.</summary>
public interface ITouchHandler
{
    void OnPointerEnter();

    /// <summary>Every frame, and at each step of a fast movement.</summary>
    void OnPointerOver();

    void OnPointerExit();
}

public interface IScrollHandler
{
    /// <summary>False when there is nothing to scroll, so that a sloppy press stays a click.</summary>
    bool CanScroll { get; }

    void OnDrag(Vector2 movement);

    void OnDragEnd();

    /// <param name="notches">Positive away from the player.</param>
    void OnWheel(float notches);
}

public interface IKeyboardHandler
{
    void OnText(string text);

    void OnBackspace();
}
