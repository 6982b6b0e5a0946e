namespace Tillaro.Game.UI.Tutorial.Steps;

/// <summary>The harvest itself. The display's own tip says what to do.</summary>
public sealed class Crop() : TutorialStepBase(TutorialAction.Crop)
{
    private readonly HashSet<string?> _slotsTags = [.. Field.GetSlots().Select(slot => TutorialTags.Slot(slot.GetSlotNum()))];

    public override bool ValidateInput(Node touched) => _slotsTags.Contains(touched.Tag);

    protected override bool OnUpdateStep() => Field.CountSlotsWithGoods() == 0;
}
