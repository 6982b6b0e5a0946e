/*
 * Lays out the developer window from top to bottom: a status line, two rows for amounts, a panel
 * of switches and a grid of action buttons. Small helpers create and place each kind of control.
 * Buttons get their click action here, while switches are only stored in properties and are
 * connected when the window is shown.
 */
namespace Tillaro.Game.UI;

public sealed partial class CheatsWindow
{
    private const float RowWidth = 880;

    /// <summary>
    /// A cell of the button grid with its gap; the button itself is 14 smaller each way, 284 by
    /// 150.
    /// </summary>
    private static readonly Vector2 _actionCell = new(298, 164);

    /// <summary>
    /// Actions added so far. It picks the next cell, so the order of the AddAction calls is the
    /// order on screen.
    /// </summary>
    private int _actionCount;

    public CheatsWindow()
        : base(null, FullHeight, FullWidth, pageTopGap: 96)
    {
        Title.Text = "Cheats";
        Status = Header.Add(Ui.Panel("pill", RowWidth, 72).At(0, 4)).Add(Ui.Text(Theme.SmallCaption.Left(), 810, 56));
        // Invisible until LogCheat fades it in.
        Status.Alpha = 0;

        GoldInput = AddAmountRow("Add gold", "icons/gold", OnAddGoldButton, PageTop - 90);
        GemsInput = AddAmountRow("Add gems", "icons/gems", OnAddGemsButton, PageTop - 210);

        // The four switches are 106 apart around the panel's centre. A fifth would need about 530
        // in height, more than the 460 here, and new positions for the others.
        var switches = Page.Add(Ui.Panel("inset", RowWidth, 460).At(0, PageTop - 520));
        AdsSwitch = AddSwitch(switches, "Ads", 159);
        DebugShowSwitch = AddSwitch(switches, "Debug panel", 53);
        TimeProtectSwitch = AddSwitch(switches, "Time protection", -53);
        SilentPacksSwitch = AddSwitch(switches, "Silent puzzle packs", -159);

        AddAction(ButtonColor.Blue, "Purchase event", OnSendInappEventButton);
        AddAction(ButtonColor.Blue, "Like event", OnSendLikeEventButton);
        AddAction(ButtonColor.Blue, "Gift event", OnSendGiftEventButton);
        AddAction(ButtonColor.Red, "Delete ratings", OnDeleteAllRating);
        AddAction(ButtonColor.Red, "Wipe saves", OnResetButton);
        AddAction(ButtonColor.Red, "Crash", OnCrashButton);
        AddAction(ButtonColor.Green, "+1 dd gold", OnAdd1ddGoldButton);
        // These two are kept because InitWindow changes their state each time.
        UnlockContentButton = AddAction(ButtonColor.Amber, "Unlock all", OnUnlockAllContent);
        SkipTutorialButton = AddAction(ButtonColor.Amber, "Skip tutorial", SkipTutorial);
    }

    public Label Status { get; }

    public TextInput GoldInput { get; }

    public TextInput GemsInput { get; }

    public Switch AdsSwitch { get; }

    public Switch DebugShowSwitch { get; }

    public Switch TimeProtectSwitch { get; }

    public Switch SilentPacksSwitch { get; }

    public PlateButton UnlockContentButton { get; }

    public PlateButton SkipTutorialButton { get; }

    /// <summary>
    /// The inner braces set properties on the caption the button already has; they do not replace
    /// it.
    /// </summary>
    private static PlateButton CreateButton(ButtonColor color, string caption, Action clicked, float width, float height) =>
        new(color, clicked, width, height) { Caption = { Text = caption, Style = Theme.Caption with { Size = 38 } } };

    /// <summary>
    /// Here y counts from the centre of the panel, not of the page.
    /// </summary>
    private static Switch AddSwitch(Node well, string caption, float y)
    {
        well.Add(Ui.Text(Theme.Amount.Left(), 600, 60).At(-96, y)).Text = caption;
        return well.Add(Ui.Switch().Sized(160, 100).At(326, y));
    }

    /// <summary>
    /// Returns the input and not the button, because the click action reads the amount from it.
    /// </summary>
    private TextInput AddAmountRow(string caption, string icon, Action clicked, float y)
    {
        Page.Add(Ui.Icon(icon, 88).At(-396, y));
        Page.Add(CreateButton(ButtonColor.Green, caption, clicked, 284, 108).At(298, y));
        return Page.Add(Ui.Input(480).At(-98, y));
    }

    private PlateButton AddAction(ButtonColor color, string caption, Action clicked)
    {
        // Cells fill from left to right, then downwards. The fifth button gets 4, so row 1 and
        // column 1: x is 0 and y is 276 above the page's bottom. A tenth would start row 3,
        // centred 52 below that edge, so the offset of 440 would have to grow.
        var (row, column) = Math.DivRem(_actionCount++, 3);
        var button = CreateButton(color, caption, clicked, _actionCell.X - 14, _actionCell.Y - 14);
        return Page.Add(button.At((column - 1) * _actionCell.X, PageBottom + 440 - row * _actionCell.Y));
    }
}
