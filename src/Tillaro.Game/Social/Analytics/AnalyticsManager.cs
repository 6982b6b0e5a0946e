/*
 * Gives the game a single object to report events to and forwards each call to its provider. The
 * event names and video places are kept here too, as static methods that MobileAnalytics calls
 * back into when it builds an event. A report thus goes from the game through Instance to the
 * provider, which picks the name and attributes and logs it.
 */
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Progression.Puzzles;
using Tillaro.Game.Social.Ads;
using Tillaro.Game.UI;
using Tillaro.Game.UI.Tutorial;

namespace Tillaro.Game.Social.Analytics;

/// <summary>The one way for analytics events out of the game.</summary>
public sealed class AnalyticsManager
{
    /// <summary>
    /// Created with the first use of Instance, so the game's options must hold their telemetry by
    /// then; a later change to them has no effect here.
    /// </summary>
    private readonly AnalyticsProvider _provider = new MobileAnalytics(TillaroGame.Options.Telemetry);

    private AnalyticsManager() { }

    public static AnalyticsManager Instance => field ??= new AnalyticsManager();

    /// <summary>A name that ends in an underscore is completed by the event's subject.</summary>
    public static string GetEventString(AnalyticsEventKey key) => key switch
    {
        AnalyticsEventKey.BuyForGems => "item_premium_",
        AnalyticsEventKey.BuyForReal => "item_inapp_",
        AnalyticsEventKey.TutorialStep => "tutorial_steps",
        AnalyticsEventKey.GoodsUnlock => "puzzle_",
        AnalyticsEventKey.Ads => "ads_place",
        AnalyticsEventKey.InappPurchase => "inapp_purchase",
        AnalyticsEventKey.GoldGradation => "gold_gradation",
        AnalyticsEventKey.LikeRequest => "like_send",
        AnalyticsEventKey.GiftRequest => "gift_send",
        AnalyticsEventKey.RateUsButtonClick => "rate_us_",
        AnalyticsEventKey.GameLaunch => "game_launch",
        AnalyticsEventKey.SpecialOfferBought => "special_offer_purchase",
        AnalyticsEventKey.CrossPromoReward => "cross_promo_reward",
        AnalyticsEventKey.CrossPromoButtonClicked => "cross_promo_button_clicked",
        AnalyticsEventKey.CrossPromoRedirect => "cross_promo_redirect",
        _ => throw new ArgumentOutOfRangeException(nameof(key)),
    };

    /// <summary>
    /// Keeps the reported places apart from the enum's names, so CollectCrop can be renamed and
    /// still be sent as harvest_now. Unlike GetEventString it does not throw for a type without an
    /// arm.
    /// </summary>
    public static string ConvertVideoTypetoPlace(VideoType type) => type switch
    {
        VideoType.CollectCrop => "harvest_now",
        VideoType.BanjoMan => "banjo",
        VideoType.Rain => "rain",
        VideoType.Likes => "friends",
        VideoType.MultiplyOnStart => "daily_double",
        _ => "",
    };

    /// <summary>
    /// The item's name becomes part of the event's name, so a renamed item is counted as a new
    /// event. The same holds for SendEventRealPurchase.
    /// </summary>
    public void SendEventGemsPurchase(string nameOfItem) => _provider.SendEventGemsPurchase(nameOfItem);

    public void SendEventRealPurchase(string nameOfItem) => _provider.SendEventRealPurchase(nameOfItem);

    /// <summary>
    /// Here the item is an attribute, and all purchases share one event name.
    /// </summary>
    public void SendEventInappPurchase(string nameOfItem) => _provider.SendEventInappPurchase(nameOfItem);

    /// <summary>
    /// Can be called for every step; the provider decides which ones are reported.
    /// </summary>
    public void SendEventTutorialStep(TutorialStep step) => _provider.SendEventTutorialStep(step);

    public void SendEventVideoAdShown(VideoType type) => _provider.SendEventVideoAdShown(type);

    /// <summary>
    /// The rank completes the event's name and the goods' name goes along as an attribute.
    /// </summary>
    public void SendEventGoodsUnlock(PuzzleType rank, string name) => _provider.SendEventGoodsUnlock(rank, name);

    public void SendEventGoldModifier(string modifier) => _provider.SendEventGoldModifier(modifier);

    public void SendEventLikeRequest() => _provider.SendEventLikeRequest();

    public void SendEventGiftRequest() => _provider.SendEventGiftRequest();

    /// <summary>
    /// The condition that led to the question ends the event's name, and the button pressed is its
    /// attribute.
    /// </summary>
    public void SendRateUsButtonClickEvent(GameRateCondition condition, RateUsWindow.ButtonType button) =>
        _provider.SendRateUsButtonClickEvent(condition, button);

    public void SendEventGameLaunch(bool specialOfferLimited) => _provider.SendEventGameLaunch(specialOfferLimited);

    public void SendEventSpecialOfferBought(bool isLimited) => _provider.SendEventSpecialOfferBought(isLimited);

    public void SendEventGetCrossPromoReward() => _provider.SendEventGetCrossPromoReward();

    public void SendEventCrossPromoButtonClicked() => _provider.SendEventCrossPromoButtonClicked();

    public void SendEventCrossPromoRedirect(string bundleId) => _provider.SendEventCrossPromoRedirect(bundleId);

    /// <summary>
    /// The amount is the change in the number of friends and not the total, since the provider
    /// takes it as a delta.
    /// </summary>
    public void SendEventFacebookFriendsChanged(int amount) => _provider.SendEventFacebookFriendsChanged(amount);

    /// <summary>
    /// Expects the stage counted from 0; the provider adds 1 for the report.
    /// </summary>
    public void SendEventFacebookQuestCompleted(int index) => _provider.SendEventFacebookQuestCompleted(index);
}
