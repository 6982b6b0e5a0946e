/*
 * Photographs the daily quests and the login calendar in one game past the tutorial. The quests
 * come first, as the calendar moves the clock on by five days. Progress and bonuses are set
 * through the managers, not played for.
 */
using Tillaro.Game.Core;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Progression.DailyQuests;
using Tillaro.Game.Progression.LoginBonus;

namespace Tillaro.Workbench.Gallery;

internal sealed class DailyScenes : IGalleryScenes
{
    public void Shoot(Studio studio)
    {
        var game = studio.NewGame().LaunchPastTutorial();
        ProfileManager.Instance.AddGold(new InfInt(420_000));
        ShootQuests(studio, game);
        ShootCalendar(studio, game);
    }

    private static void ShootQuests(Studio studio, HeadlessGame game)
    {
        var (manager, quests) = (DailyQuestsManager.Instance, game.DealQuests());
        // Multiplied before dividing: a goal of 10 gives 6, where 3 / 5 in whole numbers would be
        // 0.
        manager.CompleteAction(quests[0].Type, quests[0].FullProgress * 3 / 5);
        manager.CompleteAction(quests[1].Type, quests[1].FullProgress);
        var window = game.Open<DailyQuestsWindow>();
        game.Wait(0.3);
        studio.Shot("quests");

        // Every kind passes through the rows, so that each description is checked for its fit.
        foreach (var (page, kinds) in DailyQuestDataStorage.Instance.GetData().Chunk(quests.Count).Index())
        {
            // Zip stops at the shorter side, so on a last page with fewer kinds the remaining rows
            // keep what they showed before. The samples go to the rows and are not handed to the
            // manager.
            foreach (var (kind, row) in kinds.Zip(window.DailyQuestsItems))
            {
                var sample = new DailyQuest();
                sample.SetData(kind);
                row.InitView(sample);
            }

            game.Wait(0.3);
            studio.Shot($"quests-kinds-{page + 1}");
        }

        game.Close(window);
        foreach (var quest in quests)
            manager.GetReward(quest);

        game.Wait(5);
        game.Open<DailyQuestsWindow>();
        studio.Shot("quests-done");
        game.Close(window);
    }

    private static void ShootCalendar(Studio studio, HeadlessGame game)
    {
        // Five bonuses are collected, each followed by a day's advance, which leaves the sixth one
        // due for the picture.
        for (var day = 0; day < 5; day++)
        {
            LoginBonusManager.Instance.CollectBonus(LoginBonusManager.Instance.GetAllBonuses()[day]);
            game.Clock.Advance(TimeSpan.FromDays(1));
        }

        game.Wait(5);
        var window = game.Open<LoginBonusWindow>();
        studio.Shot("bonus-due");

        game.Finger.Tap(window.GetBonusButton);
        game.Wait(0.4);
        studio.Shot("bonus-collected");

        game.Wait(4);
        window.BonusesListView.ScrollTo(window.BonusesListView.Items.Count);
        studio.Shot("bonus-last-days");
    }
}
