/*
 * Gives the social service the server's time and the game's two dialogs; each call opens a new
 * dialog, whose answer comes back through the callback that was passed in.
 */
using Tillaro.Game.Core;
using Tillaro.Services.SocialNetwork;

namespace Tillaro.Game.Social.Network;

/// <summary>Draws the neighbourhood's dialogs in the game's look.</summary>
internal sealed class SocialHost : ISocialHost
{
    public DateTime Now => ServerTime.Now;

    public void AskToLogIn(IReadOnlyList<Person> neighbours, Action<bool> answered) =>
        new LoginDialog(neighbours, answered).Open();

    public void Pick(
        PickerPurpose purpose, string? message, IReadOnlyList<Person> people, Action<IReadOnlyList<Person>> picked) =>
        new FriendPicker(purpose, message, people, picked).Open();
}
