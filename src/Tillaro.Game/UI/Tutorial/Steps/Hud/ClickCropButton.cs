/*
 * Points at the crop button, and counts as stranded whenever the field has no crop available.
 */
namespace Tillaro.Game.UI.Tutorial.Steps;

public sealed class ClickCropButton() : HudButtonStep(TutorialAction.ClickCropButton)
{
    public override bool IsStranded => base.IsStranded || !Field.IsCropAvailable();

    protected override HUDButton Target => Hud.GetCropButton();

    protected override string Text => Localizer.Get("Tutorial/Step12");
}
