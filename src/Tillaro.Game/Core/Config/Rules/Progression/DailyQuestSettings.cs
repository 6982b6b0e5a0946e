namespace Tillaro.Game.Core.Config;

public sealed class DailyQuestSettings
{
    public required int numberOfQuests { get; set; }

    /// <summary>The slot level that the level-up quest asks for.</summary>
    public required int levelUpgrade { get; set; }
}
