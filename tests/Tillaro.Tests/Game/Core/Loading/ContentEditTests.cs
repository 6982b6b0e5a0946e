/*
 * Edits a copy of the game's content, launches the game from that folder and plays far enough to
 * see the edit take effect. EditJson has to run before the launch, which reads the content. An
 * edit may change the rules, be shown and reported as a fault, or be refused at launch, and there
 * is a test for each outcome.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Farm;
using Tillaro.Game.UI;

namespace Tillaro.Tests.Game.Core.Loading;

/// <summary>Edits of the content that the rules of play handle, loaded from a folder and played.</summary>
public sealed class ContentEditTests : IDisposable
{
    private readonly ShippedContent _content = new();
    private readonly HeadlessGame _game = new();

    private static GameControllerN Farm => GameControllerN.Instance;

    /// <summary>
    /// The game is closed before the folder that it was launched from is removed.
    /// </summary>
    public void Dispose()
    {
        _game.Dispose();
        _content.Dispose();
    }

    [Fact]
    public void ACropThatNeedsNoSlotOpensFromTheFirstPlotAndEndsOnABareField()
    {
        EditJson("config/GameConfig.json", rules => rules["gameplayCrop"]!["SlotsToUnlockMode"] = 0);
        Launch();
        // Makes sure that the edited rule was loaded, since the rest would prove little without
        // it.
        Assert.Equal(0, GameConfig.Instance.gameplayCrop.SlotsToUnlockMode);
        _game.Plant(0);
        Assert.True(MainUIController.Instance.GetCropButton().ActiveInHierarchy);

        _game.CollectCrop();

        // The only planted plot is empty after the crop, so nothing grows on the field any more.
        Assert.Equal((GameMode.Normal, true), (Farm.GameMode, Farm.IsSlotEmpty(0)));
        Assert.True(MainUIController.Instance.GetCropButton().ActiveInHierarchy);
        // The next crop is locked by a timer, which has to be skipped before the crop can start
        // again.
        ProfileManager.Instance.SkipCropUnlockTimer();
        _game.StartCrop();
        _game.Finger.Tap(_game.WaitFor<FinishCollectCropWindow>().MainButton);
        // With nothing to collect, the crop must still end through its closing window and return
        // to normal play.
        _game.WaitUntil(() => Farm.GameMode == GameMode.Normal);
    }

    [Fact]
    public void ANewPlayerIsLedThroughTheTutorialWhenTheCropNeedsNoSlot()
    {
        EditJson("config/GameConfig.json", rules => rules["gameplayCrop"]!["SlotsToUnlockMode"] = 0);
        _game.Content = _content.Folder;
        // Launched directly and not through the helper below, which would skip the tutorial under
        // test.
        _game.Launch();

        new ScriptedPlayer(_game).FinishTutorial();

        Assert.True(ProfileManager.Instance.FirstCropCollected);
    }

    [Fact]
    public void AGoodsNameThatIsNoTermIsShownAsWrittenAndReportedAsAnyMissingTerm()
    {
        EditJson("balance/goods_data.json", rows => rows[0]!["name"] = "Goods/Radishes");
        Launch();

        // The missing term surfaces as a fault while the game is played, but the window still
        // opens and can be read afterwards.
        var fault = Assert.Throws<GameFaultException>(() =>
        {
            _game.Plant(0);
            _game.Open<UpgradesWindow>();
        });

        Assert.Contains("no term \"Goods/Radishes\"", fault.Message, StringComparison.Ordinal);
        var texts = _game.Texts(_game.WaitFor<UpgradesWindow>());
        Assert.Contains(texts, text => text.Contains("Goods/Radishes", StringComparison.Ordinal));
    }

    /// <summary>
    /// A level-up multiplies its price by the goods' step in hundredths, so the goods table takes a step only while its
    /// hundredths are a number: the largest such step still prices the next level-up, and one a little larger is refused.
    /// </summary>
    [Theory]
    [InlineData(3.4e36f, true)]
    [InlineData(3.5e36f, false)]
    [InlineData(float.PositiveInfinity, false)]
    public void TheGoodsTableTakesAStepOnlyWhileItsHundredthsAreANumber(float step, bool isTaken)
    {
        // The largest float is about 3.4028e38, so 3.4e36 * 100 still fits and 3.5e36 * 100
        // becomes infinite. JSON has no way to write infinity, so the last row uses 1e9999, a
        // number far beyond the range of a float.
        EditJson("balance/goods_data.json", rows => rows[0]!["upgradePriceStep"] = JsonNode.Parse(
            float.IsFinite(step) ? step.ToString("R", CultureInfo.InvariantCulture) : "1e9999"));
        if (!isTaken)
        {
            var refusal = Assert.Throws<InvalidOperationException>(Launch);
            Assert.Contains("goods_data.json: row 1: upgradePriceStep must be", refusal.Message, StringComparison.Ordinal);
            return;
        }

        Launch();
        var slot = _game.Plant(0).Model;
        // Adds the exact price, so that the level-up can be paid for.
        ProfileManager.Instance.AddGold(slot.UpgradePrice);
        slot.Upgrade();

        Assert.Equal(2, slot.Level);
        // The new price must be above 10^37, which shows that the huge step went into it as a
        // finite number.
        Assert.True(slot.UpgradePrice > new InfInt($"1{new string('0', 37)}"), $"{slot.UpgradePrice}");
    }

    private void Launch()
    {
        _game.Content = _content.Folder;
        _game.LaunchPastTutorial();
    }

    /// <summary>
    /// The edit changes the parsed tree in place, and the whole file is then written back from it.
    /// </summary>
    private void EditJson(string file, Action<JsonNode> edit) => _content.Edit(file, text =>
    {
        var node = JsonNode.Parse(text)!;
        edit(node);
        return node.ToJsonString();
    });
}
