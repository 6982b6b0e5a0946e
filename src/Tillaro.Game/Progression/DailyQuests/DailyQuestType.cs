namespace Tillaro.Game.Progression.DailyQuests;

/// <summary>What a quest asks for. Saved by name.</summary>
public enum DailyQuestType
{
    Unknown = 0,
    CollectCrop = 1,
    OpenBox = 2,
    CollectLastSlot = 3,
    Banjo = 4,
    Rain = 5,
    Gift = 6,

    /// <summary>Any upgrade bought in the market.</summary>
    MacroUpgrades = 7,

    BuyBox = 8,

    /// <summary>Any slot that reaches the configured level.</summary>
    FirstSlotUpgrade = 9,

    SeedsUpgrades = 10,
    CollectGold = 11,

    /// <summary>Gold with more groups of digits than ever before.</summary>
    NewLevelGold = 12,

    Count = 13,
}
