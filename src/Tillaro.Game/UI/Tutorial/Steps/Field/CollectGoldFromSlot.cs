/*
 * Teaches collecting gold from one slot by showing a slashing hand over it. Each progress check
 * hides the hand and restarts the delay, and Update brings it back if gold is left lying.
 */
using Tillaro.Game.Core;

namespace Tillaro.Game.UI.Tutorial.Steps;

/// <param name="fingerDelaySeconds">How long gold lies waiting before the hand comes back after a collection.</param>
public sealed class CollectGoldFromSlot(int slotNum, InfInt amount, float fingerDelaySeconds)
    : TutorialStepBase(TutorialAction.CollectGoldGromSlot, TutorialTags.Slot(slotNum))
{
    private float _currFingerDelay;

    protected override string Text =>
        amount > InfInt.One ? Localizer.Format("Tutorial/CollectGold", amount.ToFullString()) : Localizer.Get("Tutorial/Step2");

    public override void Update()
    {
        var slot = Field.GetFarmSlot(slotNum);
        if (Hud.IsHandVisible() || slot.GetGoldAmount() <= InfInt.Zero)
            return;

        // Runs down only while the hand is hidden and the slot holds gold, so an empty slot does
        // not use up the delay.
        _currFingerDelay -= App.DeltaTime;
        if (_currFingerDelay <= 0)
            Hud.ShowTutorHand(Vector2.Zero, TutorialAnimations.FingerSlash, slot);
    }

    protected override bool OnUpdateStep()
    {
        Hud.HideTutorHand();
        _currFingerDelay = fingerDelaySeconds;
        return Profile.Gold >= amount;
    }
}
