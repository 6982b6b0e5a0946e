/*
 * Builds the scene, the text and the start button once; InitWindow fills them for the current mode
 * at each showing, which is why no title term is given here.
 */
using Tillaro.Game.UI;

namespace Tillaro.Game.Farm;

public sealed partial class BanjoWindow
{
    private readonly EventScene _scene;
    private readonly Label _text;

    public BanjoWindow()
        : base(titleTerm: null, height: 1120)
    {
        _scene = Page.Add(new EventScene(height: 470).At(0, PageTop - 265));
        _text = Page.Add(Ui.Text(Theme.Body, 750, 280).At(0, -155));
        btnWatchAds = Page.Add(new PlateButton(ButtonColor.Green, OnStartButtonClick, width: 620).At(0, PageBottom + 112));
    }

    /// <summary>The start button of every edition.</summary>
    public PlateButton btnWatchAds { get; }

    public UIButton btnClose => CloseButton;
}
