namespace Tillaro.Engine.Widgets;

/// <summary>A rectangle that can be clicked. Its look is whatever is added to it.</summary>
public class Button : Node, IClickHandler
{
    public Button(Action? clicked = null)
    {
        RaycastTarget = true;
        Clicked = clicked;
    }

    public event Action? Clicked;

    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            OnInteractableChanged();
        }
    } = true;

    public void OnPointerClick()
    {
        if (Interactable)
            OnClick();
    }

    protected virtual void OnClick() => Clicked?.Invoke();

    protected virtual void OnInteractableChanged() { }
}
