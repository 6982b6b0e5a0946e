/*
 * Shows a share as a coloured image inside a frame, with Value reading and writing that image's
 * fill.
 */
namespace Tillaro.Game.UI;

public sealed class ProgressBar : Image
{
    public ProgressBar(float width, float height, string fillSprite = "ui/bar-green")
        : base("ui/bar-back")
    {
        Size = new Vector2(width, height);
        // A height of 70 gives a rim of 20, so 10 on each side.
        var rim = height / 3.5f;
        Bar = Add(new Image(fillSprite) { Fill = 0 }.Sized(width - rim, height - rim));
    }

    /// <summary>The coloured part, for tweening its fill.</summary>
    public Image Bar { get; }

    public float Value
    {
        get => Bar.Fill;
        set => Bar.Fill = value;
    }
}
