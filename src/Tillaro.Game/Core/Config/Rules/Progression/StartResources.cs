namespace Tillaro.Game.Core.Config;

/// <summary>What a new player owns. The pro values also hold for the free-pro edition.</summary>
public sealed class StartResources
{
    public required int nonProGems { get; set; }

    public required int nonProStartBoxes { get; set; }

    public required int proGems { get; set; }

    public required int proStartBoxes { get; set; }
}
