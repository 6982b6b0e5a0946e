/*
 * Plays a rewarded video through the session's presenter and passes each step to the listener
 * through the session's callback queue, which keeps the steps in order.
 */
namespace Tillaro.Services.Ads;

public sealed partial class OfflineAdNetwork
{
    private sealed class Video(OfflineAdNetwork network, Session session, IRewardedVideoListener listener) : IRewardedVideo
    {
        private volatile bool _isLoaded;

        public bool IsLoaded => _isLoaded;

        /// <summary>
        /// FailsToLoad is read at the call, not when the callback runs; the unit id plays no part.
        /// </summary>
        public void Load(string unitId) => session.Callbacks.Enqueue(network.FailsToLoad ? Fail : Arrive);

        public void Show()
        {
            if (!_isLoaded || network.VideoNeverStarts)
                return;

            _isLoaded = false;
            session.Callbacks.Enqueue(listener.OnOpening);
            session.Callbacks.Enqueue(listener.OnStarted);
            session.Presenter.PlayVideo(VideoSeconds, Close);
        }

        private void Fail() => listener.OnFailedToLoad(NothingToShow);

        private void Arrive()
        {
            _isLoaded = true;
            listener.OnLoaded();
        }

        private void Close(bool wasWatched)
        {
            // The reward is queued ahead of the close, so the listener knows of it when OnClosed
            // comes. A video left early brings OnClosed alone.
            if (wasWatched)
                session.Callbacks.Enqueue(() => listener.OnRewarded(1, "video"));

            session.Callbacks.Enqueue(listener.OnClosed);
        }
    }
}
