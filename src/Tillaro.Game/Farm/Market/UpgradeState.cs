namespace Tillaro.Game.Farm;

/// <summary>Whether a market entry has lit the badge yet. Save files hold these names, spelled as they are.</summary>
public enum UpgradeState
{
    Unavaliable = 0,
    Avaliable = 1,
    Seen = 2,
}
