namespace Tillaro.Engine.Platform;

/// <summary>Runs work away from the main thread.</summary>
public interface IWorkers
{
    void Run(Action work);
}

public sealed class ThreadPoolWorkers : IWorkers
{
    public void Run(Action work) => ThreadPool.QueueUserWorkItem(Log.Guard, work, preferLocal: false);
}
