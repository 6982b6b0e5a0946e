/*
 * Runs the field scene from Awake to OnDestroy and lets other code reach the slots through
 * Instance. Start loads the slots first, then refreshes the upgrades and notices and brings up any
 * windows that are due. From then on FixedUpdate steps the slots, Update handles touch input, and
 * LateUpdate writes changed slots before it starts a requested tutorial. Setting GameMode passes
 * the mode on to the HUD and every slot, and PlaceGoods marks the field dirty so that LateUpdate
 * saves it.
 */
using System.Text.Json.Nodes;
using static System.FormattableString;
using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Progression.Offers;
using Tillaro.Game.Progression.Puzzles;
using Tillaro.Game.Social.Network;
using Tillaro.Game.UI;
using Tillaro.Game.UI.Tutorial;

namespace Tillaro.Game.Farm;

/// <summary>The field: the one place through which the rest of the game reaches the slots.</summary>
public sealed partial class GameControllerN : Node
{
    public const int SecondSlot = 1;

    private static GameControllerN? _instance;

    /// <summary>
    /// Throws before Awake and after OnDestroy, so code that may run outside the main scene must
    /// check Exists first.
    /// </summary>
    public static GameControllerN Instance =>
        _instance ?? throw new InvalidOperationException("The main scene is not on the stage.");

    public static bool Exists => _instance is not null;

    /// <summary>
    /// The setter has no check for an unchanged value, so setting the same mode again still
    /// notifies the HUD and all slots.
    /// </summary>
    public GameMode GameMode
    {
        get;
        set
        {
            GameLogManager.Log($"GameMode changed from {field} to {value}");
            field = value;
            Hud.OnChangeGameMode(value);
            foreach (var slot in _slots)
                slot.OnChangeGameMode(value);

            TryPlayLikeFX();
        }
    }

    /// <summary>Starts the tutorial after the next frame in which no window is open.</summary>
    public bool TryStartTutorial { get; set; }

    public bool IsMousePressed { get; private set; }

    /// <summary>The screen's height over its width when the scene began.</summary>
    public float ScreenFactor { get; private set; }

    public bool IsTallScreen => ScreenFactor >= Config.screenAdaptivity.factor2;

    private static ProfileManager Profile => ProfileManager.Instance;

    private static GameConfig Config => GameConfig.Instance;

    private static MainUIController Hud => MainUIController.Instance;

    /// <summary>
    /// The number counts from 0, so the second slot is 1; a number outside the array throws.
    /// </summary>
    public FarmSlotController GetFarmSlot(int slotNum) => _slots[slotNum];

    public IReadOnlyList<FarmSlotController> GetSlots() => _slots;

    public bool IsSlotEmpty(int slotNumber) => _slots[slotNumber].IsEmpty();

    public string GetSlotGoodsName(int slotNumber) => _slots[slotNumber].GetGoodsName();

    public string GetSlotSmallIcon(int slotNumber) => _slots[slotNumber].GetSmallIcon();

    /// <summary>Where the hosting page of a browser build reports how its dialogs have ended.</summary>
    public void OnJSApiCallback(string response) => JSCore.OnApiCallback(response);

    public int CountSlotsWithGoods()
    {
        var count = 0;
        foreach (var slot in _slots)
            count += slot.IsEmpty() ? 0 : 1;

        return count;
    }

    /// <summary>Buys the slot and plants it.</summary>
    public void PlaceGoods(int slotNum, GoodsData goods)
    {
        GameLogManager.Log(Invariant($"GameControllerN place {goods.Name} to slot {slotNum}"));
        _slots[slotNum].PlaceGoods(goods);
        // The upgrades are refreshed only after the slot holds its goods, because
        // UpgradeInfo.Goods reads what stands there.
        UpgradeManager.Instance.UpdateGoldUpgradesList();
        UpgradeManager.Instance.UpdateUpgradesState();
        AskForRatingAfterBuying(slotNum);
        if (slotNum == SecondSlot)
            Profile.MarkSlotBought();

        MarkAsDirty();
    }

    public JsonObject GetDebugInfo() => PerSlot(slot => slot.GetDebugInfo());

    protected override void Awake()
    {
        GameLogManager.Log("GameControllerN awake");
        _instance = this;
        var screen = App.Camera.ScreenSize;
        // A screen of 1080 by 2400 gives 2400 / 1080, about 2.22. IsTallScreen compares this value
        // with factor2, so it must be set before the check below.
        ScreenFactor = screen.Y / screen.X;
        Log.Info(Invariant($"Width = {screen.X} ; Height = {screen.Y} ; Screen factor = {ScreenFactor}"));
        if (IsTallScreen)
            App.Camera.OrthographicSize = Config.screenAdaptivity.factor2CameraSize;

        GoodsDisplay.RegisterTemplates();
    }

    /// <summary>
    /// The handler is removed again in OnDisable; otherwise the event would go on calling a field
    /// that has left the stage.
    /// </summary>
    protected override void OnEnable() => SocialInterface.OnLoginEvent += TryPlayLikeFX;

    protected override void OnDisable() => SocialInterface.OnLoginEvent -= TryPlayLikeFX;

    protected override void Start()
    {
        GameLogManager.Log("GameControllerN start");
        ReadSlots();
        SyncGold();
        CheckCollectCropAvailability();
        if (!Config.isProVersion)
            OfferMultiplyOnStart();

        UpgradeManager.Instance.UpdateGoldUpgradesList();
        if (UpgradeManager.Instance.CheckForNotify())
            Hud.ShowUpgradesNotify(true);

        if (PuzzleManager.Instance.GetBoxesCount() > 0)
            Hud.ShowPuzzlesNotify(true);

        TryPlayLikeFX();
        // This only makes a request: LateUpdate starts the tutorial once no window is open, so
        // windows shown by the rest of Start come first.
        TryStartTutorial = true;
        if (Profile.IsNeedRateUsToShow())
            StartRateUsTask(GameRateCondition.OnGameStart);

        CheckCrossPromoState();
        if (PuzzleManager.Instance.IsCindralSavesFixDue)
            WindowsController.Show<CindralSavesFixWindow>();

        if (App.Device.Platform == DevicePlatform.Android && Profile.RestoredSpecialOffers > 0)
            WindowsController.Show<SpecialOffersRestoreWindow>();
    }

    protected override void FixedUpdate()
    {
        // Ended boosts are settled before the slots take their step.
        NoticeEndedBoosts();
        foreach (var slot in _slots)
            slot.OnFixedUpdate();
    }

    protected override void Update()
    {
        // The tutorial is updated even while a window is open; everything after the check below
        // stops.
        TutorialManager.Instance.Update();
        // While a window is open IsMousePressed keeps its last value, and neither the trail nor
        // the debug info is refreshed.
        if (WindowsController.Instance.IsAnyWindowOpened())
            return;

        IsMousePressed = App.Input.IsPressed;
        if (App.Input.HasMoved)
            _trail.Follow(App.Input.Position);

        Hud.ShowDebugInfo(Config.IsDebugInfoShow ? GetDebugInfo() : null);
    }

    protected override void LateUpdate()
    {
        // Comes before the window check, so that saving goes on while a window is open.
        WriteSlotsIfDirty();
        if (!TryStartTutorial || WindowsController.Instance.IsAnyWindowOpened())
            return;

        // Cleared before the call, so a request made from within StartTutorial is kept for a later
        // frame.
        TryStartTutorial = false;
        TutorialManager.Instance.StartTutorial();
    }

    protected override void OnPause(bool paused)
    {
        GameLogManager.Log("GameControllerN OnApplicationPause " + paused);
        if (paused)
        {
            // OfferMultiplyOnStart measures the absence from this moment when the game comes back.
            Profile.SaveGameExitTime();
            CheckProfileIsWritten();
            return;
        }

        // The offer names the waiting gold, so a rain that stopped meanwhile must be settled first.
        NoticeEndedBoosts();
        OfferMultiplyOnStart();
        CheckCrossPromoState();
    }

    protected override void OnDestroy() => _instance = null;

    /// <summary>
    /// Makes one entry per slot under the slot's key; a null from valueOf stays in the object as a
    /// JSON null.
    /// </summary>
    private JsonObject PerSlot(Func<FarmSlotController, JsonNode?> valueOf) =>
        new(_slots.Select(slot => KeyValuePair.Create(slot.Key, valueOf(slot))));
}
