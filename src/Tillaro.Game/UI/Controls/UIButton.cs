namespace Tillaro.Game.UI;

/// <summary>The button of windows: grey while disabled, with a sound and a bounce when clicked.</summary>
public class UIButton : Button
{
    private Tween? _clickSequence;

    public UIButton(Action? clicked = null)
        : base(clicked) => Attach(new ButtonSound());

    protected override void OnInteractableChanged() => Greyscale = !Interactable;

    protected override void OnClick()
    {
        base.OnClick();
        _clickSequence?.Finish();
        _clickSequence = this.ScaleTo(0.9f, 0.1f).Append(this.ScaleTo(1, 0.1f));
    }
}
