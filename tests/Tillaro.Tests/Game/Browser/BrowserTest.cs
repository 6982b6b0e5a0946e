using Tillaro.Game;
using Tillaro.Game.Core.Config;
using Tillaro.Game.Core.Loading;
using Tillaro.Game.Core.Net;
using Tillaro.Game.Social.Network;

namespace Tillaro.Tests.Game.Browser;

/// <summary>The game between a hosting page and its server.</summary>
public abstract class BrowserTest : IDisposable
{
    protected BrowserTest() => Game = new HeadlessGame { Options = new GameOptions { Page = Page } };

    protected static NetworkManager Client => NetworkManager.Instance;

    protected static SocialInterface Social => SocialInterface.Instance;

    protected static ConfigWebGLOK Settings => BuildConfig.Instance.webOK;

    protected HeadlessGame Game { get; }

    protected TestPage Page { get; } = new();

    protected TestServer Server { get; } = new();

    public void Dispose()
    {
        Server.Dispose();
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts as a browser build would, and runs no frame yet.</summary>
    protected void Boot(params LoadingStage[] serverStages)
    {
        Game.Boot();
        Settings.DevServerApiPath = Settings.RestApiPath = Server.Address;
        Settings.InterstitialTimerUrl = Server.Address + "/cindral_int_timeout.php";
        Social.BindToHostPage();
        DownloadController.Show(serverStages);
    }

    protected void Launch()
    {
        Boot();
        Game.WaitForFarm();
    }

    /// <summary>The server answers in real time, so a limit in real time keeps a failing test from hanging.</summary>
    protected void PlayUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            Game.Frame(0.001);
            return condition();
        },
        TimeSpan.FromSeconds(60)));

    protected void PlayUntilIdle() => PlayUntil(() => Client.IsIdle);

    protected void AssertNotLogged(params string[] secrets) => Assert.All(secrets, secret =>
    {
        Assert.DoesNotContain(secret, Game.GameLog);
        Assert.DoesNotContain(Game.DebugLog, entry => entry.Message.Contains(secret));
    });
}
