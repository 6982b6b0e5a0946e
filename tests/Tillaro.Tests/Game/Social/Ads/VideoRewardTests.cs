/*
 * Plays rewarded videos in a headless game and compares the player's boxes and gems with totals
 * worked out beforehand. The tests talk to the ads manager directly, so no window can take part in
 * the grant. A farm is launched and a video awaited before ShowVideo, and the outcome is then
 * decided by watching it or closing it early.
 */
using Tillaro.Game.Core.Config;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Progression.Puzzles;
using Tillaro.Game.Social.Ads;

namespace Tillaro.Tests.Game.Social.Ads;

/// <summary>What the facade grants by itself, whichever window asked for the video.</summary>
public sealed class VideoRewardTests : IDisposable
{
    /// <summary>
    /// With the chance at 100 a watched video must bring its box, so the expected count does not
    /// depend on luck.
    /// </summary>
    private readonly HeadlessGame _game = new() { Configure = config => config.puzzleAndBoxes.BoxAdsChance = 100 };

    private static ProfileManager Profile => ProfileManager.Instance;

    private static (int Boxes, int Gems) Owned => (PuzzleManager.Instance.BoxCount, Profile.Gems);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(VideoType.Gems, true, 1, true)]
    [InlineData(VideoType.Gems, false, 0, false)]
    [InlineData(VideoType.Likes, true, 1, false)]
    public void TheBoxAndTheGemsAreThereBeforeListenersHearOfTheVideo(VideoType type, bool isWatched, int boxes, bool paysGems)
    {
        _game.LaunchThrivingFarm().WaitForVideo();
        var expected = (Owned.Boxes + boxes, Owned.Gems + (paysGems ? GameConfig.Instance.gemsForVideoSettings.GemsPerVideo : 0));
        (int, int)? seenByListener = null;
        // The totals are read inside the handler: a grant made after the event would fail here
        // even if the final totals were right.
        AdsManager.OnRewardedVideoFinished += (_, _) => seenByListener = Owned;

        AdsManager.Instance.ShowVideo(type);
        if (isWatched)
            _game.WatchVideo();
        else
            _game.CloseVideoEarly();

        Assert.Equal(expected, seenByListener);
        Assert.Equal(expected, Owned);
    }

    [Fact]
    public void TheLastVideosBonusCanBeActivatedOnlyOnce()
    {
        _game.LaunchThrivingFarm().WaitForVideo();
        AdsManager.Instance.ShowVideo(VideoType.Rain);
        _game.CloseVideoEarly();
        var rains = 0;
        ProfileManager.OnRain += () => rains++;

        // The counter is attached after the video has closed, so only these two calls can raise
        // it, and the second must find nothing left to activate.
        AdsManager.Instance.ActivateLastVideoBonus();
        AdsManager.Instance.ActivateLastVideoBonus();

        Assert.Equal(1, rains);
    }
}
