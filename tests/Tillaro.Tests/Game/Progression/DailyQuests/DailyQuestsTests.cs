/*
 * Tests the daily quest rules through DailyQuestsManager in a headless game: which rows are
 * accepted, when quests are dealt, how progress stops at the target, and how collecting, replacing
 * and day changes affect the next deal. Tests that need known quests call LaunchWithKinds, which
 * swaps the shipped quest rows for its own before the game starts. Relaunches and moves of the
 * clock then show what the save keeps. Manager and Quests read the singleton on each use, so they
 * follow the game through a relaunch.
 */
using System.Text.Json.Nodes;
using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Progression.DailyQuests;

namespace Tillaro.Tests.Game.Progression.DailyQuests;

public sealed class DailyQuestsTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private ShippedContent? _content;

    private static DailyQuestsManager Manager => DailyQuestsManager.Instance;

    private static IReadOnlyList<DailyQuest> Quests => Manager.GetAllQuests();

    /// <summary>
    /// The game goes first because it may be running on the content folder; _content stays null
    /// unless LaunchWithKinds ran.
    /// </summary>
    public void Dispose()
    {
        _game.Dispose();
        _content?.Dispose();
    }

    [Fact]
    public void EveryShippedKindCanBeDealtAndShown()
    {
        _game.LaunchPastTutorial();
        // Unknown and Count are members of the enum but not kinds of quest, so they have no row to
        // look for.
        foreach (var type in Enum.GetValues<DailyQuestType>().Except([DailyQuestType.Unknown, DailyQuestType.Count]))
        {
            var row = Assert.IsType<DailyQuestData>(DailyQuestDataStorage.Instance.GetByType(type));
            var quest = new DailyQuest();
            quest.SetData(row);

            Assert.True(row.PriorityValue > 0 && quest.FullProgress > 0 && quest.RewardAmount > 0, $"{type}");
            Assert.NotNull(quest.GetIcon());
            Assert.NotEqual(row.Info, quest.GetInfo());
            if (type == DailyQuestType.FirstSlotUpgrade)
                Assert.Contains($"{GameConfig.Instance.dailyQuestsSettings.levelUpgrade}", quest.GetInfo());
        }
    }

    /// <summary>
    /// The first row has two targets for one reward. The second has none of either, so the counts
    /// agree at 0 and only the check for empty parameters can refuse it.
    /// </summary>
    [Theory]
    [InlineData("""{ "id": 7, "levels": [1, 2], "reward": [1] }""", "Count of parameters doesn't match count of rewards")]
    [InlineData("""{ "id": 7, "levels": [], "reward": [] }""", "Parameters are empty")]
    public void ARowWithoutARewardForEachTargetIsRefused(string row, string reason)
    {
        _game.Launch();

        Assert.False(new DailyQuestData().Init(Assert.IsType<JsonObject>(JsonNode.Parse(row))));
        Assert.Contains(_game.DebugLog, entry => entry.Message == "DailyQuest id 7 Error: " + reason);
    }

    [Fact]
    public void NoQuestIsDealtBeforeTheFirstCrop()
    {
        _game.Launch();
        Manager.TryToUpdate();

        Assert.Empty(Quests);
        // Counting distinct kinds, not quests, also proves that one deal does not hold the same
        // kind twice.
        var kinds = _game.DealQuests().DistinctBy(quest => quest.Type);
        Assert.Equal(GameConfig.Instance.dailyQuestsSettings.numberOfQuests, kinds.Count());
    }

    [Fact]
    public void AQuestStopsAtItsTargetAndAnnouncesItOnce()
    {
        LaunchWithKinds("Rain", "Banjo");
        var rain = Quests.Single(quest => quest.Type == DailyQuestType.Rain);
        var announcements = 0;
        DailyQuestsManager.OnQuestComplete += () => announcements++;

        Manager.CompleteAction(DailyQuestType.Rain, 4);
        // Gift has no row here, so this progress must go nowhere; the final sum of 5 comes from
        // Rain alone.
        Manager.CompleteAction(DailyQuestType.Gift, 4);
        Assert.Equal(("4/5", 0.8f, false), (rain.GetProgressString(), rain.GetProgressAmount(), Manager.HaveCompletedQuests()));

        // 4 + 3 would be 7, but progress is held at 5. The further action on the finished quest
        // must not raise the event again.
        Manager.CompleteAction(DailyQuestType.Rain, 3);
        Manager.CompleteAction(DailyQuestType.Rain, 1);
        Assert.Equal(("5/5", 1, true), (rain.GetProgressString(), announcements, Manager.HaveCompletedQuests()));
        Assert.Equal(5, Quests.Sum(quest => quest.Progress));
    }

    /// <summary>
    /// Four kinds exist and three are dealt and collected on day 0. Days away add up: on day 1 only
    /// the kind left over can be dealt, giving 1, and on day 2 the collected ones return, giving 3.
    /// A single absence of two days reaches 3 directly, whether the game was restarted or only
    /// minimised.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 0, 0, 1, 0, 1 }, new[] { 0, 0, 1, 1, 3 })]
    [InlineData(false, new[] { 0, 1, 1 }, new[] { 0, 1, 3 })]
    [InlineData(true, new[] { 2 }, new[] { 3 })]
    [InlineData(false, new[] { 2 }, new[] { 3 })]
    public void ACollectedKindRestsUntilTheDayAfterTomorrow(bool restarts, int[] daysAway, int[] questsThen)
    {
        LaunchWithKinds("Rain", "Banjo", "Gift", "OpenBox");
        // Collected quests leave the manager's list, so the loop walks a copy.
        foreach (var quest in Quests.ToList())
            Manager.GetReward(quest);

        foreach (var (days, expected) in daysAway.Zip(questsThen))
        {
            if (restarts)
                _game.Relaunch(TimeSpan.FromDays(days));
            else
                _game.Minimise(TimeSpan.FromDays(days));

            Manager.TryToUpdate();
            Assert.Equal(expected, Quests.DistinctBy(quest => quest.Type).Count());
        }
    }

    [Fact]
    public void AReplacementIsUsedUpForTheDayUnlessTheBagIsEmpty()
    {
        LaunchWithKinds("Rain", "Banjo", "Gift", "OpenBox");
        var dealt = Quests.Select(quest => quest.Type).ToList();
        dealt.ForEach(type => Manager.CompleteAction(type, 2));

        // With three of four kinds dealt, one is left in the bag. The first call takes it and
        // starts again at 0; the second finds nothing, so that quest keeps its kind, its 2 points
        // and its right to be replaced.
        Quests[0].Refresh();
        Quests[1].Refresh();
        _game.Relaunch();

        Assert.DoesNotContain(Quests[0].Type, dealt);
        Assert.Equal((0, true), (Quests[0].Progress, Quests[0].IsRefreshed));
        Assert.Equal((dealt[1], 2, false), (Quests[1].Type, Quests[1].Progress, Quests[1].IsRefreshed));

        _game.Relaunch(TimeSpan.FromDays(1));
        // A new day gives the replacement back but leaves unfinished quests and their progress in
        // place.
        Assert.Equal([(0, false), (2, false), (2, false)], Quests.Select(quest => (quest.Progress, quest.IsRefreshed)));
    }

    [Fact]
    public void AGoldRecordKeepsItsAimAndIsMetByTheNextGroupOfDigits()
    {
        _game.LaunchPastTutorial();
        // Adding the difference sets the balance to exactly 250,000, whatever the launch left
        // there.
        ProfileManager.Instance.AddGold(new InfInt(250_000) - ProfileManager.Instance.Gold);
        _game.WriteSave("daily_quests", """
            { "dailyQuests": [{ "type": "newlevelgold", "info": "Quests/NewLevelGold", "fullProgress": 1, "goldModifier": 3 }] }
            """);
        Manager.Init();
        _game.DealQuests();
        _game.Relaunch();

        // The aim is 1 with the suffix for modifier 3, which is one million, so 250,000 reads as
        // 0.25.
        var millions = InfInt.GetStringModifier(3, true);
        Assert.EndsWith(millions, Quests[0].GetInfo());
        Assert.Equal($"{new InfInt(250_000)}/1{millions}", Quests[0].GetProgressString());
        Assert.Equal(0.25f, Quests[0].GetProgressAmount());

        // 250,000 + 750,000 just reaches the million. Spending 900,000 afterwards leaves 100,000,
        // yet the record must stay met.
        ProfileManager.Instance.AddGold(new InfInt(750_000));
        ProfileManager.Instance.AddGold(new InfInt(-900_000));
        Assert.True(Quests[0].IsComplete);
        Assert.Equal(($"1{millions}/1{millions}", 1), (Quests[0].GetProgressString(), Quests[0].GetProgressAmount()));
    }

    /// <summary>
    /// Starts a game whose only quests are the given kinds, one row each with target 5 and reward
    /// 7, and deals up to three of them. Content and Configure must be set before the launch, which
    /// reads them. With fewer than three kinds, fewer quests are dealt.
    /// </summary>
    private void LaunchWithKinds(params string[] kinds)
    {
        var rows = kinds.Select((kind, id) => $$"""
            { "id": {{id}}, "type": "{{kind}}", "info": "Quests/{{kind}}", "levels": ["5"], "reward": [7], "priorityValue": 2 }
            """);
        _content = new ShippedContent();
        _content.Edit("balance/dailyquests_data.json", _ => $"[{string.Join(',', rows)}]");
        _game.Content = _content.Folder;
        _game.Configure = config => config.dailyQuestsSettings.numberOfQuests = 3;
        _game.LaunchPastTutorial();
        _game.DealQuests();
    }
}
