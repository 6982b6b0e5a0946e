/*
 * Names the kinds of event that AnalyticsManager.GetEventString turns into the text sent to
 * telemetry; a new member needs an arm there, or sending it throws.
 */
namespace Tillaro.Game.Social.Analytics;

public enum AnalyticsEventKey
{
    BuyForGems = 0,
    BuyForReal = 1,
    TutorialStep = 2,
    GoodsUnlock = 3,
    Ads = 4,
    InappPurchase = 5,
    GoldGradation = 6,
    LikeRequest = 7,
    GiftRequest = 8,
    RateUsButtonClick = 9,
    GameLaunch = 10,
    SpecialOfferBought = 11,
    CrossPromoReward = 12,
    CrossPromoButtonClicked = 13,
    CrossPromoRedirect = 14,
}
