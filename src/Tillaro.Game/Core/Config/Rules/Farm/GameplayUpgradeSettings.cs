namespace Tillaro.Game.Core.Config;

/// <summary>The pace of level-ups while a slot is held down, in seconds.</summary>
public sealed class GameplayUpgradeSettings
{
    public required float UpgradeDelay { get; set; }

    public required float BeforeUpgradeDelay { get; set; }

    public required float BeforeNextSound { get; set; }
}
