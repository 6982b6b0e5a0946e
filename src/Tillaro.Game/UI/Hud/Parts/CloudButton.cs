using Tillaro.Game.Scenes;

namespace Tillaro.Game.UI;

/// <summary>The cloud drops in from above the screen and leaves the same way.</summary>
public sealed class CloudButton : WorldButton
{
    private const float LowestY = 8.85f * TillaroGame.Unit;
    private const float AwayY = 15 * TillaroGame.Unit;

    public CloudButton(CloudFigure figure, ButtonWindow click)
        : base(figure, new BoxCollider2D(new Vector2(300, 170)), click) => this.At(FarmLayout.Cloud.X, AwayY);

    protected override Tween Enter() => this.MoveYTo(LowestY, 0.3f).Append(this.MoveYTo(FarmLayout.Cloud.Y, 0.15f));

    protected override Tween Leave() => this.MoveYTo(LowestY, 0.15f).Append(this.MoveYTo(AwayY, 0.3f));
}
