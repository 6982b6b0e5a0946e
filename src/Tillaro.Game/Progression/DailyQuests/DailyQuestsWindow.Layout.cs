/*
 * Builds the window once: the countdown header, the picture for an empty list, one row for each
 * configured quest, the friends row and the confetti. The number of rows sets the window's height
 * and each row's position, and it is read when the window is constructed. Rows are created without
 * quests; InitWindow binds them.
 */
using Tillaro.Game.Core.Config;
using Tillaro.Game.Social.Network;
using Tillaro.Game.UI;

namespace Tillaro.Game.Progression.DailyQuests;

public sealed partial class DailyQuestsWindow
{
    private const float RowGap = 16;
    private const float DistanceBetweenQuests = DailyQuestItem.Height + RowGap;
    private const float TimerRoom = 104;

    /// <summary>The frame's height without any row.</summary>
    private const float EmptyHeight = 140 + TimerRoom;

    private readonly DailyQuestItem[] _dailyQuestsItems;
    private readonly Node _noQuestsImage;
    private readonly Label _timerText;

    /// <summary>
    /// With three rows the height is 244 + 3 * 346 = 1282.
    /// </summary>
    public DailyQuestsWindow()
        : base("DailyQuestsTitle", EmptyHeight + RowCount * DistanceBetweenQuests, TimerRoom)
    {
        var timer = Header.Add(Ui.Panel("pill-dark", 760, 72).At(0, 6));
        timer.Add(Ui.Icon("icons/clock", 84).At(-360, 0));
        _timerText = timer.Add(Ui.Text(Theme.SmallCaption with { Size = 36, SingleLine = true }, 660, 60).At(16, 0));

        _noQuestsImage = Page.Add(new Node().With(
            new Image("scenes/harvest").Sized(784, 448).At(0, 190),
            Ui.Text("DailyQuestsDoneTitle", Theme.Heading with { Size = 56 }, 820, 90).At(0, -130),
            Ui.Text("DailyQuestsDoneText", Theme.Body, 780, 180).At(0, -270)));

        _dailyQuestsItems = [.. Enumerable.Range(0, RowCount).Select(_ => Page.Add(new DailyQuestItem()))];
        // Shares the first place with row 0 and stays inactive until ProcessFacebookQuest shows
        // it.
        FacebookQuestItem = Page.Add(new FacebookDailyQuestItem().At(0, RowY(0)).Inactive());
        Confetti = Content.Add(new ConfettiBurst());
    }

    public FacebookDailyQuestItem FacebookQuestItem { get; }

    public ConfettiBurst Confetti { get; }

    /// <summary>
    /// Static, because the constructor needs it for the base call, before the instance can be used.
    /// </summary>
    private static int RowCount => GameConfig.Instance.dailyQuestsSettings.numberOfQuests;

    /// <summary>
    /// Centres the rows around zero, with place 0 at the top. Three rows give 346, 0 and -346.
    /// </summary>
    private static float RowY(int place) => ((RowCount - 1) / 2f - place) * DistanceBetweenQuests;
}
