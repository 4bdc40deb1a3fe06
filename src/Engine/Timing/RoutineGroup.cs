namespace Thousandfold.Engine;

/// <summary>Routines that are stopped together. Finished ones are forgotten as new ones come, so it stays as small as what is running.</summary>
public sealed class RoutineGroup
{
    const int FewRoutines = 32;

    readonly List<Routine> routines = [];
    int pruneAt = FewRoutines;

    public int Count => routines.Count;

    public Routine Start(IEnumerator<Wait> steps)
    {
        if (routines.Count >= pruneAt)
        {
            routines.RemoveAll(static routine => routine.IsDone);
            pruneAt = Math.Max(FewRoutines, 2 * routines.Count);
        }

        var started = Routine.Start(steps);
        routines.Add(started);
        return started;
    }

    /// <summary>A member that calls this runs on to its next wait.</summary>
    public void StopAll()
    {
        routines.ForEach(static routine => routine.Stop());
        routines.Clear();
    }
}
