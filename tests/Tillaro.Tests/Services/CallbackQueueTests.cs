/*
 * Floods the queue from one thread while pool threads run the callbacks, after a first callback
 * that throws.
 */
using Tillaro.Services.Ads;

namespace Tillaro.Tests.Services;

public sealed class CallbackQueueTests
{
    [Fact]
    public void OnRealThreadsCallbacksComeOneAtATimeInOrderAndOutliveAFault()
    {
        const int Count = 20_000;
        var queue = new CallbackQueue(new ThreadPoolWorkers());
        // A plain list without a lock: callbacks that overlapped or changed places would spoil the
        // sequence compared below.
        var seen = new List<int>();
        using var done = new ManualResetEventSlim();

        queue.Enqueue(() => throw new InvalidOperationException("A listener's own fault"));
        foreach (var number in Enumerable.Range(0, Count))
            queue.Enqueue(() => seen.Add(number));

        queue.Enqueue(done.Set);

        Assert.True(done.Wait(TimeSpan.FromMinutes(1)), "The queue has stalled.");
        Assert.Equal(Enumerable.Range(0, Count), seen);
    }
}
