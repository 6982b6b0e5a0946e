using Tillaro.Game.Core.Config;
using Tillaro.Game.Farm;
using Tillaro.Game.Social.Network;
using Tillaro.Game.UI;

namespace Tillaro.Game.Progression.Puzzles;

/// <summary>Opens one box: it falls, bursts, and its part flies into the puzzle. The part is the player's as it lands.</summary>
public sealed partial class GetPuzzlePartWindow : BaseWindow
{
    private const string CommonState = "BoxCommon";
    private const string SuperState = "BoxSuper";

    /// <summary>How much faster it all goes for a player who taps because there are many boxes to get through.</summary>
    private const float HurriedSpeed = 3;

    private PuzzleItem? _puzzleItem;
    private PuzzlePart _puzzlePart;
    private PuzzleBox _boxType;
    private PuzzleType _levelBefore;
    private bool _isDuplicate;

    /// <summary>From its showing until it is told to hide.</summary>
    public bool IsBusy { get; private set; }

    public HUDButtonWithText OkButton { get; }

    /// <summary>Once the piece has landed, its OK.</summary>
    public override Node WayBack => OkButton;

    private static int GemsForDuplicate => GameConfig.Instance.puzzleAndBoxes.GemsForDuplicatePuzzlePart;

    public override WindowType GetWindowType() => WindowType.GetPuzzlePart;

    public void UpdateInfo(PuzzleItem item, PuzzlePart part, PuzzleBox boxType)
    {
        (_puzzleItem, _puzzlePart, _boxType, _levelBefore) = (item, part, boxType, item.Level);
        _isDuplicate = item.IsDuplicate(part.idPart);
        _goodsName.Term = item.Goods.Name;
        _puzzleView.AwaitsPart = true;
        _puzzleView.UpdateInfo(item);

        var level = item.PartsLevelData;
        var sprites = SpriteConfig.Instance;
        _box.Load(isSuper: boxType != PuzzleBox.Common, sprites.GetPuzzlePartSprite(level.PuzzleType));
        _part.Cut(new JigsawPiece(level.GridSide, part.idPart), sprites.GetGoodsPuzzleTexture(item.Goods.Icon), level.PuzzleType);
    }

    public override void OnShow()
    {
        base.OnShow();
        IsBusy = true;
    }

    public override void OnHide()
    {
        base.OnHide();
        IsBusy = false;
        OkButton.Hide();
    }

    public void PlayBoxFallSound() => SoundsController.Instance.PlayGetPuzzlePartSound(GetPuzzlePartSoundType.BoxFall);

    public void PlayBoxOpenSound() => SoundsController.Instance.PlayGetPuzzlePartSound(GetPuzzlePartSoundType.BoxOpen);

    public void PlayPuzzleUpdateSound() => SoundsController.Instance.PlayGetPuzzlePartSound(GetPuzzlePartSoundType.PuzzleUpdate);

    public void UpdatePuzzle()
    {
        if (_puzzleItem is not { } item)
            return;

        _puzzleView.AwaitsPart = false;
        _puzzleView.UpdateInfo(item);
        _progress.Show(item);
        if (item.Level != _levelBefore)
            Celebrate(item.Level);
    }

    public void OnAnimationComplete()
    {
        PuzzleManager.Instance.DeleteBox(_boxType);
        PuzzleManager.Instance.AddOpenedPart(_puzzlePart);
        if (_isDuplicate)
            GameControllerN.Instance.PlayGemsFX(_puzzleView.WorldPosition, GemsForDuplicate);
        SocialInterface.Instance.IncreasePlayerRating();
        OkButton.Show();
    }

    protected override void InitWindow()
    {
        _textOne.Term = _isDuplicate ? "GetPuzzlePartDupTitle" : "GetPuzzlePartTitle";
        _textTwo.Text = _isDuplicate
            ? Localizer.Format("GetPuzzlePartDupText", GemsForDuplicate)
            : Localizer.Get("GetPuzzlePartText");
        _celebration.Active = false;
        _animator.Speed = 1;
        _animator.Play(_boxType == PuzzleBox.Common ? CommonState : SuperState);
    }

    private void Celebrate(PuzzleType level)
    {
        _celebration.Active = true;
        _progress.ShowReached(level);
        _textOne.Term = "Puzzles/CompleteTitle";
        _textTwo.Term = level == PuzzleType.Simple ? "Puzzles/UnlockedText" : "Puzzles/RaisedText";
    }
}
