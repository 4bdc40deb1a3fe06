namespace Thousandfold.Benchmark;

/// <summary>What the game is to manage on this machine, and the window that it is measured in.</summary>
static class Targets
{
    public const double FrameMedianMilliseconds = 7;
    public const double FrameP99Milliseconds = 16;

    /// <summary>The longest that one step or one draw may take, on opening a window or meeting a new enemy.</summary>
    public const double HitchMilliseconds = 50;

    public const double TitleSeconds = 1;
    public const double ResidentMegabytes = 250;
    public const double MinimisedCpuPercent = 3;
    public const double ClimbTimesRealTime = 200;

    public const int WindowWidth = 540;
    public const int WindowHeight = 960;
}
