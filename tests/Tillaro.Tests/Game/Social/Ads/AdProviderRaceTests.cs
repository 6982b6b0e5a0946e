/*
 * Sets the provider's main-thread work against network callbacks from a second thread, many times
 * over, to bring out lost or doubled results. The constructor boots the engine and lets the first
 * request go out. Race then runs both sides together in each round, and the totals are compared
 * once all rounds are done.
 */
using Tillaro.Game.Social.Ads;

namespace Tillaro.Tests.Game.Social.Ads;

/// <summary>The provider alone on an empty stage, against a network that calls back on real threads.</summary>
public sealed class AdProviderRaceTests : IDisposable
{
    private const int Rounds = 2000;
    private const double RequestDelay = 3.1;

    private readonly HeadlessEngine _engine = new();
    private readonly ScriptedAdNetwork _network = new();
    private readonly AdmobAdsManager _provider;

    public AdProviderRaceTests()
    {
        _engine.Boot();
        _provider = new AdmobAdsManager(_network);
        _provider.Init();
        _engine.Frame(RequestDelay);
    }

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void AVideoPaysOnceThoughItsRewardAndItsCloseAreReportedTwiceWhileFramesRun()
    {
        var mainThread = Environment.CurrentManagedThreadId;
        var (rewards, strayThreads) = (0, 0);
        // Also notes the thread of each call, because the callback has to reach the game on the
        // main thread even though the network reports from another.
        AdmobAdsManager.OnAdmobCallback += (_, isFinished) =>
        {
            rewards += isFinished ? 1 : 0;
            strayThreads += Environment.CurrentManagedThreadId == mainThread ? 0 : 1;
        };

        Race(
            prepare: () =>
            {
                _network.DeliverVideo();
                _provider.ShowVideo();
            },
            onNetwork: () =>
            {
                _network.Listener.OnOpening();
                _network.Listener.OnStarted();
                _network.Listener.OnRewarded(1, "video");
                _network.Listener.OnRewarded(1, "video");
                _network.Listener.OnClosed();
                _network.Listener.OnClosed();
            },
            onMain: () => _engine.Step());

        Assert.Equal((Rounds, 0), (rewards, strayThreads));
    }

    [Fact]
    public void AFailureAndTheGameAskingAtTheSameMomentMakeOneRequest()
    {
        Race(prepare: () => { }, onNetwork: () => _network.Listener.OnFailedToLoad("empty"), onMain: _provider.RequestVideo);

        // One request comes from the constructor and one from each round, whichever thread gets
        // there first.
        Assert.Equal(1 + Rounds, _network.VideoRequests);
    }

    /// <summary>In each round the main thread repeats its work for as long as the network's thread is at its own.</summary>
    private void Race(Action prepare, Action onNetwork, Action onMain)
    {
        for (var round = 0; round < Rounds; round++)
        {
            prepare();
            var network = new Thread(() => onNetwork());
            network.Start();
            while (network.IsAlive)
                onMain();

            // The network's thread has ended by now. This long frame lets delayed work come due,
            // so that no round spills into the next.
            _engine.Frame(RequestDelay);
        }
    }
}
