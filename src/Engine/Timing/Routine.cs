namespace Thousandfold.Engine;

/// <summary>A sequence of steps with waits between them. It belongs to no object: hiding one does not stop it.</summary>
public sealed class Routine : IAwaited
{
    readonly IEnumerator<Wait> steps;
    Wait wait;
    double due;
    long waitingSince;

    Routine(IEnumerator<Wait> steps) => this.steps = steps;

    /// <summary>It has ended, failed or been stopped.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Runs the first stretch at once and the rest as its waits end.</summary>
    public static Routine Start(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        Stage.Current.Routines.Add(routine);
        routine.Advance(Stage.Current.Clocks);
        return routine;
    }

    /// <summary>A routine of one wait and one action.</summary>
    public static Routine After(Wait wait, Action action)
    {
        return Start(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    public void Stop() => IsDone = true;

    internal void ResumeIfDue(Clocks clocks)
    {
        if (!IsDone && clocks.Now(wait.Pace) >= due && clocks.Step > waitingSince && wait.Awaited?.IsDone != false)
        {
            Advance(clocks);
        }
    }

    void Advance(Clocks clocks)
    {
        var goesOn = false;
        try
        {
            goesOn = steps.MoveNext();
        }
        catch (Exception error) when (Stage.Survives(error))
        {
        }
        finally
        {
            IsDone |= !goesOn;
        }

        wait = steps.Current;
        waitingSince = clocks.Step;
        due = clocks.Now(wait.Pace) + wait.Duration - Clocks.Tolerance;
    }
}

/// <summary>Resumes routines in the order in which they were started.</summary>
sealed class Scheduler
{
    readonly List<Routine> routines = [];

    public void Add(Routine routine) => routines.Add(routine);

    public void Resume()
    {
        var clocks = Stage.Current.Clocks;
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            routines[i].ResumeIfDue(clocks);
        }

        routines.RemoveAll(static routine => routine.IsDone);
    }
}
