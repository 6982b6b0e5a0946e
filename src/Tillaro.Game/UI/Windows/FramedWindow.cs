namespace Tillaro.Game.UI;

/// <summary>A window in the common frame: wooden panel, red title plate, red close button, a paper page inside.</summary>
public abstract class FramedWindow : BaseWindow
{
    /// <summary>The frame's width for lists; a window may be as high as <see cref="FullHeight"/>.</summary>
    public const float FullWidth = 1000;

    public const float FullHeight = 1520;
    public const float DialogWidth = 900;

    private const float Rim = 30;
    private const float HeaderHeight = 86;

    /// <param name="titleTerm">Null when code sets the title.</param>
    /// <param name="pageTopGap">Room kept between the title and the page, as for a <see cref="TabStrip"/>.</param>
    /// <param name="pageSprite">"card" for a page of text, "inset" for a well that holds cards.</param>
    protected FramedWindow(
        string? titleTerm,
        float height,
        float width = DialogWidth,
        float pageTopGap = 0,
        string pageSprite = "card")
    {
        // The counters at the top of the screen stay clear of the tallest window.
        Content.Y = -40;
        Panel.Sized(width, height).Add(Ui.Panel("window", width, height));
        Header = Panel.Add(new Node().At(0, height / 2 - HeaderHeight - pageTopGap / 2));
        Page = Panel.Add(Ui.Panel(pageSprite, width - 2 * Rim, height - HeaderHeight - pageTopGap - Rim));
        Page.Y = (Rim - HeaderHeight - pageTopGap) / 2;

        TitlePlate = Panel.Add(Ui.Panel("title-plate", width - 260, 124).At(0, height / 2));
        Title = TitlePlate.Add(new Label(Theme.Title) { Term = titleTerm }.Sized(TitlePlate.Size.X - 100, 84).At(0, 6));

        CloseButton = Content.Add(Ui.CloseButton(OnCloseClicked, width, height));
    }

    /// <summary>Deactivate it in a window that must be answered.</summary>
    public override UIButton CloseButton { get; }

    protected Node TitlePlate { get; }

    protected Label Title { get; }

    /// <summary>The middle of the gap above the page.</summary>
    protected Node Header { get; }

    /// <summary>Where the window's own layout goes, measured from the page's middle.</summary>
    protected Image Page { get; }

    protected float PageTop => Page.Size.Y / 2;

    protected float PageBottom => -Page.Size.Y / 2;

    public override void Reset()
    {
        base.Reset();
        CloseButton.Concealed();
    }

    protected virtual void OnCloseClicked() => HideWindow();

    protected override void PlayShowAnimation()
    {
        base.PlayShowAnimation();
        CloseButton.PopIn();
    }

    protected override void PlayHideAnimation()
    {
        base.PlayHideAnimation();
        CloseButton.PopOut();
    }

    protected override void StopAnimations()
    {
        base.StopAnimations();
        CloseButton.StopTweens();
    }
}
