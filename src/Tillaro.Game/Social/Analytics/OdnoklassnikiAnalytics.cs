/*
 * Reports events to web analytics as three texts, with the varying part mostly in the label. Names
 * are written out in each method and do not come from AnalyticsManager. Events that are not
 * reported have empty methods, so callers need no check for the platform.
 */
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Progression.Puzzles;
using Tillaro.Game.Social.Ads;
using Tillaro.Game.UI;
using Tillaro.Game.UI.Tutorial;
using Tillaro.Services.Telemetry;

namespace Tillaro.Game.Social.Analytics;

/// <summary>The browser build's events, each a category, an action and a label. It reports fewer than a phone does.</summary>
public sealed class OdnoklassnikiAnalytics(IWebAnalytics analytics) : AnalyticsProvider
{
    public void SendEventGemsPurchase(string nameOfItem) => analytics.LogEvent("GemsSpend", "GemsPurchase", nameOfItem);

    /// <summary>
    /// Shares its category with in-app purchases; only the action tells the two apart.
    /// </summary>
    public void SendEventRealPurchase(string nameOfItem) => analytics.LogEvent("RealSpend", "RealPurchase", nameOfItem);

    public void SendEventInappPurchase(string nameOfItem) => analytics.LogEvent("RealSpend", "InAppPurchase", nameOfItem);

    /// <summary>
    /// Sends every step, including the two that MobileAnalytics leaves out.
    /// </summary>
    public void SendEventTutorialStep(TutorialStep step) => analytics.LogEvent("Tutorial", "TutorialStep", step.ToString());

    /// <summary>
    /// Uses the enum's name, so the rain video is Rain here but rain in MobileAnalytics.
    /// </summary>
    public void SendEventVideoAdShown(VideoType type) => analytics.LogEvent("Ads", "AdsShown", type.ToString());

    /// <summary>
    /// The goods' name is part of the action, so each kind of goods has an action of its own, with
    /// the rank as label.
    /// </summary>
    public void SendEventGoodsUnlock(PuzzleType rank, string name) =>
        analytics.LogEvent("GoodsUnlock", $"New {name} rank", rank.ToString());

    public void SendEventGoldModifier(string modifier) => analytics.LogEvent("GoldModifier", "NewGoldGradation", modifier);

    public void SendEventLikeRequest() => analytics.LogEvent("Likes", "LikeSend", "Like");

    public void SendEventGiftRequest() => analytics.LogEvent("Gifts", "GiftSend", "Gift");

    /// <summary>
    /// From here on the events are accepted and dropped without an error.
    /// </summary>
    public void SendRateUsButtonClickEvent(GameRateCondition condition, RateUsWindow.ButtonType button) { }

    public void SendEventGameLaunch(bool specialOfferLimited) { }

    public void SendEventSpecialOfferBought(bool isLimited) { }

    public void SendEventGetCrossPromoReward() { }

    public void SendEventCrossPromoButtonClicked() { }

    public void SendEventCrossPromoRedirect(string bundleId) { }

    public void SendEventFacebookFriendsChanged(int delta) { }

    public void SendEventFacebookQuestCompleted(int index) { }
}
