using Tillaro.Game.Core.Config;
using Tillaro.Game.Farm;
using Tillaro.Game.Social.Network;
using Tillaro.Game.UI;

namespace Tillaro.Game.Progression.Puzzles;

public sealed partial class PuzzlesWindow
{
    private const float CountersHeight = 104;
    private const float ShelfHeight = 540;

    private readonly TabStrip _tabsControl;
    private readonly ListView<PuzzleItem, PuzzleItemComponent> _puzzlesTileView;
    private readonly Label[] _countersText;
    private readonly Image _boxCounterObject;
    private readonly Label _boxCounterText;
    private readonly PlateButton _buttonOpenBox;
    private readonly Animator _boxIconAnimator;
    private readonly UpgradeItemUI[] _boxesLots;

    public PuzzlesWindow()
        : base("Puzzles/Title", FullHeight, TabStrip.Height + 4)
    {
        var puzzles = Page.Add(new Node());
        _countersText = [.. Enumerable.Range(0, (int)PuzzleType.Platinum).Select(place => AddCounter(puzzles, place))];
        var listSize = Page.Size - new Vector2(12, CountersHeight + 8);
        _puzzlesTileView = puzzles.Add(
            Ui.List<PuzzleItem, PuzzleItemComponent>(listSize, PuzzleItemComponent.Cell, () => new PuzzleItemComponent()));
        _puzzlesTileView.Y = 4 - CountersHeight / 2;

        var boxes = Page.Add(new Node());
        var shelf = boxes.Add(Ui.Panel("card-gold", Page.Size.X - 40, ShelfHeight).At(0, PageTop - 20 - ShelfHeight / 2));
        var stand = shelf.Add(new Node().At(-226, 14));
        var rays = stand.Add(new Spinner("fx/rays", -14) { Tint = Theme.Amber }.Sized(440));
        var box = stand.Add(Ui.Icon("boxes/gold", 380));
        _boxIconAnimator = box.Attach(new Animator()
            .Add(EmptyState, new Clip(1, _ => PoseBox(box, rays, 0, isEmpty: true)))
            .Add(ShakeState, new Clip(1.6f, time => PoseBox(box, rays, time, isEmpty: false)) { Loops = true }));
        _boxCounterObject = stand.Add(Ui.Panel("badge", 104, 104).At(138, 118));
        _boxCounterText = _boxCounterObject.Add(Ui.Text(Theme.Caption with { SingleLine = true }, 84, 64).At(0, 2));
        shelf.Add(Ui.Text("Upgrades/BoxOpenDesc", Theme.Body with { Size = 36 }, 410, 300).At(212, 82));
        _buttonOpenBox = shelf.Add(
            new PlateButton(ButtonColor.Green, OnClickOpenBox, 400) { Term = "Puzzles/Open" }.At(212, -160));
        _boxesLots =
        [
            .. Enumerable.Range(0, 3).Select(place => boxes.Add(new UpgradeItemUI().At(0, PageBottom + 588 - place * 230))),
        ];

        var tabsWidth = Page.Size.X - 24 - RatingsWindowButton.Room;
        _tabsControl = Header.Add(new TabStrip(tabsWidth, 2));
        RatingsWindowButton.AddBeside(Header, _tabsControl, tabsWidth);
        AddTab(PuzzleWindowTab.Puzzles, puzzles, "icons/puzzle");
        AddTab(PuzzleWindowTab.Boxes, boxes, "boxes/gold");
        _tabsControl.Selected += OnTabSelectend;
    }

    private static void PoseBox(Image box, Image rays, float time, bool isEmpty)
    {
        var strength = Curve.Through(time, (0, 0), (0.15f, 1), (0.45f, 0));
        box.Rotation = 7 * strength * Curve.Wave(time * 9);
        box.Y = 16 * strength;
        box.Greyscale = isEmpty;
        rays.Active = !isEmpty;
    }

    private void AddTab(PuzzleWindowTab tab, Node page, string icon)
    {
        var button = _tabsControl.AddTab(tab.ToString(), page);
        button.Term = "Puzzles/Tab" + tab;
        button.Icon = Sprite.Named(icon);
    }

    private Label AddCounter(Node page, int place)
    {
        var pill = page.Add(Ui.Panel("pill", 156, 60).At((place - 2) * 182 + 10, PageTop - CountersHeight / 2 - 4));
        pill.Add(new Image(SpriteConfig.Instance.GetPuzzlePartSprite(PuzzleType.Simple + place)).Sized(76).At(-62, 2));
        return pill.Add(Ui.Text(Theme.Amount with { Size = 30 }, 96, 44).At(20, 1));
    }
}
