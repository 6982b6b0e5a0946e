/*
 * Run(false) resumes the routines with ordinary waits; Run(true) resumes those waiting for the end
 * of the frame, then drops stopped ones and advances the frame count.
 */
namespace Tillaro.Engine.Scenes;

internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];
    private long _frame;

    public Routine Start(Behaviour owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.IsRunning)
        {
            Log.Warning($"{owner.GetType().Name} is not active and cannot start a routine.");
            routine.Stop();
            return routine;
        }

        _routines.Add(routine);
        routine.Resume(_frame);
        return routine;
    }

    public void StopAll(Behaviour owner)
    {
        foreach (var routine in _routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void Run(bool endOfFrame)
    {
        // The count is taken first because a step may start routines, which have then already run
        // to their first wait.
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            var routine = _routines[i];
            // A routine resumed in frame 7 is passed over until _frame is 8, unless it yielded
            // EndOfFrame.
            var isItsTurn = routine.Waiting.IsEndOfFrame ? endOfFrame : !endOfFrame && routine.LastFrame < _frame;
            if (routine.IsRunning && isItsTurn)
                routine.Resume(_frame);
        }

        if (!endOfFrame)
            return;

        _routines.RemoveAll(static routine => !routine.IsRunning);
        _frame++;
    }
}
