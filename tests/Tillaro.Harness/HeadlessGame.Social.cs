using Tillaro.Game.Social.Network;
using Tillaro.Game.UI;

namespace Tillaro.Harness;

public sealed partial class HeadlessGame
{
    /// <summary>Long enough for the profile, the friends and the rating to arrive one after the other.</summary>
    private const double NeighbourhoodSeconds = 1;

    /// <summary>Logs in by code, past the bonus window, and plays until all is known.</summary>
    public void LogIn()
    {
        SocialInterface.Instance.Login();
        AgreeToLogIn();
    }

    public void AgreeToLogIn()
    {
        Finger.Tap(WaitForOverlay<LoginDialog>().LoginButton);
        WaitForNeighbourhood();
    }

    /// <summary>Sends what the friend picker is open for to everybody in it.</summary>
    public void ConfirmPicker()
    {
        Finger.Tap(WaitForOverlay<FriendPicker>().SendButton);
        WaitForNeighbourhood();
    }

    public void WaitForNeighbourhood() => Wait(NeighbourhoodSeconds);

    public T WaitForOverlay<T>()
        where T : Overlay
    {
        Wait(WindowSeconds);
        return Overlay.Top as T ?? throw new InvalidOperationException($"No {typeof(T).Name} is open.");
    }
}
