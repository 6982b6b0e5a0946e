/*
 * Sets out the events that the game can report, in the game's own types, and leaves names and
 * layout to each implementation. AnalyticsManager calls it and expects no result. An
 * implementation may drop an event by doing nothing, as OdnoklassnikiAnalytics does for several.
 */
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Progression.Puzzles;
using Tillaro.Game.Social.Ads;
using Tillaro.Game.UI;
using Tillaro.Game.UI.Tutorial;

namespace Tillaro.Game.Social.Analytics;

/// <summary>Puts the game's events into the form that one analytics service takes.</summary>
public interface AnalyticsProvider
{
    void SendEventGemsPurchase(string nameOfItem);

    void SendEventRealPurchase(string nameOfItem);

    void SendEventInappPurchase(string nameOfItem);

    /// <summary>
    /// Not every step has to be passed on: MobileAnalytics leaves out two.
    /// </summary>
    void SendEventTutorialStep(TutorialStep step);

    void SendEventVideoAdShown(VideoType type);

    void SendEventGoodsUnlock(PuzzleType rank, string name);

    void SendEventGoldModifier(string modifier);

    void SendEventLikeRequest();

    void SendEventGiftRequest();

    void SendRateUsButtonClickEvent(GameRateCondition condition, RateUsWindow.ButtonType button);

    void SendEventGameLaunch(bool specialOfferLimited);

    void SendEventSpecialOfferBought(bool isLimited);

    void SendEventGetCrossPromoReward();

    void SendEventCrossPromoButtonClicked();

    void SendEventCrossPromoRedirect(string bundleId);

    /// <summary>
    /// The change since the last report, which MobileAnalytics logs as friendsAdded.
    /// </summary>
    void SendEventFacebookFriendsChanged(int delta);

    /// <param name="index">The quest's stage, from 0.</param>
    void SendEventFacebookQuestCompleted(int index);
}
