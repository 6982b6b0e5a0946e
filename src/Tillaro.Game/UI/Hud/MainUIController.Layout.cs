/*
 * Builds the heads-up display and places it in the scene's layers. The constructor makes the
 * figures and wraps them in world buttons, then fills the counters, the top row and the bottom
 * row, and last adds badges, tips and fonts that need those elements to exist. Rows hang from edge
 * nodes that follow the window, so positions are relative to an edge. The HUD buttons start
 * hidden, so nothing in the rows appears until it is shown.
 */
using Tillaro.Game.Farm;
using Tillaro.Game.Progression.Offers;
using Tillaro.Game.Scenes;
using Tillaro.Game.Social.Ads;
using Tillaro.Game.Social.Network;
using Tillaro.Game.UI.Tutorial;

namespace Tillaro.Game.UI;

public sealed partial class MainUIController
{
    /// <summary>The middle of the room between the field and the buttons, from the bottom of the window.</summary>
    public const float TipStripY = 276;

    /// <summary>
    /// Heights count from an edge node, upwards: negative values hang below the top, positive ones
    /// stand above the bottom.
    /// </summary>
    private const float CountersY = -72;
    private const float TopRowY = -208;
    private const float BottomRowY = 108;
    private const float SmallButtonSide = 124;
    private const float LargeButtonSide = 176;

    /// <summary>
    /// Parent of the buttons and the rain and likes timers. The counters, the figures and the
    /// collecting tip are outside it and do not follow its state.
    /// </summary>
    private readonly Node _mainUI;
    private readonly ResourceCounter _gold = new("icons/gold", 344, hasPlus: false);
    private readonly ResourceCounter _seeds = new("icons/seeds", 366, hasPlus: true);
    private readonly ResourceCounter _gems = new("icons/gems", 302, hasPlus: true);
    private readonly HUDButton _upgradeBtn;
    private readonly HUDButton _collectBtn;
    private readonly HUDButton _upgradeMarketButton;
    private readonly HUDButton _puzzlesButton;
    private readonly HUDButton _crossPromoButton;
    private readonly Badge _upgradesNotify;
    private readonly Badge _puzzlesNotify;
    private readonly Badge _dailyQuestsNotify;
    private readonly Badge _loginBonusNotify;

    /// <summary>
    /// Kept beside their world buttons because the boosts set IsPlaying and IsRaining on the
    /// figures themselves.
    /// </summary>
    private readonly BanjoManFigure _banjoMan = new();
    private readonly CloudFigure _cloud = new();
    private readonly WorldButton _banjoOldmanButton;
    private readonly WorldButton _rainButton;
    private readonly WorldButton _phone;
    private readonly PhoneButton _phoneButton;
    /// <summary>
    /// Stays inactive until ShowRain turns it on together with the cloud's raining look.
    /// </summary>
    private readonly Rainfall _rain = new() { Active = false };

    private readonly Countdown _rainTimer = new("icons/clock", 220, 54);
    private readonly Countdown _likesTimer = new("icons/heart", 310, 84);
    private readonly Countdown _specialOfferTimer = new(null, 164, 46);
    private readonly Tip _likesInfoText = new("Hud/LikesTip", 1020, 116);
    private readonly Tip _collectCropTip = new(null, 900, 150);
    private readonly Node _banjoOldmanTip = new() { Active = false };
    private readonly Label _banjoOldmanTime = Ui.Text(Theme.Huge with { Size = 132 }, 760, 190);
    private readonly DebugPanel _debugPanel = new();

    private readonly TutorialFinger _tutorFinger = new() { Active = false };
    private readonly TutorialLabel _tutorLabel = new();

    public MainUIController(SceneLayers layers)
    {
        _banjoOldmanButton = new WorldButton(
            _banjoMan, new CircleCollider2D(130) { Offset = new Vector2(0, 115) }, new ButtonBanjo(BanjoWindowMode.BanjoOldman));
        _rainButton = new CloudButton(_cloud, new ButtonBanjo(BanjoWindowMode.Rain)) { Tag = TutorialTags.Cloud };
        _banjoOldmanButton.Tag = TutorialTags.BanjoMan;
        var phone = new PhoneFigure();
        // Created first because the phone's handler needs it, and added to the phone's world
        // button once that exists.
        var bonusTag = new FacebookLoginBonusPanel().At(6, 224).Inactive();
        _phoneButton = new PhoneButton(phone, bonusTag);
        _phone = new WorldButton(phone, new BoxCollider2D(new Vector2(150, 210)) { Offset = new Vector2(0, 92) }, _phoneButton);
        _phone.Add(bonusTag);
        // The banjo man and the phone get their places here, while the cloud's button is added
        // without one.
        layers.Characters.With(_rainButton, _banjoOldmanButton.At(FarmLayout.BanjoMan), _phone.At(FarmLayout.Phone));
        layers.Weather.Add(_rain);

        var counters = Edge(layers.Counters, ScreenFit.Top());
        counters.With(_gold.At(-352, CountersY), _seeds.At(21, CountersY).Inactive(), _gems.At(371, CountersY).Inactive());
        // The seeds button only opens a window, so it has no action of its own. The gems button
        // has one, because it must also choose a tab.
        SeedsPlusButton = Opens(WindowType.SeedInfo, _seeds.AddPlusButton(null));
        GemsPlusButton = _gems.AddPlusButton(OnGemsPlusButton);

        _mainUI = layers.Hud.Add(new Node());
        // Placed 104 below the cloud's spot but not attached to the cloud, so the timer does not
        // drift with it.
        _mainUI.Add(_rainTimer.At(FarmLayout.Cloud + new Vector2(0, -104)));

        var top = Edge(_mainUI, ScreenFit.Top());
        // Top row buttons are 124 wide and stand 152 apart on each side, which leaves gaps of 28
        // and puts the outer edges at 520.
        DailyQuestsButton = top.Add(Opens(WindowType.DailyQuests, Small("icons/quests")).At(-458, TopRowY));
        var offerFace = new ButtonFace(ButtonColor.Paper, SmallButtonSide, SmallButtonSide);
        // Within this class the bare name is the HUDButton property, while after "new" it is the
        // component that fills the face.
        SpecialOfferButton = top.Add(new HUDButton(offerFace).At(-306, TopRowY));
        SpecialOfferButton.Attach(new SpecialOfferButton(offerFace));
        // As a child of the button the timer appears and goes with it.
        SpecialOfferButton.Add(_specialOfferTimer.At(0, -74));
        _crossPromoButton = top.Add(new CrossPromoButton(SmallButtonSide).At(306, TopRowY));
        LoginBonusButton = top.Add(Opens(WindowType.LoginBonusWindow, Small("icons/gift")).At(458, TopRowY));
        // Shares its spot with the login bonus button, so the two would cover each other if both
        // were shown.
        SettingsButton = top.Add(Opens(WindowType.Settings, Small("icons/settings")).At(458, TopRowY));
        SettingsButton.Tag = TutorialTags.Settings;
        CheatsButton = top.Add(new PlateButton(ButtonColor.Wood, OnCheatsButtonClick, 96, 96).At(472, -336).Inactive());
        CheatsButton.Icon = Sprite.Named("icons/cheats");
        CheatsButton.Tag = TutorialTags.Settings;

        var bottom = Edge(_mainUI, ScreenFit.Bottom());
        // Outer buttons are 176 wide and 202 apart, with gaps of 26. The larger basket in the
        // middle leaves 32 on each side.
        _upgradeBtn = bottom.Add(Large("icons/rake", OnUpgradeMode).At(-420, BottomRowY));
        LikesButton = bottom.Add(Large("icons/heart", OnLikeMode).At(-218, BottomRowY));
        _collectBtn = bottom.Add(Opens(WindowType.CollectCrop, Square(ButtonColor.Green, "icons/basket", 196)));
        _collectBtn.At(0, BottomRowY + 4);
        _puzzlesButton = bottom.Add(Opens(WindowType.Puzzles, Large("icons/puzzle")).At(218, BottomRowY));
        _upgradeMarketButton = bottom.Add(Opens(WindowType.Upgrades, Large("icons/shovel")).At(420, BottomRowY));

        // Spans -180 to 180, over the basket and part of its neighbours, so it needs the row
        // hidden while it is shown.
        CloseModeButton = bottom.Add(new HUDButtonWithText(ButtonColor.Green, OnCloseLikeUpgradeModeClick, 360, 140).At(0, 112));
        CloseModeButton.Caption.Term = "Hud/Done";
        CloseModeButton.Face.Icon = Sprite.Named("icons/back");
        bottom.Add(_likesTimer.At(-358, 116));
        // Positions count from the timer at -358, 116, so this lands at 360, 112, level with the
        // closing button. It starts at 202, which is 22 to the right of it.
        LikesAddTimeButton = _likesTimer.Add(new PlateButton(ButtonColor.Blue, OnLikesAddTimeButton, 316, 140).At(718, -4));
        (LikesAddTimeButton.Term, LikesAddTimeButton.Icon) = ("Hud/MoreTime", Sprite.Named("icons/video"));
        // Tall screens take the position from the config; on others the tip stands 266 above the
        // visible bottom, worked out by the fit from the visible area.
        _mainUI.Add(_likesInfoText).Attach(new ScreenFit(static (tip, visible) => tip.Position = TallScreen.Is(visible)
            ? Config.screenAdaptivity.factor2LikeTextPosition
            : new Vector2(0, visible.Min.Y + TipStripY - 10)));

        _upgradesNotify = AddBadge(_upgradeMarketButton);
        _puzzlesNotify = AddBadge(_puzzlesButton);
        _dailyQuestsNotify = AddBadge(DailyQuestsButton);
        _loginBonusNotify = AddBadge(LoginBonusButton);

        // Has an edge node of its own outside _mainUI, so the tip can be shown when the buttons
        // are not.
        Edge(layers.Hud, ScreenFit.Bottom()).Add(_collectCropTip.At(0, 160));
        layers.Hud.With(_banjoOldmanTip.At(0, 755).With(_banjoOldmanTime), _debugPanel.At(0, -240));
        layers.Tutorial.With(_tutorLabel, _tutorFinger);
        // Comes last because it takes the finished labels. Those listed as white get the white
        // colour of the language's font, the counters and tips the black one.
        Attach(new UIFontChanger(
            new(UIFontChanger.Style.White, _banjoOldmanTime, CloseModeButton.Caption),
            new(UIFontChanger.Style.Black, _gold.Amount, _seeds.Amount, _gems.Amount),
            new(UIFontChanger.Style.Black, _likesInfoText.Text, _collectCropTip.Text)));
    }

    public HUDButton SeedsPlusButton { get; }

    public HUDButton GemsPlusButton { get; }

    public HUDButton DailyQuestsButton { get; }

    public HUDButton SpecialOfferButton { get; }

    public HUDButton LoginBonusButton { get; }

    public HUDButton SettingsButton { get; }

    public PlateButton CheatsButton { get; }

    public HUDButton LikesButton { get; }

    /// <summary>Leaves the upgrade mode or the like mode.</summary>
    public HUDButtonWithText CloseModeButton { get; }

    public PlateButton LikesAddTimeButton { get; }

    /// <summary>
    /// Adds an empty node that the fit moves with the window. Children keep fixed offsets from it
    /// and need no fit of their own.
    /// </summary>
    private static Node Edge(Node parent, ScreenFit fit)
    {
        var edge = parent.Add(new Node());
        edge.Attach(fit);
        return edge;
    }

    /// <summary>
    /// The icon's path also becomes the node's name.
    /// </summary>
    private static HUDButton Square(ButtonColor color, string icon, float side, Action? clicked = null) =>
        new(new ButtonFace(color, side, side) { Icon = Sprite.Named(icon) }, clicked) { Name = icon };

    private static HUDButton Small(string icon) => Square(ButtonColor.Paper, icon, SmallButtonSide);

    private static HUDButton Large(string icon, Action? clicked = null) =>
        Square(ButtonColor.Amber, icon, LargeButtonSide, clicked);

    /// <summary>
    /// Adds the window opener as a component, so it works beside a click action the button may
    /// already have.
    /// </summary>
    private static HUDButton Opens(WindowType window, HUDButton button)
    {
        button.Attach(new ButtonWindow(window));
        return button;
    }

    /// <summary>
    /// Sits 12 in from the upper right corner: at 50, 50 on a small button and 76, 76 on a large
    /// one.
    /// </summary>
    private static Badge AddBadge(HUDButton button) => button.Add(new Badge().At(button.Size / 2 - new Vector2(12)));
}
