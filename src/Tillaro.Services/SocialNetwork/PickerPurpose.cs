/*
 * Names what a person is being picked for; Like is the default.
 */
namespace Tillaro.Services.SocialNetwork;

public enum PickerPurpose
{
    Like,
    Gift,
    Invite,
}
