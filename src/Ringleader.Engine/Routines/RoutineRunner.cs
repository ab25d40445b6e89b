/*
 * Keeps routines in starting order and steps them behind a catch. Start takes the first step at
 * once, Resume steps those that are due, and the end-of-frame pass drops the finished ones.
 */
namespace Ringleader.Engine;

/// <summary>Resumes a world's routines in the order in which they were started. One that throws is logged and stopped.</summary>
internal sealed class RoutineRunner(ErrorLog errors)
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Owner.IsActive || owner.IsDestroyed)
        {
            // The constructor has already linked it to its owner, so it must be unlinked.
            routine.Stop();
            return routine;
        }

        _routines.Add(routine);
        Drive(routine, static started => started.Advance());
        return routine;
    }

    public void Resume(ResumePoint point)
    {
        // The count is taken beforehand: routines started during this pass are appended and wait
        // for a later one.
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            if (_routines[i].IsDueAt(point))
                Drive(_routines[i], static due => due.Resume());
        }

        if (point == ResumePoint.EndOfFrame)
            _routines.RemoveAll(static routine => routine.IsDone);
    }

    private void Drive(Routine routine, Action<Routine> step)
    {
        try
        {
            step(routine);
        }
        catch (Exception exception)
        {
            routine.Stop();
            errors.Report(exception, routine.Owner);
        }
    }
}
