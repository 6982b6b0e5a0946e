/*
 * Turns the state of a slot's model into what the player sees. InitView sets everything up for a
 * model and builds its goods; the Update and On methods then refresh single parts as gold, game
 * mode or language change. An empty slot shows its price sign and ground, while a planted one
 * shows at most one of three panels: the normal state, the upgrade board or the like board. The
 * boards are raised only after the goods have hidden, through the callback of PlayHideAnimation.
 */
using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Progression.Puzzles;
using Tillaro.Game.UI;
using Tillaro.Game.UI.Tutorial;

namespace Tillaro.Game.Farm;

/// <summary>Draws one slot. It reads the model and never changes it.</summary>
public sealed partial class FarmSlotView : Node
{
    /// <summary>Below this period an auto-click slot shows the fast bar.</summary>
    public static readonly TimeSpan GreenBarActivateIncomeTime = TimeSpan.FromSeconds(0.5);

    /// <summary>Null while the slot is empty.</summary>
    public GoodsDisplay? Goods { get; private set; }

    private static GameControllerN Game => GameControllerN.Instance;

    private static ProfileManager Profile => ProfileManager.Instance;

    public UpgradeBoard GetUpgradeBoard() => _upgradeBoard;

    public void InitView(FarmSlotModel model)
    {
        // Clears the fast bar of the previous goods; UpdateNormalView switches it on but never
        // off.
        IncomeBar.IsFast = false;
        Badge.Show(InfInt.Zero);
        PriceSign.Price.Text = model.SlotPrice.ToString();
        PriceSign.Active = model.IsEmpty && Game.GameMode != GameMode.CollectCrop;
        ShowOnly(model.IsEmpty ? null : _normalStateUI);
        Goods?.Destroy();
        Goods = model.IsEmpty ? null : _goodsRoot.Add(GoodsDisplay.Of(model.GoodsData));
        // Back to plain first, because UpdateGround leaves the grade alone for a blocked puzzle.
        Ground.SetGrade(0);
        // Has to follow the creation of the goods, as it sets the speed of their animator.
        UpdateBanjoView(Profile.IsBanjoOldmanActive(), model);
        if (!model.IsEmpty)
            UpdateGround(model.GoodsData.GetId());
    }

    public void UpdateGround(int idGoods)
    {
        var level = PuzzleManager.Instance.GetPuzzleItemById(idGoods)?.Level ?? PuzzleType.Blocked;
        // A missing puzzle counts as blocked and keeps the current grade. Simple gives grade 0,
        // and the value one above it gives 1.
        if (level != PuzzleType.Blocked)
            Ground.SetGrade(level - PuzzleType.Simple);

        Ground.IsOpen = true;
    }

    public void UpdateNormalView(FarmSlotModel model)
    {
        Badge.Show(model.GetShownGoldAmount());
        if (IncomeBar.IsFast)
            return;

        // Otherwise the bar shows the part of the period that has passed: with 1 second left of 4,
        // it stands at 0.75.
        if (model.HasAutoClick && model.IncomeTime < GreenBarActivateIncomeTime)
            IncomeBar.IsFast = true;
        else
            IncomeBar.Value = 1 - (float)(model.GetTimeToIncome() / model.IncomeTime);
    }

    public void UpdateUpgradeView(FarmSlotModel model) => _upgradeBoard.Show(model);

    public void UpdateLikeView(FarmSlotModel model) => _likeBoard.Show(model);

    /// <summary>Points a new player to the second slot, once it can be bought and nothing else asks for attention.</summary>
    public void UpdateTutorHand(FarmSlotModel model)
    {
        if (_tutorHand is null)
            return;

        var isWanted = !Profile.SecondSlotBought
            && TutorialManager.Instance.GetStepsCount() == 0
            && Game.GameMode == GameMode.Normal
            && !WindowsController.Instance.IsAnyWindowOpened()
            && Profile.Gold >= model.SlotPrice;
        // Only a change gets past this, so repeated calls do not restart the finger's animation.
        if (isWanted == _tutorHand.Active)
            return;

        _tutorHand.Active = isWanted;
        if (isWanted)
            _tutorHand.PlayAnimation(TutorialAnimations.FingerClick);
    }

    public void OnGameModeChange(FarmSlotModel model, GameMode mode)
    {
        if (model.IsEmpty)
        {
            PriceSign.Active = mode is GameMode.Normal or GameMode.Banjo;
            // The affordable look and the open ground depend on the mode too, so they are worked
            // out again.
            OnGoldUpdate(model);
        }
        else if (mode is GameMode.Upgrade or GameMode.Like)
        {
            // The board waits for the goods to go. If the mode changes back before that,
            // PlayShowAnimation stops the routine and the board is never raised.
            PlayHideAnimation(() => RaiseBoard(model, mode));
        }
        else
        {
            ShowOnly(mode == GameMode.CollectCrop ? null : _normalStateUI);
            UpdateNormalView(model);
            // Normal mode replays the show animation each time. The other modes do so only if the
            // goods were hidden since they last showed, as when a crop follows the upgrade mode.
            if (mode == GameMode.Normal || _hideRoutine is not null)
                PlayShowAnimation();
        }
    }

    public void OnGoldUpdate(FarmSlotModel model)
    {
        if (model.IsEmpty)
            ShowAffordability(model, Profile.IsBanjoOldmanActive());
        else
            _upgradeBoard.ShowAffordable(model.CanUpgrade());
    }

    public void UpdateBanjoView(bool start, FarmSlotModel model)
    {
        // Goods created while the banjo man plays start at normal speed, which is why InitView
        // comes through here as well.
        Goods?.Animator.Speed = start ? GameConfig.Instance.banjoOldman.AnimationSpeedMultiplier : 1;
        if (model.IsEmpty)
            ShowAffordability(model, start);
    }

    public void OnLanguageChanged(FarmSlotModel model)
    {
        // Text already written does not follow the language, so each amount is written out again.
        PriceSign.Price.Text = model.SlotPrice.ToString();
        Badge.Rewrite();
        if (!model.IsEmpty)
            UpdateUpgradeView(model);
    }

    /// <summary>Nothing can be bought while the banjo man plays, and a crop lays the whole field bare.</summary>
    private void ShowAffordability(FarmSlotModel model, bool isBanjoPlaying)
    {
        // Gold equal to the price is enough.
        PriceSign.IsAffordable = !isBanjoPlaying && Profile.Gold >= model.SlotPrice;
        Ground.IsOpen = PriceSign.IsAffordable || Game.GameMode == GameMode.CollectCrop;
    }

    private void RaiseBoard(FarmSlotModel model, GameMode mode)
    {
        // Both boards read the goods data, so this runs only for a planted slot.
        UpdateUpgradeView(model);
        UpdateLikeView(model);
        Node board = mode == GameMode.Upgrade ? _upgradeBoard : _likeBoard;
        ShowOnly(board);
        // Ends an earlier pop-in or bounce, which would otherwise go on moving the board against
        // the new one.
        board.FinishTweens();
        board.Concealed().PopIn();
    }

    private void ShowOnly(Node? panel)
    {
        // Null matches none of the three and hides them all. The price sign is not touched here.
        _normalStateUI.Active = panel == _normalStateUI;
        _upgradeBoard.Active = panel == _upgradeBoard;
        _likeBoard.Active = panel == _likeBoard;
    }
}
