namespace Tillaro.Game.Social.Ads;

/// <summary>What an <see cref="IAdsProvider"/> reports about its rewarded video.</summary>
public enum AdsCallbackType
{
    VideoLoaded = 0,
    VideoFailedToLoad = 1,

    /// <summary>The video has been asked to play.</summary>
    VideoStarted = 2,

    /// <summary>The video really plays.</summary>
    VideoShown = 3,

    VideoShowFails = 4,
    VideoClosed = 5,
    UserClickedOnTheLinkInVideo = 6,
}
