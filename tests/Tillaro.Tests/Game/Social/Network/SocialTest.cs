/*
 * Gives the social tests a headless game whose network is scripted, with shortcuts to log in,
 * relaunch and tap the phone. The game is created but not launched, so a test can set replies
 * first. Disposing the test disposes the game.
 */
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Social.Network;
using Tillaro.Game.UI;

namespace Tillaro.Tests.Game.Social.Network;

public abstract class SocialTest : IDisposable
{
    /// <summary>
    /// Property initialisers run before this body, so Game already exists when the network hooks
    /// into its options.
    /// </summary>
    protected SocialTest() => Network = new ScriptedNetwork(Game);

    protected static SocialInterface Social => SocialInterface.Instance;

    protected static ProfileManager Profile => ProfileManager.Instance;

    protected HeadlessGame Game { get; } = new();

    /// <summary>
    /// ScriptedNetwork is internal, so a public class cannot expose it as plain protected.
    /// </summary>
    private protected ScriptedNetwork Network { get; }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void LaunchLoggedIn() => Game.LaunchPastTutorial().LogIn();

    protected void Relaunch(TimeSpan absence = default)
    {
        Game.Relaunch(absence);
        // The requests of a start are answered later, so tests may look at the results only after
        // this wait.
        Game.WaitForNeighbourhood();
    }

    protected void TapPhone()
    {
        Game.Wait(0.6);
        Game.Finger.Tap(MainUIController.Instance.GetPhoneButton());
    }
}
