/*
 * Advances an iterator from one wait to the next until it runs out, is stopped or throws; the
 * exception is logged and goes no further.
 */
namespace Tillaro.Engine.Scenes;

/// <summary>A method that runs a little at a time, frame after frame.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;

    internal Routine(Behaviour owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        _steps = steps;
    }

    public bool IsRunning { get; private set; } = true;

    internal Behaviour Owner { get; }

    internal Wait Waiting { get; private set; }

    internal long LastFrame { get; private set; } = -1;

    public void Stop() => IsRunning = false;

    internal void Resume(long frame)
    {
        try
        {
            // The first resume, with LastFrame still -1, checks no wait. A condition that throws
            // here ends the routine too.
            if (LastFrame >= 0 && !Waiting.IsOver)
                return;

            LastFrame = frame;
            if (_steps.MoveNext())
                Waiting = _steps.Current;
            else
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }
}
