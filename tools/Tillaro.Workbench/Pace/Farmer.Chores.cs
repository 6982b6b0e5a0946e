/*
 * Runs the farmer's round of chores, which Visit starts every four to six minutes of game time.
 * DoChores takes the login bonus, settles quests, spends gems and buys boxes before it opens them,
 * then considers rain and the banjo man. Spend charges the time that the windows would take, and
 * FollowTheScreen clears whatever opens by itself before the next step. Random choices draw on the
 * shared whim, so adding or moving one changes the rest of the run.
 */
using Tillaro.Game.Core;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Farm;
using Tillaro.Game.Progression.DailyQuests;
using Tillaro.Game.Progression.LoginBonus;
using Tillaro.Game.Progression.Puzzles;

namespace Tillaro.Workbench.Pace;

// Every few minutes she looks round the windows: the calendar, the quests, her gems and her boxes.
internal sealed partial class Farmer
{
    /// <summary>She saves every gem for the lasting profit while it costs no more than this.</summary>
    private const int GemsWorthSavingFor = 100;

    private const double TreatChance = 0.1;

    private static readonly TimeSpan _questPatience = TimeSpan.FromDays(2);

    /// <summary>
    /// When she first saw each type of quest, by the diary's clock. Two quests of one type at once
    /// would share a time.
    /// </summary>
    private readonly Dictionary<DailyQuestType, TimeSpan> _questsSeen = [];

    private static DailyQuestsManager Quests => DailyQuestsManager.Instance;

    private static PuzzleManager Puzzles => PuzzleManager.Instance;

    private static bool HasQuest(DailyQuestType type) =>
        Quests.GetAllQuests().Any(quest => quest.Type == type && !quest.IsComplete);

    private void DoChores()
    {
        if (Profile.Progress == ProgressStep.Puzzles)
        {
            TakeLoginBonus();
            SettleQuests();
            SpendGems();
            BuyGoldBoxes(shareOfGold: HasQuest(DailyQuestType.BuyBox) ? 1 : 0.1);
            // Comes last, so boxes gained in the steps above are opened in the same round.
            OpenBoxes();
        }

        ConsiderRain();
        // Holds only in the first hour, until ten minutes are left. Later visits are ten minutes
        // long in all and have their one chance in ComeBack.
        if (TimeLeft > _visit)
            ConsiderBanjoMan();
    }

    private void TakeLoginBonus()
    {
        var calendar = LoginBonusManager.Instance;
        if (!calendar.CanCollectBonus())
            return;

        Spend(WindowSeconds);
        // First throws if no day is Active, so the check above has to stay ahead of it.
        calendar.CollectBonus(calendar.GetAllBonuses().First(day => day.State == LoginBonusState.Active));
        FollowTheScreen();
    }

    private void SettleQuests()
    {
        Spend(WindowSeconds);
        Quests.TryToUpdate();
        // Loops over a copy, because rewarding or refreshing a quest may change the list.
        foreach (var quest in Quests.GetAllQuests().ToList())
        {
            var type = quest.Type;
            // Keeps the first sighting. The entry is removed once the quest is rewarded or given
            // up, so a new quest of that type starts its two days afresh.
            _questsSeen.TryAdd(type, diary.Now);
            if (quest.IsComplete)
            {
                diary.NoteQuest(type.ToString());
                Quests.GetReward(quest);
                _questsSeen.Remove(type);
            }
            else if (!quest.IsRefreshed && (type == DailyQuestType.Gift || diary.Now - _questsSeen[type] > _questPatience))
            {
                // A gift quest goes at first sight, as she has no friends to send to; others go
                // after more than two days. One that was refreshed already is kept.
                diary.Count("quests given up", type.ToString());
                quest.Refresh();
                _questsSeen.Remove(type);
            }
        }

        diary.Look();
    }

    /// <summary>The lasting profit comes first. Once that is far off, she treats herself now and then.</summary>
    private void SpendGems()
    {
        if (Market.GetUpgradeByUpgradeType(ResourceType.Gems, UpgradeType.MultiProfit) is not { } profit)
            return;

        if (profit.IsAffordable)
        {
            Spend(WindowSeconds);
            Buy(profit);
        }
        else if (profit.PriceGems > GemsWorthSavingFor && Feels(TreatChance))
        {
            Action[] treats =
            [
                .. Market.GetUpgradesByPriceType(ResourceType.Gems).Where(entry => entry.IsAffordable)
                    .Select(entry => (Action)(() => Buy(entry))),
                .. GameData.Instance.boxData.Boxes
                    .Where(lot => lot.PriceType == ResourceType.Gems && lot.PriceGems <= Profile.Gems)
                    .Select(lot => (Action)(() => Buy(lot))),
            ];
            // Every affordable upgrade and box is one entry, so each has the same chance: with
            // three upgrades and one box, the box comes up one time in four.
            if (treats.Length > 0)
                treats[whim.Next(treats.Length)]();
        }
    }

    private void BuyGoldBoxes(double shareOfGold)
    {
        // Price and gold are read anew for each box. With 1000 gold and a share of 0.1, a box at
        // 60 is bought, and the next may cost 94 at most. The exact comparison guards against
        // rounding in the rough one when the share is 1.
        while (GameData.Instance.boxData.GetGoldBox() is { Price: { } price } lot
            && Profile.Gold >= price && price.Rough() <= Profile.Gold.Rough() * shareOfGold)
        {
            Buy(lot);
        }
    }

    private void Buy(BoxItem lot)
    {
        Spend(WindowSeconds);
        diary.Count("boxes bought", lot.Type.ToString());
        Puzzles.BuyBox(lot);
    }

    private void OpenBoxes()
    {
        // Clears the screen before the first box and after each one, since opening a box puts
        // something up that she must tap away.
        FollowTheScreen();
        while (Puzzles.BoxCount > 0)
        {
            Puzzles.OpenBox();
            FollowTheScreen();
        }
    }
}
