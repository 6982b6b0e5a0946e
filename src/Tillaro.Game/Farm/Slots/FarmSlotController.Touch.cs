/*
 * Turns pointer events on a slot into the action of the current game mode: collecting gold,
 * upgrading, harvesting, liking or opening the purchase window. Entering the slot starts the first
 * three, and a click does the last two. In Upgrade mode entering buys one level at once, then a
 * routine buys more while the pointer is held, until StopHolding ends it.
 */
using static System.FormattableString;
using Tillaro.Game.Core;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Progression.Puzzles;
using Tillaro.Game.Social.Network;
using Tillaro.Game.UI;
using Tillaro.Game.UI.Tutorial;

namespace Tillaro.Game.Farm;

public sealed partial class FarmSlotController : ITouchHandler, IClickHandler
{
    /// <summary>
    /// Stays set after the routine has run out by itself; only StopHolding clears it, and stops the
    /// animation with it.
    /// </summary>
    private Routine? _upgradeRoutine;
    /// <summary>
    /// Taps left until the crop comes off. OnChangeGameMode refills it on entering CollectCrop, and
    /// at zero Harvest does nothing.
    /// </summary>
    private int _clicksToCollect;
    private bool _isTouched;
    private Vector2 _lastMousePos;
    /// <summary>
    /// First half of a log line, with the level before the upgrade; StopUpgradingSlot adds the
    /// level reached.
    /// </summary>
    private string _logMessage = "";

    void ITouchHandler.OnPointerEnter() => MouseEnter();

    void ITouchHandler.OnPointerExit() => MouseExit();

    void IClickHandler.OnPointerClick() => MouseUpAsButton();

    /// <summary>Rubbing a slot collects again after every stretch of the configured length, in canvas pixels.</summary>
    void ITouchHandler.OnPointerOver()
    {
        var position = App.Input.Position;
        // The distance runs straight from the last trigger, not from the last frame, so slow
        // rubbing adds up: at a length of 50, moves of 20 in one direction trigger on the third.
        if (!_isTouched || position == _lastMousePos || Vector2.Distance(position, _lastMousePos) < Config.mouseMinPathLength)
            return;

        _lastMousePos = position;
        if (IsCollecting)
            TryToCollectGold();
    }

    public void MouseEnter()
    {
        // An empty slot is not marked as touched, so rubbing it does nothing either.
        if (IsEmpty() || _isTouched)
            return;

        _lastMousePos = App.Input.Position;
        _isTouched = true;
        if (IsCollecting)
            TryToCollectGold();
        else if (Game.GameMode == GameMode.Upgrade)
            TryToUpgradeSlot();
        else if (Game.GameMode == GameMode.CollectCrop)
            Harvest();
    }

    public void MouseExit()
    {
        _isTouched = false;
        if (!IsEmpty() && Game.GameMode == GameMode.Upgrade)
            StopUpgradingSlot();
    }

    public void MouseUpAsButton()
    {
        if (Game.GameMode == GameMode.Like && !IsEmpty())
        {
            if (SocialInterface.Instance.IsLoggedIn)
                SocialInterface.Instance.SendLikeRequest(_slotNum);
            else
                FacebookLoginBonusWindow.OfferLogin();

            SoundsController.Instance.PlayClickSound(ClickSoundType.TableClick);
        }
        else if (Game.GameMode == GameMode.Normal && IsEmpty() && Profile.Gold >= Model.SlotPrice)
        {
            TutorialManager.Instance.UpdateStep(TutorialAction.ClickFarmSlot);
            WindowsController.GetWindowWithType<BuySlotWindow>().SetSlotNumber(_slotNum);
            WindowsController.Show<BuySlotWindow>();
        }
    }

    public void TryToUpgradeSlot()
    {
        if (IsEmpty() || !Model.CanUpgrade())
            return;

        _logMessage = Invariant($"Upgrade {GetGoodsName()} from level {Model.Level} ");
        SoundsController.Instance.PlayClickSound(ClickSoundType.TableClick);
        LevelUp(isLongTap: false);
        TutorialManager.Instance.UpdateStep(TutorialAction.UpgradeSlot);
        // An earlier hold must end before a new one starts, or two routines would buy levels side
        // by side.
        StopHolding();
        // Gold is checked again because the first level has just been paid for. Holding works only
        // once the tutorial is past its upgrade step.
        if (Model.CanUpgrade() && Profile.TutorialState > TutorialStep.UpgradeSlot)
            _upgradeRoutine = StartRoutine(UpgradeWhileHeld());
    }

    public void StopUpgradingSlot()
    {
        StopHolding();
        GameLogManager.Log(Invariant($"{_logMessage}to level {Model.Level}"));
        _logMessage = "";
    }

    private IEnumerator<Wait> UpgradeWhileHeld()
    {
        var settings = Config.gameplayUpgrade;
        yield return Wait.Seconds(settings.BeforeUpgradeDelay);
        // The sound delay grows by one step per level: with a delay of 0.1 it goes 0, 0.1, 0.2.
        // Gold is checked before each level, so the run ends when it falls short.
        for (var delayForSound = 0f; Model.CanUpgrade(); delayForSound += settings.UpgradeDelay)
        {
            SoundsController.Instance.PlayUpgradeSound(delayForSound);
            LevelUp(isLongTap: true);
            if (!Game.IsMousePressed)
                yield break;

            yield return Wait.Seconds(settings.UpgradeDelay);
        }
    }

    /// <summary>
    /// Callers check CanUpgrade first: Model.Upgrade returns quietly when gold is short, but the
    /// animation here would play all the same.
    /// </summary>
    private void LevelUp(bool isLongTap)
    {
        Model.Upgrade();
        _view.UpdateUpgradeView(Model);
        _view.PlayUpgradeAnimation(Model.GoodsData.DropIcon, isLongTap);
        Game.MarkAsDirty();
    }

    private void StopHolding()
    {
        if (_upgradeRoutine is null)
            return;

        _upgradeRoutine.Stop();
        _upgradeRoutine = null;
        _view.StopUpgradeAnimation();
    }

    private void Harvest()
    {
        if (_clicksToCollect <= 0)
            return;

        SoundsController.Instance.PlaySlotSound(Model.GoodsData.GoodType);
        _view.PlayClickAnimation(Model.GoodsData.DropIcon);
        // With a count of 3, two taps only animate and the third clears the slot.
        if (--_clicksToCollect > 0)
            return;

        // Must follow the last use of GoodsData, which throws once the slot is empty.
        Model.Reset();
        _view.PlayHideAnimation(() => _view.InitView(Model));
        TutorialManager.Instance.UpdateStep(TutorialAction.Crop);
        Game.CheckCropEnded();
        if (Profile.Progress == ProgressStep.Puzzles || Config.IsEitherPro)
            PuzzleManager.Instance.CollectBoxFromSlot(_slotNum);
    }
}
