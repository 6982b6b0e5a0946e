using Tillaro.Game.Progression.Puzzles;

namespace Tillaro.Game.Core.Config;

/// <summary>One offer. The main one grants boxes, gold and seeds; an additional one gems and puzzles.</summary>
public sealed class SpecialOfferSettings
{
    public required string devInappID { get; set; }

    public required string prodInappID { get; set; }

    public int boxes { get; set; }

    public int seedsMinCount { get; set; }

    /// <summary>Gold for each seed that the player owns.</summary>
    public long multiplayerGold { get; set; }

    public int OKDevPrice { get; set; }

    public int OKProdPrice { get; set; }

    public bool withTimer { get; set; }

    /// <summary>Hours until the deadline.</summary>
    public int _time { get; set; }

    public bool isAdditional { get; set; }

    public int GemsAmount { get; set; }

    public PuzzleType[] puzzles { get; set; } = [];

    public required Sprite ButtonIcon { get; set; }

    public int puzzleId { get; set; }

    public TimeSpan GetShowTime() => TimeSpan.FromHours(_time);
}
