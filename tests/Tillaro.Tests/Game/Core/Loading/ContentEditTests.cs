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
        Assert.Equal(0, GameConfig.Instance.gameplayCrop.SlotsToUnlockMode);
        _game.Plant(0);
        Assert.True(MainUIController.Instance.GetCropButton().ActiveInHierarchy);

        _game.CollectCrop();

        Assert.Equal((GameMode.Normal, true), (Farm.GameMode, Farm.IsSlotEmpty(0)));
        Assert.True(MainUIController.Instance.GetCropButton().ActiveInHierarchy);
        ProfileManager.Instance.SkipCropUnlockTimer();
        _game.StartCrop();
        _game.Finger.Tap(_game.WaitFor<FinishCollectCropWindow>().MainButton);
        _game.WaitUntil(() => Farm.GameMode == GameMode.Normal);
    }

    [Fact]
    public void ANewPlayerIsLedThroughTheTutorialWhenTheCropNeedsNoSlot()
    {
        EditJson("config/GameConfig.json", rules => rules["gameplayCrop"]!["SlotsToUnlockMode"] = 0);
        _game.Content = _content.Folder;
        _game.Launch();

        new ScriptedPlayer(_game).FinishTutorial();

        Assert.True(ProfileManager.Instance.FirstCropCollected);
    }

    [Fact]
    public void AGoodsNameThatIsNoTermIsShownAsWrittenAndReportedAsAnyMissingTerm()
    {
        EditJson("balance/goods_data.json", rows => rows[0]!["name"] = "Goods/Radishes");
        Launch();

        var fault = Assert.Throws<GameFaultException>(() =>
        {
            _game.Plant(0);
            _game.Open<UpgradesWindow>();
        });

        Assert.Contains("no term \"Goods/Radishes\"", fault.Message, StringComparison.Ordinal);
        var texts = _game.Texts(_game.WaitFor<UpgradesWindow>());
        Assert.Contains(texts, text => text.Contains("Goods/Radishes", StringComparison.Ordinal));
    }

    /// <summary>What the goods table's bound on the step of a level-up saves the first level-up from.</summary>
    [Theory]
    [InlineData(1e37f)]
    [InlineData(float.PositiveInfinity)]
    public void AStepWhoseHundredthsNoNumberHoldsFailsALevelUp(float step) =>
        Assert.Throws<OverflowException>(() => new InfInt(4).MultiplyInPercents(step));

    private void Launch()
    {
        _game.Content = _content.Folder;
        _game.LaunchPastTutorial();
    }

    private void EditJson(string file, Action<JsonNode> edit) => _content.Edit(file, text =>
    {
        var node = JsonNode.Parse(text)!;
        edit(node);
        return node.ToJsonString();
    });
}
