/*
 * Sends analytics events through two back ends and compares the exact text that comes out. The
 * first test goes through the shared AnalyticsManager of a launched game and reads the game's
 * event list; the second builds OdnoklassnikiAnalytics on a FileTelemetry and reads the raw
 * telemetry entries. The expected strings are the contract: a renamed event or parameter fails
 * here.
 */
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Progression.Puzzles;
using Tillaro.Game.Social.Ads;
using Tillaro.Game.Social.Analytics;
using Tillaro.Game.UI;
using Tillaro.Game.UI.Tutorial;
using Tillaro.Services.Telemetry;

namespace Tillaro.Tests.Game.Social;

public sealed class AnalyticsTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EveryEventReachesTheFileUnderItsAgreedName()
    {
        _game.LaunchPastTutorial();
        ProfileManager.Instance.SessionNumber = 7;
        // Two and a half days since the first start come out as day=3, so a day that has begun
        // counts as a whole one.
        ProfileManager.Instance.FirstTimeInGame = _game.Clock.UtcNow.AddDays(-2.5);
        // The launch may already have logged events, so only those after this count are compared.
        var before = _game.AnalyticsEvents.Count;
        var analytics = AnalyticsManager.Instance;

        analytics.SendEventGemsPurchase("box");
        analytics.SendEventRealPurchase("gems200");
        analytics.SendEventInappPurchase("gems500");
        analytics.SendEventTutorialStep(TutorialStep.FirstBlood);
        // This step and Collect10K have no line in the expected list: of the three tutorial steps
        // sent, FirstBlood alone is reported.
        analytics.SendEventTutorialStep(TutorialStep.CollectFirstThousand);
        analytics.SendEventTutorialStep(TutorialStep.Collect10K);
        analytics.SendEventVideoAdShown(VideoType.Gems);
        analytics.SendEventGoodsUnlock(PuzzleType.Silver, "Hen");
        analytics.SendEventGoldModifier("aa");
        analytics.SendEventLikeRequest();
        analytics.SendEventGiftRequest();
        analytics.SendRateUsButtonClickEvent(GameRateCondition.FirstCrop, RateUsWindow.ButtonType.StarFour);
        // The flag picks the timer state: true gives 3dTimer here, and false gives NoTimer for the
        // purchase below.
        analytics.SendEventGameLaunch(specialOfferLimited: true);
        analytics.SendEventSpecialOfferBought(isLimited: false);
        analytics.SendEventFacebookFriendsChanged(-2);
        // The quest index starts at zero while the reported name starts at one, so 0 becomes
        // FacebookQuestCompleted_1.
        analytics.SendEventFacebookQuestCompleted(0);

        Assert.Equal(
            [
                "item_premium_box day=3",
                "item_inapp_gems200 day=3",
                "inapp_purchase inapp_id=gems500 sessionNumber=7",
                "tutorial_steps id=FirstBlood",
                "ads_place place=",
                "puzzle_Silver name=Hen",
                "gold_gradation current_max_gradation=aa",
                "like_send",
                "gift_send",
                "rate_us_FirstCrop button_clicked=StarFour",
                "game_launch timer_state=3dTimer",
                "special_offer_purchase timer_state=NoTimer",
                "FacebookFriendAmountChanged friendsAdded=-2",
                "FacebookQuestCompleted_1",
            ],
            _game.AnalyticsEvents.Skip(before));
    }

    [Fact]
    public void TheBrowserReportsEveryTutorialStageButNoLaunch()
    {
        _game.Boot();
        var analytics = new OdnoklassnikiAnalytics(new FileTelemetry());

        // No entry is expected for the launch, whereas Collect10K, which the other back end leaves
        // out, is reported here.
        analytics.SendEventGameLaunch(specialOfferLimited: true);
        analytics.SendEventTutorialStep(TutorialStep.Collect10K);
        analytics.SendEventVideoAdShown(VideoType.Gems);
        analytics.SendEventGoodsUnlock(PuzzleType.Gold, "Hen");

        // The whole telemetry is compared, not a tail of it, so an entry left by Boot would fail
        // the test too.
        Assert.Equal(
            ["Tutorial/TutorialStep/Collect10K", "Ads/AdsShown/Gems", "GoodsUnlock/New Hen rank/Gold"],
            _game.Telemetry.Select(entry => $"{entry["category"]}/{entry["action"]}/{entry["label"]}"));
    }
}
