using System.Collections.Concurrent;

namespace Tillaro.Engine.Platform;

/// <summary>Carries work from any thread to the main thread, at once or after a while.</summary>
public sealed class Dispatcher
{
    private readonly ConcurrentQueue<Action> _posted = new();
    private readonly List<OneShot> _timers = [];
    private double _now;

    public void Post(Action action) => _posted.Enqueue(action);

    /// <summary>Runs the action once after that much real time, also while paused. Dispose to cancel.</summary>
    public IDisposable After(TimeSpan delay, Action action)
    {
        lock (_timers)
        {
            var timer = new OneShot(_now + delay.TotalSeconds, action);
            _timers.Add(timer);
            return timer;
        }
    }

    internal void Run(double now)
    {
        lock (_timers)
        {
            _now = now;
            for (var i = 0; i < _timers.Count; i++)
            {
                var timer = _timers[i];
                if (timer.Due > now && !timer.IsCancelled)
                    continue;

                _timers.RemoveAt(i--);
                Post(timer.Fire);
            }
        }

        // What these actions post in turn waits for the next frame, so the loop always ends.
        for (var count = _posted.Count; count > 0 && _posted.TryDequeue(out var action); count--)
            Log.Guard(action);
    }

    private sealed class OneShot(double due, Action action) : IDisposable
    {
        private volatile bool _isCancelled;

        public double Due => due;

        public bool IsCancelled => _isCancelled;

        public void Dispose() => _isCancelled = true;

        public void Fire()
        {
            if (!_isCancelled)
                action();
        }
    }
}
