namespace Tillaro.Game.Core.Profile;

/// <summary>Where the reward for installing the promoted app stands.</summary>
public enum CrossPromoState
{
    CannotGetReward = 0,
    CanGetReward = 1,
    Rewarded = 2,
}
