namespace Tillaro.Services.Ads;

/// <summary>Runs callbacks away from the main thread, one at a time and in order, as if on a thread of their own.</summary>
public sealed class CallbackQueue(IWorkers workers)
{
    private readonly Queue<Action> _waiting = new();

    public void Enqueue(Action callback)
    {
        lock (_waiting)
        {
            _waiting.Enqueue(callback);
            if (_waiting.Count == 1)
                workers.Run(RunFirst);
        }
    }

    private void RunFirst()
    {
        // It stays in the queue while it runs, which keeps a second worker from being started.
        Action first;
        lock (_waiting)
            first = _waiting.Peek();

        try
        {
            first();
        }
        finally
        {
            lock (_waiting)
            {
                _waiting.Dequeue();
                if (_waiting.Count > 0)
                    workers.Run(RunFirst);
            }
        }
    }
}
