namespace Tillaro.Game.UI;

/// <summary>Sits on an animated node inside a window, and hands the last event of its clip on to that window.</summary>
public sealed class AnimationEndHandler(BaseWindow window) : Component
{
    public void OnAnimationEnd() => window.OnAnimationEnd();
}
