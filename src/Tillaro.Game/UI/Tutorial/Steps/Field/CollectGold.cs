/*
 * Shows a gold goal with its amount in the text, and is met once the profile holds that much.
 */
using Tillaro.Game.Core;

namespace Tillaro.Game.UI.Tutorial.Steps;

public sealed class CollectGold(InfInt amount) : TutorialStepBase(TutorialAction.CollectGoldGromSlot)
{
    public override bool IsFreePlay => true;

    protected override string Text => Localizer.Format("Tutorial/CollectGold", amount.ToFullString());

    protected override bool OnUpdateStep() => Profile.Gold >= amount;
}
