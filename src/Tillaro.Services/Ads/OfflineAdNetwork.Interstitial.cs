/*
 * Plays a full-screen ad through the session's presenter: Load queues the outcome, Show spends the
 * loaded flag, and Report puts the listener's calls on the session's callback queue.
 */
namespace Tillaro.Services.Ads;

public sealed partial class OfflineAdNetwork
{
    private sealed class Interstitial(OfflineAdNetwork network, Session session, IInterstitialListener listener) : IInterstitial
    {
        private volatile bool _isLoaded;
        private volatile bool _isDisposed;

        public bool IsLoaded => _isLoaded;

        public void Load() => Report(network.FailsToLoad ? Fail : Arrive);

        public void Show()
        {
            if (!_isLoaded)
                return;

            // Cleared before presenting, so a second Show does nothing until another Load has
            // arrived.
            _isLoaded = false;
            Report(listener.OnOpening);
            session.Presenter.ShowInterstitial(() => Report(listener.OnClosed));
        }

        public void Dispose() => _isDisposed = true;

        private void Fail() => listener.OnFailedToLoad(NothingToShow);

        private void Arrive()
        {
            _isLoaded = true;
            listener.OnLoaded();
        }

        /// <summary>
        /// The flag is read when the callback runs, not when it is queued, so disposing also
        /// silences reports already waiting.
        /// </summary>
        private void Report(Action callback) => session.Callbacks.Enqueue(() =>
        {
            if (!_isDisposed)
                callback();
        });
    }
}
