namespace Tillaro.Game.UI;

/// <summary>A figure on the farm that opens a window. It springs up from its feet, which are its position.</summary>
public class WorldButton : Node
{
    private const float Beat = 0.15f;

    private static readonly Vector2 _stretched = new(0.8f, 1.2f);
    private static readonly Vector2 _squashed = new(1.2f, 0.8f);

    private Tween? _lastSequence;

    public WorldButton(Node figure, Collider2D collider, ButtonWindow click)
    {
        Add(figure.At(collider.Offset));
        Collider = Attach(collider);
        Click = Attach(click);
        Attach(new ButtonSound());
        Active = false;
    }

    public Collider2D Collider { get; }

    public ButtonWindow Click { get; }

    public bool IsMoving => _lastSequence is { IsPlaying: true };

    /// <param name="shown">Called once the figure stands still, at once if it does so already.</param>
    public void SetVisible(bool visible, Action? shown = null)
    {
        Click.interactable = visible;
        _lastSequence?.Finish();
        if (visible == Active)
        {
            if (visible)
                shown?.Invoke();

            return;
        }

        Active = true;
        AcceptsInput = visible;
        _lastSequence = visible ? Enter().OnComplete(() => shown?.Invoke()) : Leave().OnComplete(() => Active = false);
    }

    protected virtual Tween Enter() =>
        this.Scaled(0).ScaleTo(_stretched, Beat).Append(this.ScaleTo(_squashed, Beat)).Append(this.ScaleTo(1, 0.1f));

    protected virtual Tween Leave() =>
        this.ScaleTo(_squashed, Beat).Append(this.ScaleTo(_stretched, Beat)).Append(this.ScaleTo(0, Beat));
}
