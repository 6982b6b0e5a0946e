using Tillaro.Game.Progression.Puzzles;
using Tillaro.Game.Social.Analytics;

namespace Tillaro.Game.Core.Profile;

public sealed partial class ProfileManager
{
    private const int QuestParts = 4;

    /// <summary>The goods whose puzzle the friends quest may reward, the most desirable first.</summary>
    private static readonly int[] _questCandidates = [29, 26, 19, 28, 25, 21, 18, 16, 15, 13, 12, 8, 6, 5, 3, 2];

    private int _offlineRating;

    public bool FacebookLoginBonusReceived { get; set; }

    public bool FacebookQuestInitialized { get; set; }

    public int FacebookQuestProgress { get; set; }

    public int FacebookStartFriendAmount { get; set; }

    public int FacebookFriendsAmount { get; set; }

    public CrossPromoState CrossPromo { get; set; }

    public bool CrossPromoRedirectEventSended { get; set; }

    /// <summary>The points earned while no rating was at hand to add them to.</summary>
    public int GetOfflineRating() => _offlineRating;

    public void IncreaseOfflineRating()
    {
        _offlineRating++;
        MarkAsDirty();
    }

    public void ResetOfflineRating()
    {
        _offlineRating = 0;
        MarkAsDirty();
    }

    public void OnCrossPromoWindowShown()
    {
        if (CrossPromo == CrossPromoState.Rewarded)
            return;

        if (CrossPromo == CrossPromoState.CannotGetReward)
            AnalyticsManager.Instance.SendEventCrossPromoButtonClicked();

        CrossPromo = CrossPromoState.CanGetReward;
        DumpData();
    }

    public void OnCrossPromoGetReward()
    {
        CrossPromo = CrossPromoState.Rewarded;
        DumpData();
    }

    public void OnCrossPromoRedirect()
    {
        CrossPromoRedirectEventSended = true;
        DumpData();
    }

    /// <summary>Parts for the best puzzle that is still blocked, or else the best of all. Empty when none is visible.</summary>
    public PuzzlePack GetPuzzleForFacebookQuest()
    {
        var puzzles = PuzzleManager.Instance;
        var visible = _questCandidates.Except(puzzles.GetInvisibleIds())
            .Select(puzzles.GetPuzzleItemById).OfType<PuzzleItem>().ToList();
        var chosen = visible.Find(puzzle => puzzle is { Level: PuzzleType.Blocked, OpenedParts.Count: < QuestParts })
            ?? visible.FirstOrDefault();
        return chosen is null ? new PuzzlePack() : new PuzzlePack(chosen.IdGoods, QuestParts);
    }

    /// <summary>A grant of parts of one goods' puzzle.</summary>
    public sealed record PuzzlePack(int GoodsId = 0, int Amount = 0, PuzzleType TargetPuzzleType = PuzzleType.Blocked);
}
