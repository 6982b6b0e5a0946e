/*
 * Pays the player in steps for gaining friends, counted from the number known when the row was
 * first drawn. The lasting state is in the profile: FacebookQuestProgress is an index into Stages,
 * and FacebookStartFriendAmount is the base that is added to a stage's figure. InitView resets the
 * row and calls UpdateView, which fixes the base on its first run and draws the current stage.
 * OnCollect pays, moves the index on, and animates either to the next stage or out of the window.
 */
using Tillaro.Game.Core.Config;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Progression.DailyQuests;
using Tillaro.Game.Progression.Puzzles;
using Tillaro.Game.Social.Analytics;
using Tillaro.Game.UI;

namespace Tillaro.Game.Social.Network;

/// <summary>The row of the quests window that pays, stage by stage, for making more friends.</summary>
public sealed class FacebookDailyQuestItem : DailyQuestItem
{
    /// <summary>
    /// The saved progress is a position in this list, so inserting or reordering stages changes
    /// what a player in the middle of the quest is working towards. The puzzle stage has 0 as its
    /// reward because GiveReward does not read the figure for a puzzle.
    /// </summary>
    public static readonly IReadOnlyList<RewardStage> Stages =
    [
        new(3, RewardType.Puzzle, 0),
        new(5, RewardType.Gems, 100),
        new(20, RewardType.Gems, 200),
        new(25, RewardType.Gems, 500),
        new(50, RewardType.Gems, 500),
        new(100, RewardType.Gems, 500),
    ];

    private const int DebugFriendsAmount = 20;
    private const int PuzzleBoxes = 4;

    private readonly Node _puzzleView;
    private readonly Image _puzzleImage;
    private readonly Image _typeImage;

    public FacebookDailyQuestItem()
    {
        QuestIcon.Sprite = Sprite.Named("quests/friends");
        _puzzleImage = Ui.Icon(null, 92).At(-40, 4);
        _typeImage = Ui.Icon(null, 64).At(50, 0);
        _puzzleView = RewardPlate.Add(new Node().With(_puzzleImage, _typeImage));
    }

    /// <summary>Whether the quests window shows this row in the place of its first.</summary>
    public static bool IsOnOffer => HasStagesLeft && (App.Device.IsDevelopment || AreFriendsKnown);

    private static ProfileManager Profile => ProfileManager.Instance;

    /// <summary>
    /// With six stages, progress 0 to 5 selects one, and 6, reached by collecting the last, means
    /// that the quest is over.
    /// </summary>
    private static bool HasStagesLeft => Profile.FacebookQuestProgress >= 0 && Profile.FacebookQuestProgress < Stages.Count;

    private static bool AreFriendsKnown => SocialInterface.Instance.IsLoggedIn && SocialInterface.Instance.FriendsLoaded();

    /// <summary>
    /// Valid only while HasStagesLeft is true; past the last stage the index is out of range and
    /// throws.
    /// </summary>
    private static RewardStage Stage => Stages[Profile.FacebookQuestProgress];

    /// <summary>
    /// A player who began with 12 friends needs 3 + 12 = 15 for the first stage and 5 + 12 = 17 for
    /// the second, as the base stays the same throughout.
    /// </summary>
    private static int Target => Stage.FriendsAmount + Profile.FacebookStartFriendAmount;

    private static int ShownFriends => App.Device.IsDevelopment ? DebugFriendsAmount
        : SocialInterface.Instance.IsLoggedIn ? SocialInterface.Instance.FriendsCount
        : 0;

    private static int PuzzleGoodsId => Profile.GetPuzzleForFacebookQuest().GoodsId;

    public static bool IsQuestAvailable() => Profile.FacebookQuestInitialized && AreFriendsKnown && HasStagesLeft;

    public static bool IsQuestComleted() => IsQuestAvailable() && SocialInterface.Instance.FriendsCount >= Target;

    public override void InitView(DailyQuest quest)
    {
        Quest = quest;
        RefreshButton.Hide();
        this.StopTweens();
        Scale = Vector2.One;
        SetAlpha(1);
        UpdateView();
    }

    public override void UpdateView()
    {
        var friends = ShownFriends;
        // Runs once per profile, and before Target is read below, because Target depends on the
        // base that is stored here.
        if (!Profile.FacebookQuestInitialized)
        {
            Profile.FacebookStartFriendAmount = friends;
            Profile.FacebookQuestInitialized = true;
            Profile.MarkAsDirty();
        }

        if (!HasStagesLeft)
            return;

        ShowReward();
        DescriptionText.Text = Localizer.Format("FacebookQuestDesc", Target);
        // Both the bar and the text are capped at the target: with a target of 15, 14 friends show
        // as 14/15, and 20 friends as a full bar and 15/15.
        ShowProgress(Math.Min(1, (float)friends / Target), $"{Math.Min(friends, Target)}/{Target}", friends >= Target);
    }

    public override void OnCollect()
    {
        // Input stays off through the animations, so a second tap cannot collect the next stage
        // unseen; ShowNextStage turns it on again.
        AcceptsInput = false;
        var index = Profile.FacebookQuestProgress;
        // Has to come before the progress is raised, because GiveReward looks up the current stage
        // through it.
        GiveReward();
        Profile.FacebookQuestProgress++;
        Profile.MarkAsDirty();
        // The app event counts stages from 1 and the analytics event below from 0, so the first
        // stage is sent as FacebookQuestCompleted_1 and as index 0.
        FBCommunicator.Instance.LogAppEvent($"FacebookQuestCompleted_{index + 1}");
        AnalyticsManager.Instance.SendEventFacebookQuestCompleted(index);
        Celebrate();
        if (HasStagesLeft)
        {
            this.PopOut().OnComplete(ShowNextStage);
            return;
        }

        GetInParents<DailyQuestsWindow>()?.DailyQuestsItems[0].Active = false;
        PlayHideAnimation();
    }

    private static void GiveReward()
    {
        if (Stage.Type == RewardType.Puzzle)
        {
            PuzzleManager.Instance.AddPuzzleBoxFromLoginBonus(PuzzleBoxes, PuzzleGoodsId, silent: false);
            return;
        }

        Profile.AddGems(Stage.Reward, silent: false);
        PopupManager.Instance.ShowGemsAddedPopup(Stage.Reward);
    }

    private void ShowNextStage()
    {
        this.PopIn().OnComplete(() => AcceptsInput = true);
        UpdateView();
    }

    private void ShowReward()
    {
        GemsView.Active = Stage.Type == RewardType.Gems;
        _puzzleView.Active = Stage.Type == RewardType.Puzzle;
        RewardText.Text = GemsView.Active ? $"x {Stage.Reward}" : "";
        // When the puzzle is not found, both images keep the sprites they had.
        if (!_puzzleView.Active || PuzzleManager.Instance.GetPuzzleItemById(PuzzleGoodsId) is not { } puzzle)
            return;

        _puzzleImage.Sprite = SpriteConfig.Instance.GetGoodsPuzzleIcon(puzzle.Goods.Icon);
        _typeImage.Sprite = SpriteConfig.Instance.GetPuzzlePartSprite(puzzle.PartsLevelData.PuzzleType);
    }
}
