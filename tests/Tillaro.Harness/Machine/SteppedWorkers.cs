using System.Collections.Concurrent;

namespace Tillaro.Harness;

/// <summary>Does the background work between frames, so that every run goes the same way.</summary>
public sealed class SteppedWorkers : IWorkers
{
    private readonly ConcurrentQueue<Action> _queue = new();

    public int Waiting => _queue.Count;

    public void Run(Action work) => _queue.Enqueue(work);

    public void CatchUp()
    {
        while (_queue.TryDequeue(out var work))
            work();
    }
}
