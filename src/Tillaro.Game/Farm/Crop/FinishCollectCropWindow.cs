/*
 * Turns the finished crop into seeds at a press of the main button. The order matters: the seeds
 * are worked out from the profile before it is reset, and the splash has its number before
 * FinishCrop is called.
 */
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Progression.DailyQuests;
using Tillaro.Game.UI;

namespace Tillaro.Game.Farm;

/// <summary>Opens over the bare field. Its one button trades the season's gold for seeds and starts the farm afresh.</summary>
public sealed class FinishCollectCropWindow : NoticeWindow
{
    public FinishCollectCropWindow()
        : base("FinishCollectCropTitle", "scenes/loaded-truck", "FinishCollectCropText", "FinishCollectCropButton") =>
        CloseButton.Active = false;

    public override WindowType GetWindowType() => WindowType.FinishCollectCrop;

    protected override void OnMainButton() => OnFinishButton();

    private void OnFinishButton()
    {
        var profile = ProfileManager.Instance;
        var seeds = profile.CalculateSeedsAvailabe();
        WindowsController.GetWindowWithType<CollectCropSplash>().UpdateInfo(seeds);
        DailyQuestsManager.Instance.CompleteAction(DailyQuestType.CollectCrop, 1);
        GameControllerN.Instance.PlayCarFX(CarFXState.VegetablesOut);

        // Must come before AddSeeds, so that what is saved is the state without the new seeds.
        profile.SaveSeedsBeforeCollectCrop();
        profile.AddSeeds(seeds);
        profile.ResetOnCrop();
        GameControllerN.Instance.FinishCrop();
        HideWindow();
    }
}
