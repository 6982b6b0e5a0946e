/*
 * Stands between a slot's model and its view, and passes what happens there on to the profile, the
 * sounds, the tutorial and the puzzles. Deserialize has to run before the slot is used, as it
 * gives the model its number and price. From then on a change goes to the model first and the view
 * is drawn from the result. OnFixedUpdate keeps the shown gold current while the mode allows
 * collecting.
 */
using System.Text.Json.Nodes;
using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Progression.Puzzles;
using Tillaro.Game.UI;
using Tillaro.Game.UI.Tutorial;
using static System.FormattableString;

namespace Tillaro.Game.Farm;

/// <summary>One slot of the field. It keeps its model in step with the rest of the game, and its view with the model.</summary>
public sealed partial class FarmSlotController : Node
{
    private readonly int _slotNum;
    private readonly FarmSlotView _view;

    public FarmSlotController(int slotNum, FarmSlotView view)
    {
        _slotNum = slotNum;
        _view = Add(view);
        Name = Tag = Invariant($"slot_{slotNum}");

        // Reaches up over the gold badge, which is what many players aim for.
        Attach(new BoxCollider2D(new Vector2(334, 280)) { Offset = new Vector2(0, 34) });
    }

    /// <summary>
    /// One object for the controller's whole life, emptied and refilled in place, so a reference to
    /// it stays current.
    /// </summary>
    public FarmSlotModel Model { get; } = new();

    /// <summary>
    /// Likes outlive a reset of the model, so the emptiness test is needed to hide them until
    /// something is planted again.
    /// </summary>
    public bool HasLikes => !IsEmpty() && Model.Likes.Count > 0;

    /// <summary>Its name in the slots file.</summary>
    internal string Key => Invariant($"{_slotNum}");

    private static GameControllerN Game => GameControllerN.Instance;

    private static ProfileManager Profile => ProfileManager.Instance;

    private static GameConfig Config => GameConfig.Instance;

    private static bool IsCollecting => Game.GameMode is GameMode.Normal or GameMode.Banjo;

    public FarmSlotView GetView() => _view;

    public int GetSlotNum() => _slotNum;

    public bool IsEmpty() => Model.IsEmpty;

    /// <summary>
    /// Resetting the model leaves its old level standing, so an empty slot has to be answered for
    /// here.
    /// </summary>
    public int GetLevel() => IsEmpty() ? 0 : Model.Level;

    public InfInt GetGoldAmount() => Model.GetGoldAmount();

    public InfInt GetGoldAfterTime(TimeSpan dt) => Model.GetGoldAfterTime(dt);

    public InfInt GetIncome() => Model.GetIncome();

    /// <summary>
    /// Needs a planted slot, as does GetSmallIcon: GoodsData throws on an empty one.
    /// </summary>
    public string GetGoodsName() => Model.GoodsData.Name;

    public string GetSmallIcon() => Model.GoodsData.SmallIcon;

    public string GetRandomLike() => App.CosmeticDice.Pick(Model.Likes);

    public JsonObject GetDebugInfo() => Model.GetDebugInfo();

    public JsonObject? Serialize() => Model.Serialize();

    /// <param name="slotsFile">Null when there is no file to be read.</param>
    /// <exception cref="FormatException">This slot's part of the file cannot be used; the slot is left empty.</exception>
    public void Deserialize(JsonObject? slotsFile)
    {
        GameLogManager.Log(Invariant($"slot controller {_slotNum} initing"));
        // Empties the model before anything is read, so a failure below cannot leave earlier goods
        // in place.
        Model.Init(_slotNum);
        try
        {
            // Comparing with false keeps two cases apart: no file at all gives null and passes,
            // while a file without this key throws. A key that holds null passes as well and means
            // an empty slot.
            if (slotsFile?.ContainsKey(Key) == false)
                throw new FormatException("it is missing");

            Model.Deserialize(Member(slotsFile, Key));
            // An empty slot serializes to null, so its saved bonuses sit under a key of their own
            // and are read only when no goods were loaded.
            if (IsEmpty() && Member(Member(slotsFile, GameControllerN.EmptySlotsKey), Key) is { } bonuses)
                Model.DeserializeBonuses(bonuses);
        }
        finally
        {
            // Runs on failure too, so the view already shows the emptied slot when the exception
            // reaches the caller.
            _view.InitView(Model);
            GameLogManager.Log(Invariant($"slot controller {_slotNum} inited"));
        }
    }

    public void OnFixedUpdate()
    {
        _view.UpdateTutorHand(Model);
        if (!IsEmpty() && IsCollecting)
            _view.UpdateNormalView(Model);
    }

    public void OnChangeGameMode(GameMode mode)
    {
        // A hold must not go on buying levels after the mode has changed.
        StopHolding();
        _view.OnGameModeChange(Model, mode);
        if (mode == GameMode.CollectCrop)
            _clicksToCollect = Config.gameplayCrop.ClicksCountToCollectCrop;
    }

    /// <summary>Pays for the slot and plants it.</summary>
    public void PlaceGoods(GoodsData data)
    {
        // The gold is not checked here; MouseUpAsButton compares it with the price before it opens
        // the window.
        Profile.AddGold(-Model.SlotPrice);
        Model.PlaceGoods(data);
        _view.InitView(Model);
        _view.PlayShowAnimation();
        _view.PlayPlantingPuff();
        SoundsController.Instance.PlaySlotSound(data.GoodType);
        PuzzleManager.Instance.SetPuzzlesVisibleInWindow(_slotNum);
        Game.CheckCollectCropAvailability();
    }

    public void TryToCollectGold()
    {
        // Also covers an empty slot, whose gold is zero, so GoodsData can be read below. A slot
        // with nothing waiting stays silent while it is rubbed.
        if (!Model.CollectGold())
            return;

        SoundsController.Instance.PlaySlotSound(Model.GoodsData.GoodType);
        TutorialManager.Instance.UpdateStep(TutorialAction.CollectGoldGromSlot);
        Profile.CollectExperience();
        _view.UpdateNormalView(Model);
        _view.PlayClickAnimation(Model.GoodsData.DropIcon);
        _view.PlayCoinAnimation();
        Game.MarkAsDirty();
    }

    public void MultiplyCurrentGold(int value) => ChangePlanted(model => model.MultiplyGold(value));

    public void Rewind(TimeSpan dt) => ChangePlanted(model => model.Rewind(dt));

    public void RewindToTime(DateTime time) => ChangePlanted(model => model.RewindToTime(time));

    public void UpdateIncome() => ChangePlanted(static model => model.UpdateIncome());

    public void DumpGold() => ChangePlanted(static model => model.DumpGold());

    public void ResetLikes() => ChangePlanted(static model => model.ResetLikes());

    public void ResetOnCrop()
    {
        var wasPlanted = !IsEmpty();
        // Done for an empty slot as well, since it may hold a raised profit or speed that has to
        // go.
        Model.Reset();
        if (wasPlanted)
            _view.InitView(Model);
    }

    /// <summary>
    /// Treats a missing key and an explicit null alike; RequireObject sees only real values.
    /// </summary>
    private static JsonObject? Member(JsonObject? json, string key) => json?[key] is null ? null : json.RequireObject(key);

    /// <summary>
    /// Shared path for changes that need goods: an empty slot is skipped and the game is not marked
    /// dirty.
    /// </summary>
    private void ChangePlanted(Action<FarmSlotModel> change)
    {
        if (IsEmpty())
            return;

        change(Model);
        Game.MarkAsDirty();
    }
}
