using Tillaro.Game.UI;

namespace Tillaro.Game.Social.Network;

/// <summary>The frame of the neighbourhood's dialogs: like a window's, under a blue title.</summary>
public abstract class NeighbourhoodDialog : Overlay
{
    protected const float Width = 940;

    protected NeighbourhoodDialog(string titleTerm, float height)
    {
        Panel.Add(Ui.Panel("window", Width, height));
        Page = Panel.Add(Ui.Panel("card", Width - 60, height - 116).At(0, -28));
        Panel.Add(Ui.Panel("button-blue", 680, 124).At(0, height / 2)).Add(Ui.Text(titleTerm, Theme.Title, 610, 84).At(0, 6));
        CloseButton = Panel.Add(new UIButton(() => Answer(false)).Sized(120).At(Width / 2 - 24, height / 2 - 14));
        CloseButton.Add(new Image("ui/close"));
    }

    public UIButton CloseButton { get; }

    protected Image Page { get; }

    protected float PageTop => Page.Size.Y / 2;

    protected override void Awake() => SoundsController.Instance.PlayWindowSound(WindowSoundType.Window);

    protected void Answer(bool agreed)
    {
        Close();
        OnAnswered(agreed);
    }

    protected abstract void OnAnswered(bool agreed);
}
