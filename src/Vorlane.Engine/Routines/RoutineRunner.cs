/*
 * Start runs a routine to its first wait, and Advance then steps the list once a frame, dropping
 * those that have ended or lost their owner.
 */
namespace Vorlane.Engine;

/// <summary>Steps a run's routines, oldest first. One that throws is logged and ends.</summary>
public sealed class RoutineRunner(DebugLog log)
{
    private readonly List<Routine> _routines = [];

    public Routine Start(IEnumerable<Wait> steps, IOwner owner)
    {
        var routine = new Routine(steps.GetEnumerator(), owner) { IsFresh = true };
        _routines.Add(routine);
        if (routine.IsRunning && !log.Guard(routine, static started => started.Resume()))
        {
            routine.Stop();
        }

        return routine;
    }

    internal void Advance(float seconds)
    {
        // The count is read anew each time, so a routine started by another during this loop is
        // reached too; IsFresh makes it sit this frame out.
        for (var i = 0; i < _routines.Count; i++)
        {
            var routine = _routines[i];
            if (!routine.IsFresh && routine.IsRunning && !log.Guard((routine, seconds), static s => s.routine.Advance(s.seconds)))
            {
                routine.Stop();
            }

            routine.IsFresh = false;
        }

        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
