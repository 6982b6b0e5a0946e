using Tillaro.Game.Core.Profile;
using Tillaro.Game.UI;

namespace Tillaro.Game.Progression.Offers;

/// <summary>Makes a button show the current offer's icon and open its window. The button goes with the last offer.</summary>
public sealed class SpecialOfferButton(ButtonFace face) : Component, IClickHandler
{
    public void OnPointerClick()
    {
        if (ProfileManager.Instance.SpecialOfferIndex == 0)
            WindowsController.Show<SpecialOfferWindow>();
        else
            WindowsController.Show<AdditionalSpecialOfferWindow>();
    }

    protected override void OnEnable()
    {
        ProfileManager.OnSpecialOfferBuy += ShowCurrentOffer;
        ShowCurrentOffer();
    }

    protected override void OnDisable() => ProfileManager.OnSpecialOfferBuy -= ShowCurrentOffer;

    private void ShowCurrentOffer()
    {
        if (ProfileManager.Instance.CurrentSpecialOffer is { } offer)
            face.Icon = offer.ButtonIcon;
        else
            Node.Active = false;
    }
}
