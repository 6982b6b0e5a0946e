namespace Tillaro.Game.Core.Profile;

/// <summary>Why the player is asked to rate the game.</summary>
public enum GameRateCondition
{
    OnGameStart = -1,
    FirstCrop = 1,
    SeventhSlotFirstBuy = 2,
    NinthSlotFirstBuy = 3,
}
