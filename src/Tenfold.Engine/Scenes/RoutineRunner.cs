/*
 * Runs a routine's first step inside Start and later ones from Resume; stopped routines stay
 * listed until an end-of-frame pass drops them.
 */
namespace Tenfold.Engine.Scenes;

/// <summary>Resumes a run's routines in the order they were started.</summary>
internal sealed class RoutineRunner(Run run)
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Node.ActiveInHierarchy)
        {
            Log.Warning($"A routine of {owner.GetType().Name} was not started: {owner.Node} is inactive.");
            routine.Stop();
            return routine;
        }

        // Listed before its first step, so routines which that step starts come after it.
        routines.Add(routine);
        routine.Resume(run);
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void Resume(bool endOfFrame)
    {
        // The count is taken once, so routines started during this pass, their first step already
        // run, wait for a later one.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].IsUp(run.Clock.Frame, endOfFrame))
                routines[i].Resume(run);
        }

        if (endOfFrame)
            routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
