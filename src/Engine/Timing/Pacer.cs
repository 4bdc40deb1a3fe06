namespace Thousandfold.Engine;

/// <summary>The host's timetable: how many steps are due, and when there is next something to do.</summary>
public sealed class Pacer
{
    /// <summary>After a longer stall the game loses time, where it would otherwise race to make it up.</summary>
    public const int MaxCatchUp = 12;

    /// <summary>Out of sight, steps are taken in batches so that the process wakes less often.</summary>
    public const int UnseenBatch = 6;

    long taken;

    /// <summary>The steps to take now, this many seconds after the start.</summary>
    public int StepsDue(double seconds)
    {
        var due = (long)(seconds * Time.StepsPerSecond);
        var from = Math.Max(taken, due - MaxCatchUp);
        taken = Math.Max(from, due);
        return (int)(taken - from);
    }

    /// <summary>The moment of the next frame, or of the next batch of steps while nothing is seen.</summary>
    public double NextWake(bool unseen, bool fullFrameRate) =>
        (double)(taken + (unseen ? UnseenBatch : fullFrameRate ? 1 : 2)) / Time.StepsPerSecond;
}
