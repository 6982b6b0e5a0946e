/*
 * Gives each profile test its own headless game, disposed after the test, and short names for the
 * shared profile and rules.
 */
using Tillaro.Game.Core.Config;
using Tillaro.Game.Core.Profile;

namespace Tillaro.Tests.Game.Core.Profile;

public abstract class ProfileTest : IDisposable
{
    /// <summary>
    /// Looked up on each use, so a test that relaunches the game does not hold on to an earlier
    /// instance.
    /// </summary>
    protected static ProfileManager Profile => ProfileManager.Instance;

    protected static GameConfig Rules => GameConfig.Instance;

    protected HeadlessGame Game { get; } = new();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }
}
