using Tillaro.Game.UI;

namespace Tillaro.Game.Social.Network;

/// <summary>The neighbourhood asks under a blue title, and its close button says no.</summary>
public abstract class NeighbourhoodDialog : QuestionOverlay
{
    private const float Width = 940;

    protected NeighbourhoodDialog(string titleTerm, float height)
        : base(titleTerm, Width, height, "button-blue") =>
        CloseButton = Panel.Add(Ui.CloseButton(() => Answer(false), Width, height));

    public UIButton CloseButton { get; }

    public override Node WayBack => CloseButton;
}
