namespace Tillaro.Game.Farm;

/// <summary>What a tap on the field does.</summary>
public enum GameMode
{
    Normal = 0,
    Upgrade = 1,
    CollectCrop = 2,
    Like = 3,
    Banjo = 4,
}
