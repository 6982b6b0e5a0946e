namespace Tillaro.Game.UI;

/// <summary>Says that the social network takes no more likes for now.</summary>
public sealed class OKLikeLimitWindow() : NoticeWindow("LikeLimitTitle", "scenes/thanks", "LikeLimitText")
{
    public override WindowType GetWindowType() => WindowType.OKLikeLimitWindow;
}
