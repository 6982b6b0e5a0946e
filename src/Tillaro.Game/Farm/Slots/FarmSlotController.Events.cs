/*
 * Ties one slot to the game-wide events for as long as the node is enabled. Events that bear on
 * the income end in a recalculation that settles the waiting gold first; the others only redraw
 * the view. The events are static, so each subscription in OnEnable needs its counterpart in
 * OnDisable, or the publisher would go on calling a disabled slot.
 */
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Progression.Puzzles;
using Tillaro.Game.Social.Network;

namespace Tillaro.Game.Farm;

public sealed partial class FarmSlotController
{
    public void OnRain() => UpdateIncome();

    public void OnPuzzleUpgrade(int idGoods)
    {
        // IsEmpty has to be tested first, as GoodsData throws on an empty slot.
        if (IsEmpty() || Model.GoodsData.GetId() != idGoods)
            return;

        UpdateIncome();
        _view.UpdateGround(idGoods);
    }

    public void OnBuyUpgrade(MarketUpgradeData upgrade)
    {
        if (upgrade.SlotNumber != MarketUpgradeData.EverySlot && upgrade.SlotNumber != _slotNum)
            return;

        // An empty slot takes the upgrade too, because its model can hold bonuses for later; only
        // the redraw needs goods.
        Model.ApplyUpgrade(upgrade);
        if (!IsEmpty())
            _view.UpdateUpgradeView(Model);

        Game.MarkAsDirty();
    }

    public void OnLikeSuccess(int slotNum, IReadOnlyList<string> idsArray)
    {
        if (IsEmpty() || slotNum != _slotNum)
            return;

        // Likes are switched on before they are added: Model.Like recalculates the income, and
        // that counts likes only while they are active.
        if (!Profile.IsLikesActive())
            Profile.ActivateLikes();

        // Ids beyond the configured limit are ignored by the model, so a long list does no harm.
        foreach (var id in idsArray)
            Model.Like(id);

        _view.UpdateLikeView(Model);
        Game.MarkAsDirty();
    }

    protected override void OnEnable()
    {
        ProfileManager.OnGoldUpdate += OnGoldUpdate;
        ProfileManager.OnSeedsUpdate += UpdateIncome;
        ProfileManager.OnRain += OnRain;
        ProfileManager.OnLikes += UpdateIncome;
        ProfileManager.OnSpecialOfferBuy += OnSpecialOffer;
        ProfileManager.OnBanjoOldman += OnBanjoOldman;
        ProfileManager.OnEndBanjoOldman += OnEndBanjoOldman;
        ProfileManager.OnLanguageChanged += OnLanguageChanged;
        PuzzleItem.OnPuzzleUpgrade += OnPuzzleUpgrade;
        UpgradeManager.OnBuyUpgradeEvent += OnBuyUpgrade;
        SocialInterface.OnLikeSuccess += OnLikeSuccess;
    }

    protected override void OnDisable()
    {
        ProfileManager.OnGoldUpdate -= OnGoldUpdate;
        ProfileManager.OnSeedsUpdate -= UpdateIncome;
        ProfileManager.OnRain -= OnRain;
        ProfileManager.OnLikes -= UpdateIncome;
        ProfileManager.OnSpecialOfferBuy -= OnSpecialOffer;
        ProfileManager.OnBanjoOldman -= OnBanjoOldman;
        ProfileManager.OnEndBanjoOldman -= OnEndBanjoOldman;
        ProfileManager.OnLanguageChanged -= OnLanguageChanged;
        UpgradeManager.OnBuyUpgradeEvent -= OnBuyUpgrade;
        PuzzleItem.OnPuzzleUpgrade -= OnPuzzleUpgrade;
        SocialInterface.OnLikeSuccess -= OnLikeSuccess;
    }

    private void OnGoldUpdate() => _view.OnGoldUpdate(Model);

    /// <summary>The offer makes the rain richer.</summary>
    private void OnSpecialOffer()
    {
        // The rain multiplier enters the income only while it rains; at other times a
        // recalculation would change nothing.
        if (Profile.IsRainActive())
            UpdateIncome();
    }

    private void OnBanjoOldman() => _view.UpdateBanjoView(true, Model);

    private void OnEndBanjoOldman() => _view.UpdateBanjoView(false, Model);

    private void OnLanguageChanged() => _view.OnLanguageChanged(Model);
}
