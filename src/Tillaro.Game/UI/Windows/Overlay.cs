namespace Tillaro.Game.UI;

/// <summary>
/// A screen of an outside service. It lies above the game, its windows and the tutorial's filter, outlives a change
/// of scene, and is shown once and then thrown away.
/// </summary>
public abstract class Overlay : Node
{
    private const int AboveTheGame = 100;

    private readonly Button _backdrop;

    protected Overlay()
    {
        Attach(new GraphicRaycaster { SortingOrder = AboveTheGame + App.Stage.Persistent.Children.Count });
        _backdrop = Add(Ui.Backdrop());
        Panel = Add(new Node());
    }

    /// <summary>The overlay in front, unless none is open.</summary>
    public static Overlay? Top => App.Stage.Persistent.Children.OfType<Overlay>().LastOrDefault(overlay => overlay.AcceptsInput);

    /// <summary>What the Escape key presses while this overlay is in front: its Cancel or close button, if any.</summary>
    public virtual Node? WayBack => null;

    protected Node Panel { get; }

    public void Open()
    {
        App.Stage.Persistent.Add(this);
        _backdrop.Alpha = 0;
        _backdrop.FadeTo(0.85f, Motions.FadeSeconds);
        Panel.Concealed().PopIn();
    }

    /// <summary>From here on it takes no more clicks, so it answers only once.</summary>
    public void Close()
    {
        if (!AcceptsInput)
            return;

        AcceptsInput = false;
        Panel.StopTweens();
        Panel.PopOut().Join(_backdrop.FadeTo(0, Motions.FadeSeconds)).OnComplete(Destroy);
    }
}
