/*
 * Builds the framed panel, page and title on top of Overlay, which opens and closes it; a subclass
 * fills Page and receives the choice through OnAnswered.
 */
namespace Tillaro.Game.UI;

/// <summary>An outside service's question, framed like a window.</summary>
public abstract class QuestionOverlay : Overlay
{
    /// <summary>What the frame takes from the height of the page.</summary>
    protected const float FrameHeight = 116;

    protected QuestionOverlay(string titleTerm, float width, float height, string titleSprite = "title-plate")
    {
        Panel.Add(Ui.Panel("window", width, height));
        // Sitting 28 low, the page leaves 86 above and 30 below: a height of 700 gives a page of
        // 584.
        Page = Panel.Add(Ui.Panel("card", width - 60, height - FrameHeight).At(0, -28));
        var plate = Panel.Add(Ui.Panel(titleSprite, width - 260, 124).At(0, height / 2));
        plate.Add(Ui.Text(titleTerm, Theme.Title, plate.Size.X - 100, 84).At(0, 6));
    }

    protected Image Page { get; }

    protected float PageTop => Page.Size.Y / 2;

    protected override void Awake() => SoundsController.Instance.PlayWindowSound(WindowSoundType.Window);

    protected void Answer(bool agreed)
    {
        // Closing comes first, so this overlay is no longer Overlay.Top when OnAnswered runs.
        Close();
        OnAnswered(agreed);
    }

    protected abstract void OnAnswered(bool agreed);
}
