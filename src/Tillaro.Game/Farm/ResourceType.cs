namespace Tillaro.Game.Farm;

/// <summary>A currency, or what else a price is paid in.</summary>
public enum ResourceType
{
    Unknown = 0,
    Gold = 1,
    Seeds = 2,
    Gems = 3,
    Real = 4,
    VideoAd = 5,
}
