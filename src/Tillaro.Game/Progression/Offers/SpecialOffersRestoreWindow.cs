/*
 * Tells the player that earlier offers are being restored and grants them on closing. Opening it
 * also ends the tutorial and sets the progress to the puzzles step.
 */
using Tillaro.Game.Core.Config;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.UI;
using Tillaro.Game.UI.Tutorial;

namespace Tillaro.Game.Progression.Offers;

/// <summary>Grants, as it closes, the offers that were taken while their window was not shown.</summary>
public sealed class SpecialOffersRestoreWindow()
    : NoticeWindow("Offers/RestoreTitle", "offers/treasure", "Offers/RestoreText")
{
    public override WindowType GetWindowType() => WindowType.SpecialOffersRestoreWindow;

    public override void OnHide()
    {
        base.OnHide();
        var profile = ProfileManager.Instance;
        // The count stands for the first offers in the order of the settings: 2 grants the first
        // two. Take gets the number once, so a change to it during the grants does not shorten the
        // loop.
        foreach (var offer in GameConfig.Instance.specialOffersSettings.Take(profile.RestoredSpecialOffers))
            profile.BuySpecialOffer(offer.prodInappID, windowShown: true, silent: true);

        profile.OnSpecialOffersRestored();
    }

    protected override void InitWindow()
    {
        TutorialManager.Instance.SkipTutorial();
        MainUIController.Instance.HideTutorHand();
        MainUIController.Instance.HideTutorialLabel();
        ProfileManager.Instance.Progress = ProgressStep.Puzzles;
    }
}
