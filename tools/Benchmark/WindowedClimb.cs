using System.Diagnostics;

namespace Thousandfold.Benchmark;

/// <summary>
/// A whole climb in the real window: the longest step and draw on meeting each new enemy, and resident memory on the way up.
/// The first floors are drawn at every frame; past them one frame in <see cref="SparseDrawing"/>, so that the climb takes minutes.
/// </summary>
static class WindowedClimb
{
    const int DrawnThrough = 20;
    const int SparseDrawing = 20;

    public static int Run()
    {
        using var game = new Driver(new LaunchOptions { Seed = 1 });
        using var window = new WindowedGame(game);
        var climber = new Climber(game);
        var (worstStep, worstDraw) = (new Worst(), new Worst());
        var memory = new Dictionary<int, double>();
        long steps = 0;
        var last = Stopwatch.GetTimestamp();
        var collections = GC.CollectionCount(2);
        game.Stepped += () =>
        {
            // The lobby's first frames are the windows figure's; here it is the tower's.
            if (Battle.floor > 0)
            {
                worstStep.See(Stopwatch.GetElapsedTime(last).TotalMilliseconds, Battle.floor, GC.CollectionCount(2) > collections);
            }

            collections = GC.CollectionCount(2);
            if (Battle.floor <= DrawnThrough || ++steps % SparseDrawing == 0)
            {
                var drawn = window.Draw();
                if (Battle.floor > 0)
                {
                    worstDraw.See(drawn, Battle.floor);
                }
            }

            last = Stopwatch.GetTimestamp();
        };
        climber.Reached += floor => memory[floor] = Proc.ResidentMegabytes();

        var climbed = climber.Climb();
        var (at100, at1000) = (memory.GetValueOrDefault(100), memory.GetValueOrDefault(Battle.FinalFloor));
        Report.Note($"reached floor {climbed.floor}, drawn with {window.Surface}; the longest step on floor {worstStep.Floor}" +
            $"{(worstStep.Collected ? ", with a full collection" : "")} ({worstStep.Doing}), " +
            $"the longest draw on floor {worstDraw.Floor}; {GC.GetTotalMemory(false) / 1e6:0} MB managed at the end");
        Report.Note("resident MB by floor: " + string.Join(", ", memory.Where(pair => pair.Key % 100 == 0 || pair.Key == 1).Select(pair => $"{pair.Key} {pair.Value:0}")));
        Report.Figure("climb in the window: longest step", worstStep.Milliseconds, "ms", Targets.HitchMilliseconds);
        Report.Figure("climb in the window: longest draw", worstDraw.Milliseconds, "ms", Targets.HitchMilliseconds);
        Report.Figure("climb in the window: resident at floor 100", at100, "MB", Targets.ResidentMegabytes);
        Report.Figure("climb in the window: resident at floor 1000", at1000, "MB", Targets.ResidentMegabytes);
        Report.Figure("climb in the window: growth, floor 100 to 1000", at1000 - at100, "MB", 0);
        Report.Figure("climb in the window: peak resident", Proc.PeakResidentMegabytes(), "MB", Targets.ResidentMegabytes);
        return 0;
    }

    /// <summary>The longest time seen, and on which floor.</summary>
    sealed class Worst
    {
        public double Milliseconds { get; private set; }

        public int Floor { get; private set; }

        /// <summary>A full garbage collection ran in it.</summary>
        public bool Collected { get; private set; }

        /// <summary>What the run was doing: fighting, offering blessings, or between the two.</summary>
        public string Doing { get; private set; } = "";

        public void See(double milliseconds, int floor, bool collected = false)
        {
            if (milliseconds > Milliseconds)
            {
                (Milliseconds, Floor, Collected) = (milliseconds, floor, collected);
                Doing = Battle.battling ? "fighting" : Battle.selectHyperOption ? "a hyper choice" : Battle.selectBless ? "an offer" : "between fights";
            }
        }
    }
}
