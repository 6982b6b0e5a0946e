using System.Text.Json.Nodes;
using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;
using static Tillaro.Game.Core.ContentRules;

namespace Tillaro.Game.Farm;

/// <summary>Something that can live on a slot: what it yields and what its level-ups cost.</summary>
public sealed class GoodsData : IDataStorageObject
{
    private int _id;

    public int SlotNumber { get; private set; }

    /// <summary>Gold per period at level 1, before any bonus.</summary>
    public InfInt IncomeBase { get; private set; } = InfInt.Zero;

    public TimeSpan IncomeTimerBase { get; private set; }

    public InfInt UpgradePriceBase { get; private set; } = InfInt.Zero;

    /// <summary>Each level-up costs this many times the last, taken to hundredths.</summary>
    public float UpgradePriceStep { get; private set; }

    /// <summary>The term of its name.</summary>
    public string Name { get; private set; } = "";

    public string TemplateName { get; private set; } = "";

    public string Icon { get; private set; } = "";

    public GoodsType GoodType { get; private set; }

    /// <summary>It can be planted without solving its puzzle first.</summary>
    public bool IsBasePlant { get; private set; }

    public string SmallIcon { get; private set; } = "";

    public string DropIcon { get; private set; } = "";

    public CropBonusType CropBonus { get; private set; }

    public int MultiplierForCropType { get; private set; } = 1;

    public int GetId() => _id;

    public bool Init(JsonObject data)
    {
        _id = data.GetInt("id");
        SlotNumber = data.GetInt("slotNumber");
        IncomeBase = new InfInt(data.GetString("incomeBase"));
        IncomeTimerBase = TimeSpan.FromSeconds(data.RequireInt("incomeTimerBase"));
        UpgradePriceBase = new InfInt(data.GetString("upgradePriceBase"));
        UpgradePriceStep = data.GetFloat("upgradePriceStep");
        Name = data.GetString("name");
        TemplateName = data.GetString("prefabName");
        GoodType = Helper.ParseEnum(data.GetString("goodsType"), GoodsType.Unknown);
        IsBasePlant = data.GetBool("isBase");
        SmallIcon = data.GetString("smallIcon");
        Icon = data.GetString("icon");
        DropIcon = data.GetString("drop");
        CropBonus = Helper.ParseEnum(data.GetString("puzzleType"), CropBonusType.Unknown);
        MultiplierForCropType = CropBonus switch
        {
            CropBonusType.Middle => GameConfig.Instance.gameplayCrop.MultiplierForMiddleType,
            CropBonusType.Super => GameConfig.Instance.gameplayCrop.MultiplierForSuperType,
            _ => 1,
        };

        Require(ContentRules.IsSlot(SlotNumber), $"slotNumber {SlotNumber} is not the number of a slot");
        Require(App.Content.Exists($"art/goods/{TemplateName}/display.json"), $"prefabName \"{TemplateName}\" has no art");

        // A market row of level-ups buys as many as the gold pays for, up to its count, which may be in the billions: once
        // a level-up costs nothing, it buys them all at once. A step below 1 brings the price down to nothing in the end.
        Require(UpgradePriceBase > InfInt.Zero, "upgradePriceBase must be above 0, or level-ups are free and bought without end");

        // The price is multiplied by the step in hundredths, and hundredths that no number holds fail the first level-up.
        Require(
            float.IsFinite(UpgradePriceStep * 100) && UpgradePriceStep >= 1,
            "upgradePriceStep must be a number of at least 1, or level-ups grow free and are bought without end");
        return true;
    }
}
