/*
 * Resumes the due routines through the engine's guard, then drops those that are over.
 */
namespace Craterfall.Platform;

/// <summary>A scene's routines, resumed in the order they were started.</summary>
sealed class Scheduler
{
    readonly List<Routine> routines = [];

    public void Add(Routine routine) => routines.Add(routine);

    public void RunDue(Engine engine)
    {
        // The count is taken first, so a routine started during this pass waits for the next.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].IsDue(engine.Time))
                engine.Guard((Routine: routines[i], engine.Time), static due => due.Routine.Resume(due.Time));
        }

        routines.RemoveAll(static routine => routine.IsOver);
    }
}
