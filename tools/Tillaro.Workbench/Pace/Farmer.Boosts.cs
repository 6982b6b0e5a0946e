using Tillaro.Game.Farm;
using Tillaro.Game.Progression.DailyQuests;
using Tillaro.Game.Social.Ads;
using Tillaro.Game.UI;
using Tillaro.Game.UI.Tutorial;

namespace Tillaro.Workbench.Pace;

// What a video can bring her: a doubled absence, rain, the banjo man and an early crop.
internal sealed partial class Farmer
{
    private const double DoublingChance = 0.6;
    private const double RainChance = 0.4;
    private const double BanjoChance = 0.3;

    /// <summary>She starts no crop with less time than this left to plant again.</summary>
    private static readonly TimeSpan _replanting = TimeSpan.FromMinutes(5);

    private TimeSpan? _lastCrop;

    private static bool IsCropRipe => Config.isProVersion || Profile.GetTimeToUnclockCrop() == TimeSpan.Zero;

    private void ComeBack()
    {
        Play(ReadingSeconds);
        game.DismissInterstitial();
        if (!Config.isProVersion && WindowsController.Instance.TopWindow is MultiplyOnStartWindow && Feels(DoublingChance))
            Watch(VideoType.MultiplyOnStart);

        FollowTheScreen();
        ConsiderBanjoMan();
    }

    private void ConsiderRain()
    {
        if (Profile.TutorialState > TutorialStep.ActivateCloud && Profile.GetRainTimeToEnd() < _firstVisit
            && (HasQuest(DailyQuestType.Rain) || Feels(RainChance)))
        {
            Start(BanjoWindowMode.Rain);
        }
    }

    private void ConsiderBanjoMan()
    {
        if (Profile.TutorialState > TutorialStep.ActivateBanjo && Planted.Any() && !Profile.IsBanjoOldmanActive()
            && (HasQuest(DailyQuestType.Banjo) || Feels(BanjoChance)))
        {
            Start(BanjoWindowMode.BanjoOldman);
        }
    }

    private void Start(BanjoWindowMode boost)
    {
        Spend(WindowSeconds);
        if (Config.isProVersion)
        {
            PlayTappingGame(boost);
            return;
        }

        Watch(boost == BanjoWindowMode.Rain ? VideoType.Rain : VideoType.BanjoMan);
        AdsManager.Instance.ActivateLastVideoBonus();
    }

    private void PlayTappingGame(BanjoWindowMode boost)
    {
        if (boost == BanjoWindowMode.Rain && Profile.IsRainActive())
            return;

        diary.Count("tapping games", boost.ToString());
        WindowsController.GetWindowWithType<TappingWindow>().SetMode(boost);
        var window = game.Open<TappingWindow>();
        while (window.TapButton.Interactable)
        {
            // The rating prompt comes when it likes.
            if (WindowsController.Instance.TopWindow is RateUsWindow prompt)
                game.Close(prompt);

            game.Finger.Tap(window.TapButton);
            game.Frame(TapSeconds / 2);
        }

        window.HideWindow();
        FollowTheScreen();
    }

    /// <summary>One that follows closely on another takes a moment to load.</summary>
    private void Watch(VideoType video)
    {
        game.WaitUntil(AdsManager.Instance.CanShowVideo);
        diary.Count("videos", video.ToString());
        AdsManager.Instance.ShowVideo(video);
        do
            Play(1);
        while (Overlay.Top is not null || WindowsController.Instance.IsInOpenList(WindowType.AfterAD));
    }

    /// <summary>
    /// A ripe crop must add half to her seeds, or a fifth once the farm has stood for a day or a quest asks for it. She
    /// cuts the wait short for one that would triple them.
    /// </summary>
    private bool WantsCrop()
    {
        var standing = diary.Now - (_lastCrop ?? diary.FirstCrop) ?? TimeSpan.Zero;
        if (standing < _visit || !game.Field.IsCropAvailable() || TimeLeft < _replanting)
            return false;

        var growth = Profile.CalculateSeedsAvailabe().Rough() / Math.Max(1, Profile.Seeds.Rough());
        if (!IsCropRipe)
            return growth >= 2;

        return growth >= (standing > TimeSpan.FromDays(1) || HasQuest(DailyQuestType.CollectCrop) ? 0.2 : 0.5);
    }

    private void Crop()
    {
        BuyGoldBoxes(shareOfGold: 1);
        Spend(WindowSeconds);
        if (!IsCropRipe)
            Watch(VideoType.CollectCrop);

        WindowsController.GetWindowWithType<CollectCropWindow>().OnClickCollectButton();
        FollowTheScreen();
        _lastCrop = diary.Now;
        diary.NoteCrop();
        OpenBoxes();
    }
}
