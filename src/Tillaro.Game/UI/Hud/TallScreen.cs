using Tillaro.Game.Core.Config;

namespace Tillaro.Game.UI;

public static class TallScreen
{
    /// <summary>Whether a window that shows this much of the world takes the layout for tall screens.</summary>
    public static bool Is(Rect visible) => visible.Size.Y / visible.Size.X >= GameConfig.Instance.screenAdaptivity.factor2;
}
