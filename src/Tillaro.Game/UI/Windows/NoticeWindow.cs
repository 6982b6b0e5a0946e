namespace Tillaro.Game.UI;

/// <summary>A picture, a few lines of text and one button, which closes the window unless told otherwise.</summary>
public abstract class NoticeWindow : FramedWindow
{
    /// <param name="textTerm">Null when code sets the text.</param>
    protected NoticeWindow(string? titleTerm, string picture, string? textTerm, string buttonTerm = "ButtonOk")
        : base(titleTerm, height: 960)
    {
        Illustration = Page.Add(new Image(picture).Sized(560, 320).At(0, PageTop - 200));
        Message = Page.Add(new Label(Theme.Body) { Term = textTerm }.Sized(740, 250).At(0, -78));
        MainButton = Page.Add(new PlateButton(ButtonColor.Green, OnMainButton) { Term = buttonTerm }.At(0, PageBottom + 112));
    }

    public PlateButton MainButton { get; }

    protected Image Illustration { get; }

    protected Label Message { get; }

    protected virtual void OnMainButton() => HideWindow();
}
