/*
 * Combines a frame with a photo that takes 96 percent of its side and starts empty.
 */
using Tillaro.Game.UI;

namespace Tillaro.Game.Social.Network;

public class PortraitFrame : Node
{
    public PortraitFrame(float side)
    {
        Photo = Add(Ui.Icon(null, side * 0.96f));
        Add(Ui.Icon("people/frame", side));
    }

    public Image Photo { get; }
}
