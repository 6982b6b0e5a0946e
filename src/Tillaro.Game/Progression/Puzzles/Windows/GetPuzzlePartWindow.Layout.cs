using Tillaro.Game.UI;

namespace Tillaro.Game.Progression.Puzzles;

public sealed partial class GetPuzzlePartWindow
{
    private const float PuzzleSide = 720;

    private static readonly Vector2 _puzzlePlace = new(0, 200);
    private static readonly Vector2 _boxPlace = new(0, -300);

    private static readonly ParticleStyle _sparkStyle = new()
    {
        Burst = 22,
        Seconds = (0.4f, 0.8f),
        Speed = (250, 620),
        Scale = (0.6f, 1.5f),
        EndScale = 0.2f,
        Tints = [Color.White, Theme.Gold],
    };

    private static readonly ParticleStyle _confettiStyle = Celebration.Confetti with
    {
        Burst = 90,
        Seconds = (1.4f, 2.6f),
        Speed = (500, 1300),
        Scale = (1, 1.7f),
    };

    private readonly Animator _animator;
    private readonly Node _stage;
    private readonly Node _light;
    private readonly PuzzleItemView _puzzleView;
    private readonly BurstingBox _box;
    private readonly FlyingPart _part;
    private readonly ParticleEmitter _sparks;
    private readonly Node _celebration;
    private readonly Image _flash;
    private readonly Image _titlePlate;
    private readonly Node _caption;
    private readonly Label _textOne;
    private readonly Label _textTwo;
    private readonly Label _goodsName;
    private readonly PuzzleProgressBar _progress;

    public GetPuzzlePartWindow()
    {
        // Twice as dark as other windows, since it opens over them and its light should be all there is.
        Backdrop.Add(Image.Solid(Theme.Backdrop)).Attach(ScreenFit.Cover());

        // Low enough for the toast of a bought box to clear the title.
        Content.Y = -85;
        _stage = Panel.Add(new Node());
        _light = _stage.Add(new Node().With(
            new Image("fx/glow") { Tint = Theme.Amber }.Scaled(6),
            new Spinner("fx/rays", -18) { Tint = Theme.Gold }.Scaled(3),
            new Spinner("fx/rays", 11) { Alpha = 0.5f }.Scaled(2.2f)));
        _puzzleView = _stage.Add(new PuzzleItemView(PuzzleSide).At(_puzzlePlace));
        _box = _stage.Add(new BurstingBox().At(_boxPlace));
        _part = _stage.Add(new FlyingPart(_puzzleView.Zoom));
        _sparks = _stage.Add(new ParticleEmitter(Sprite.Named("fx/spark"), _sparkStyle));

        _celebration = _stage.Add(new Node().At(_puzzlePlace).Inactive());
        _flash = _celebration.Add(Image.Solid(Color.White).Sized(JigsawPiece.BoardSide * _puzzleView.Zoom));
        _celebration.Add(
            new ParticleEmitter(Sprite.Named("fx/confetti"), _confettiStyle) { PlaysWhenEnabled = true }.Sized(600, 200));

        _titlePlate = Panel.Add(Ui.Panel("title-plate", 800, 132).At(0, 690));
        _textOne = _titlePlate.Add(Ui.Text(Theme.Title, 720, 88).At(0, 6));
        _caption = Panel.Add(new Node());
        _goodsName = _caption.Add(Ui.Text(Theme.Title with { SingleLine = true }, 860, 84).At(0, -256));
        _progress = _caption.Add(new PuzzleProgressBar(560, 72, Theme.Caption).At(10, -360));
        _textTwo = _caption.Add(Ui.Text(Theme.Body with { Color = Theme.Paper }, 900, 170).At(0, -510));
        OkButton = Panel.Add(new HUDButtonWithText(ButtonColor.Green, HideWindow).At(0, -700));
        OkButton.Caption.Term = "ButtonOk";

        _animator = Attach(new Animator()
            .Add(CommonState, Opening(rattleSeconds: 0.55f))
            .Add(SuperState, Opening(rattleSeconds: 0.9f)));
        Backdrop.Clicked += () => _animator.Speed = HurriedSpeed;
    }
}
