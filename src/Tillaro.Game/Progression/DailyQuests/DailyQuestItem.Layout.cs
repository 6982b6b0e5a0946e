/*
 * Builds the fixed parts of a quest row once, in the constructor: card, picture, description,
 * progress bar, reward pill and two buttons. The parts hold no quest data yet; InitView and
 * UpdateView fill them, and the same row is filled again for later quests. Positions are offsets
 * from the centre of the parent.
 */
using Tillaro.Game.UI;

namespace Tillaro.Game.Progression.DailyQuests;

public partial class DailyQuestItem
{
    /// <summary>
    /// The window derives its row spacing and its own height from this.
    /// </summary>
    public const float Height = 330;

    private const float PictureX = -322;
    private const float BottomY = -90;

    private readonly Image _card;
    private readonly ProgressBar _progressBar;
    private readonly Label _progressText;

    public DailyQuestItem()
    {
        this.Sized(900, Height).RaycastTarget = true;
        _card = Add(Ui.Panel("card", Size.X, Height));
        // The icon is a child of the tile, so QuestIcon can fade and pop while the tile stays
        // still.
        QuestIcon = Add(Ui.Panel("tile", 200, 190).At(PictureX, 42)).Add(Ui.Icon(null, 164));
        DescriptionText = Add(Ui.Text(Theme.Heading.Left(), 496, 160).At(54, 56));

        _progressBar = Add(new ProgressBar(366, 62).At(-13, BottomY));
        _progressText = _progressBar.Add(Ui.Text(Theme.SmallCaption with { SingleLine = true }, 336, 50));

        RewardPlate = Add(Ui.Panel("pill", 200, 76).At(PictureX, BottomY - 12));
        GemsView = RewardPlate.Add(Ui.Icon("icons/gems", 64).At(-60, 0));
        RewardText = RewardPlate.Add(Ui.Text(Theme.Amount, 112, 60).At(28, 0));

        // OnCollect and OnRefresh are virtual, so a derived row's overrides receive these clicks.
        CollectButton = Add(new PlateButton(ButtonColor.Green, OnCollect, 236, 112) { Term = "DailyQuestsCollect" });
        CollectButton.At(306, BottomY);
        var refreshFace = new ButtonFace(ButtonColor.Amber, 104, 104) { Icon = Sprite.Named("icons/refresh") };
        RefreshButton = Add(new HUDButton(refreshFace, OnRefresh).At(372, 86));
    }

    public PlateButton CollectButton { get; }

    public HUDButton RefreshButton { get; }

    protected Image QuestIcon { get; }

    protected Label DescriptionText { get; }

    /// <summary>The pill that holds <see cref="GemsView"/> and <see cref="RewardText"/>.</summary>
    protected Image RewardPlate { get; }

    protected Image GemsView { get; }

    protected Label RewardText { get; }
}
