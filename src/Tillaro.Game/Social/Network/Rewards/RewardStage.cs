namespace Tillaro.Game.Social.Network;

public enum RewardType
{
    Gems = 0,
    Puzzle = 1,
}

/// <param name="FriendsAmount">On top of the friends that the player had when the quest was first shown.</param>
/// <param name="Reward">Gems.</param>
public sealed record RewardStage(int FriendsAmount, RewardType Type, int Reward);
