/*
 * Keeps started routines in one list, which Runtime.Step walks once after the updates and once at
 * the frame's end.
 */
namespace Vellmoor.Engine;

/// <summary>Resumes the waiting routines in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    public int Count => _routines.Count(routine => routine.IsRunning);

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (routine.IsRunning)
        {
            _routines.Add(routine);
            routine.Advance();
        }

        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in _routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void Step(bool isEndOfFrame)
    {
        // Routines started during the pass are only appended and have already taken their first
        // step, so the count taken first leaves them for the next pass.
        for (int i = 0, count = _routines.Count; i < count; i++)
            _routines[i].AdvanceIfDue(isEndOfFrame);

        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
