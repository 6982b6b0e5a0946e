namespace Tillaro.Game.Social.Ads;

/// <summary>Why a rewarded video is shown.</summary>
public enum VideoType
{
    Unknown = 0,
    CollectCrop = 1,
    BanjoMan = 2,
    Rain = 3,
    Gems = 4,
    Likes = 5,
    MultiplyOnStart = 6,
}
