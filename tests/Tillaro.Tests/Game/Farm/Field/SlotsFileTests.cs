/*
 * Checks how the farm's slots survive being saved and loaded, with intact, damaged and incomplete
 * records and with a clock that was set back. Most tests build a save from Record through Parse
 * and FieldOf, write it before the launch and then compare the loaded slots or the file written
 * back. IsKeptAsDamaged tells whether the game set a damaged copy aside. The other tests let the
 * game write its own save and start it again.
 */
using System.Text.Json.Nodes;
using Tillaro.Game.Core;
using Tillaro.Game.Farm;

namespace Tillaro.Tests.Game.Farm;

public sealed class SlotsFileTests : FieldTest
{
    /// <summary>
    /// A complete record for one slot. The tests parse a fresh copy and change single keys, so a
    /// change here reaches nearly all of them; level 12, gold 900 and the gems multiplier 5 are
    /// repeated in their asserts.
    /// </summary>
    private const string Record = """
        {"goodsId":2,"incomeTime":1500,"upgradePrice":{"value":"77","modulo":5},"level":12,"prevMacroUpgradeLevel":10,
        "hasAutoClick":true,"likes":["anna","anna"],"goldSnapshotAmount":{"value":"900","modulo":0},
        "goldSnapshotTs":1803891600000,"multiProfitMultiplier":{"value":"6","modulo":0},"speedUpMultiplier":2,
        "multiProfitGemsMultiplier":{"value":"5","modulo":0}}
        """;

    /// <summary>
    /// Looks at the disk anew on each read, so the answer depends on when it is asked.
    /// </summary>
    private bool IsKeptAsDamaged =>
        Game.Disk.Paths.Any(path => path.StartsWith("data/slots.json.damaged-", StringComparison.Ordinal));

    [Fact]
    public void AHandWrittenFileIsReadAndWrittenBackAsItWas()
    {
        var file = FieldOf(Parse(Record));
        Game.WriteSave("slots", file);
        Game.LaunchPastTutorial();

        // Nothing in the slots has changed since loading, so the mark is what makes the next step
        // write the file. The doubled like must come back doubled, and the raw file differs from
        // the plain JSON that ReadSave returns.
        Game.Field.MarkAsDirty();
        Game.Step();

        Assert.Equal(file.ToText(), Game.ReadSave("slots").ToText());
        Assert.NotEqual(file.ToText(), Game.Disk.ReadText("data/slots.json"));
        Assert.False(IsKeptAsDamaged);

        // Its snapshot lies in the future, which must not cost the gold in it.
        AssertAmount(900, Game.Slot(0).GetGoldAmount());
    }

    /// <summary>
    /// The values are JSON text, hence the inner quotes around yesterday; null removes the key
    /// instead of writing a JSON null.
    /// </summary>
    [Theory]
    [InlineData("goodsId", "999")]
    [InlineData("upgradePrice", null)]
    [InlineData("goldSnapshotTs", "\"yesterday\"")]
    [InlineData("incomeTime", "9000000000000000000")]
    [InlineData("likes", "[7]")]
    public void ABadRecordCostsOnlyItsOwnSlotAndNotTheProfitBoughtWithGems(string key, string? value)
    {
        var bad = Parse(Record);
        bad.Remove(key);
        if (value is not null)
            bad[key] = JsonNode.Parse(value);

        var good = Parse(Record);
        good["goodsId"] = 4;
        Game.WriteSave("slots", FieldOf(bad, good));

        Game.LaunchPastTutorial();

        Assert.Equal((0, 12), (Game.Slot(0).GetLevel(), Game.Slot(1).GetLevel()));
        Assert.True(Game.Slot(0).GetView().PriceSign.Active);
        // The slot is for sale again at level 0, yet a new planting still carries the multiplier
        // of 5 from the refused record.
        Assert.Equal("5", (string?)Game.Plant(0).Serialize()?["multiProfitGemsMultiplier"]?["value"]);
        Game.Quit();
        Assert.True(IsKeptAsDamaged);
    }

    [Fact]
    public void AClockThatWasSetBackDoesNotStopTheFarm()
    {
        Launch();
        Game.Plant(0);
        Game.Quit();
        // The save now comes from 400 days ahead of the clock. The slot must start at 0 and still
        // earn one full income in the next minute.
        Game.Clock.Reboot(TimeSpan.FromDays(-400));

        var slot = Game.Launch().Slot(0);
        AssertAmount(0, slot.GetGoldAmount());
        Pass(60);

        Assert.Equal(slot.GetIncome(), slot.GetGoldAmount());
    }

    [Fact]
    public void AMissingSpeedUpAndAPeriodOfNothingAreRepaired()
    {
        var record = Parse(Record);
        record.Remove("speedUpMultiplier");
        record["incomeTime"] = 0;
        Game.WriteSave("slots", FieldOf(record));

        var model = Game.LaunchPastTutorial().Slot(0).Model;

        // A period of 0 falls back to that of the goods, undivided, so the missing speed-up acts
        // as 1. Unlike a bad record, this leaves no damaged copy.
        Assert.Equal(model.GoodsData.IncomeTimerBase, model.IncomeTime);
        Assert.False(IsKeptAsDamaged);
    }

    [Fact]
    public void EmptySlotsKeepTheirBonusesThroughACropAndARestart()
    {
        Launch();
        var slot = Game.Plant(0);
        slot.OnLikeSuccess(0, ["anna"]);
        slot.OnBuyUpgrade(Upgrade(UpgradeType.MultiProfit, 5, price: ResourceType.Gems));
        slot.OnBuyUpgrade(Upgrade(UpgradeType.MultiProfit, 7));
        slot.OnBuyUpgrade(Upgrade(UpgradeType.SpeedUp, 7));
        Game.Field.ResetOnCrop();
        // Slot 1 is still empty here, so its bonuses have no plant to belong to and must wait in
        // emptySlots.
        Game.Slot(1).OnBuyUpgrade(Upgrade(UpgradeType.MultiProfit, 3, slot: -1));
        Game.Slot(1).OnBuyUpgrade(Upgrade(UpgradeType.SpeedUp, 2, slot: -1));

        Game.Relaunch();

        Assert.Equal(["0", "1"], Game.ReadSave("slots").RequireObject("emptySlots").Select(member => member.Key));
        var (first, second) = (Game.Plant(0).Model, Game.Plant(1).Model);
        Assert.Equal(["anna"], first.Likes);
        // The likes are cleared first so that they cannot affect the income. The crop took the
        // 7-fold profit and the speed-up but left the gems' 5, so slot 0 earns 5 times its base at
        // the base period.
        first.ResetLikes();
        Assert.Equal((first.GoodsData.IncomeBase * 5, first.GoodsData.IncomeTimerBase), (first.GetIncome(), first.IncomeTime));
        Assert.Equal(second.GoodsData.IncomeBase * 3, second.GetIncome());
        Assert.Equal(second.GoodsData.IncomeTimerBase / 2, second.IncomeTime);
    }

    private static JsonObject Parse(string json) => Assert.IsType<JsonObject>(JsonNode.Parse(json));

    /// <summary>
    /// Builds a member for every slot, "0" upwards, with null where no record is given; records
    /// beyond SlotCount are dropped. A JsonNode can have only one parent, so each record must be
    /// freshly parsed.
    /// </summary>
    private static JsonObject FieldOf(params JsonObject[] records) => new(
        from number in Enumerable.Range(0, FarmSlotData.SlotCount)
        select KeyValuePair.Create(FormattableString.Invariant($"{number}"), (JsonNode?)records.ElementAtOrDefault(number)));
}
