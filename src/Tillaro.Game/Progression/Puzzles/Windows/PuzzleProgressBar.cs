using Tillaro.Game.Core.Config;
using Tillaro.Game.UI;

namespace Tillaro.Game.Progression.Puzzles;

/// <summary>How many parts a puzzle has toward its next level, beside a piece in that level's metal.</summary>
public sealed class PuzzleProgressBar : Node
{
    private readonly ProgressBar _bar;
    private readonly Image _levelIcon;
    private readonly Label _count;

    public PuzzleProgressBar(float width, float height, TextStyle style)
    {
        _bar = Add(new ProgressBar(width, height, "ui/bar-amber"));
        _count = Add(Ui.Text(style with { SingleLine = true }, width - 2 * height, height + 8));
        _levelIcon = Add(Ui.Icon(null, height * 1.6f).At(height * 0.3f - width / 2, 0));
    }

    public void Show(PuzzleItem item)
    {
        if (item.NextLevelData is not { } next)
        {
            ShowReached(item.Level);
            return;
        }

        _levelIcon.Sprite = SpriteConfig.Instance.GetPuzzlePartSprite(next.PuzzleType);
        _bar.Value = (float)item.OpenedParts.Count / next.PuzzlesCountToOpen;
        _count.Text = $"{item.OpenedParts.Count}/{next.PuzzlesCountToOpen}";
    }

    /// <summary>Full, with the level's name.</summary>
    public void ShowReached(PuzzleType level)
    {
        _levelIcon.Sprite = SpriteConfig.Instance.GetPuzzlePartSprite(level);
        _bar.Value = 1;
        _count.Term = "Puzzles/Level" + level;
    }
}
