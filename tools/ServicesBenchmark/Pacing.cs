using System.Diagnostics;

namespace Thousandfold.ServicesBenchmark;

/// <summary>A reader's steady pace, kept by a stopwatch rather than by the sizes of its reads.</summary>
static class Pacing
{
    /// <summary>Waits until the bytes taken so far are due at that rate, counting from the stopwatch's start.</summary>
    public static async Task Keep(Stopwatch clock, long taken, double bytesASecond, CancellationToken stop)
    {
        var due = TimeSpan.FromSeconds(taken / bytesASecond);
        if (due > clock.Elapsed)
        {
            await Task.Delay(due - clock.Elapsed, stop);
        }
    }
}
