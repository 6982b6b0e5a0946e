/*
 * Turns each game event into a telemetry name and a JSON object of attributes. Most methods pass a
 * key to Send, which looks up the name in AnalyticsManager and appends a subject if there is one.
 * The two Facebook events skip that lookup and log their names directly. Day and session number
 * are read from the profile at the moment of sending.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Progression.Puzzles;
using Tillaro.Game.Social.Ads;
using Tillaro.Game.UI;
using Tillaro.Game.UI.Tutorial;
using Tillaro.Services.Telemetry;

namespace Tillaro.Game.Social.Analytics;

/// <summary>Sends every event as a name with attributes.</summary>
public sealed class MobileAnalytics(ITelemetry telemetry) : AnalyticsProvider
{
    /// <summary>
    /// Sent as a JSON number, whereas SessionNumber below goes out as text.
    /// </summary>
    private static int Day => ProfileManager.Instance.DaysFromStartPlaying();

    private static string SessionNumber => ProfileManager.Instance.SessionNumber.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// An item called seeds is logged as item_premium_seeds.
    /// </summary>
    public void SendEventGemsPurchase(string nameOfItem) =>
        Send(AnalyticsEventKey.BuyForGems, nameOfItem, new() { ["day"] = Day });

    public void SendEventRealPurchase(string nameOfItem) =>
        Send(AnalyticsEventKey.BuyForReal, nameOfItem, new() { ["day"] = Day });

    public void SendEventInappPurchase(string nameOfItem) =>
        Send(AnalyticsEventKey.InappPurchase, new() { ["inapp_id"] = nameOfItem, ["sessionNumber"] = SessionNumber });

    /// <summary>
    /// The id is the enum member's name, so renaming a step changes what is reported.
    /// </summary>
    public void SendEventTutorialStep(TutorialStep step)
    {
        // These two stages only wait for gold to come in.
        if (step is not (TutorialStep.CollectFirstThousand or TutorialStep.Collect10K))
            Send(AnalyticsEventKey.TutorialStep, new() { ["id"] = step.ToString() });
    }

    /// <summary>
    /// Sends the place's own name and not the enum's, so BanjoMan goes out as banjo.
    /// </summary>
    public void SendEventVideoAdShown(VideoType type) =>
        Send(AnalyticsEventKey.Ads, new() { ["place"] = AnalyticsManager.ConvertVideoTypetoPlace(type) });

    /// <summary>
    /// The name is puzzle_ followed by the rank, so goods of the same rank share one event and
    /// differ in the attribute.
    /// </summary>
    public void SendEventGoodsUnlock(PuzzleType rank, string name) =>
        Send(AnalyticsEventKey.GoodsUnlock, rank.ToString(), new() { ["name"] = name });

    public void SendEventGoldModifier(string modifier) =>
        Send(AnalyticsEventKey.GoldGradation, new() { ["current_max_gradation"] = modifier });

    public void SendEventLikeRequest() => Send(AnalyticsEventKey.LikeRequest);

    public void SendEventGiftRequest() => Send(AnalyticsEventKey.GiftRequest);

    /// <summary>
    /// Both enums are sent by member name, the condition within the event's name.
    /// </summary>
    public void SendRateUsButtonClickEvent(GameRateCondition condition, RateUsWindow.ButtonType button) =>
        Send(AnalyticsEventKey.RateUsButtonClick, condition.ToString(), new() { ["button_clicked"] = button.ToString() });

    public void SendEventGameLaunch(bool specialOfferLimited) =>
        Send(AnalyticsEventKey.GameLaunch, TimerState(specialOfferLimited));

    public void SendEventSpecialOfferBought(bool isLimited) =>
        Send(AnalyticsEventKey.SpecialOfferBought, TimerState(isLimited));

    public void SendEventGetCrossPromoReward() => Send(AnalyticsEventKey.CrossPromoReward);

    public void SendEventCrossPromoButtonClicked() => Send(AnalyticsEventKey.CrossPromoButtonClicked);

    public void SendEventCrossPromoRedirect(string bundleId) =>
        Send(AnalyticsEventKey.CrossPromoRedirect, new() { ["bundle_id"] = bundleId });

    public void SendEventFacebookFriendsChanged(int delta) =>
        telemetry.LogEvent("FacebookFriendAmountChanged", new() { ["friendsAdded"] = delta });

    /// <summary>
    /// Stage 0 is logged as FacebookQuestCompleted_1. The invariant culture keeps the digits the
    /// same on every device.
    /// </summary>
    public void SendEventFacebookQuestCompleted(int index) =>
        telemetry.LogEvent("FacebookQuestCompleted_" + (index + 1).ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Shared by the launch and the special offer events, so that both report the timer in the same
    /// words.
    /// </summary>
    private static JsonObject TimerState(bool hasTimer) => new() { ["timer_state"] = hasTimer ? "3dTimer" : "NoTimer" };

    /// <summary>
    /// For events whose name is already complete: the empty subject adds nothing to it.
    /// </summary>
    private void Send(AnalyticsEventKey key, JsonObject? attributes = null) => Send(key, "", attributes);

    /// <summary>
    /// An unknown key throws in GetEventString before anything is logged.
    /// </summary>
    private void Send(AnalyticsEventKey key, string subject, JsonObject? attributes) =>
        telemetry.LogEvent(AnalyticsManager.GetEventString(key) + subject, attributes);
}
