using System.Diagnostics;

namespace Thousandfold.Benchmark;

/// <summary>A whole climb without drawing: how many times faster than real time the game can be played.</summary>
static class ClimbSpeed
{
    public static int Run()
    {
        using var game = new Driver(new LaunchOptions { Seed = 1 });
        var climber = new Climber(game);
        var clock = Stopwatch.StartNew();
        var climbed = climber.Climb();
        var wall = clock.Elapsed.TotalSeconds;
        Report.Note($"reached floor {climbed.floor}{(climbed.floor >= Battle.FinalFloor ? ", the ending" : "")}: {climbed.seconds:0} s of play in {wall:0.0} s, " +
            $"{(double)climber.FightSteps / Time.StepsPerSecond / climbed.floor:0.0} s of it fighting a floor");
        Report.Figure("whole climb without drawing: times real time", climbed.seconds / wall, "×", Targets.ClimbTimesRealTime, atMost: false);
        return 0;
    }
}
