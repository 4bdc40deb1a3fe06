using System.Diagnostics;
using Thousandfold.Desktop;

namespace Thousandfold.Benchmark;

/// <summary>The windowless game drawn into the desktop program's real window, frame by frame as its main loop would.</summary>
sealed class WindowedGame : IDisposable
{
    readonly Driver game;
    readonly KeptLog log = new();
    readonly GameWindow window;
    readonly WindowInput input;

    public WindowedGame(Driver game)
    {
        this.game = game;
        window = new GameWindow(new Viewport(Targets.WindowWidth, Targets.WindowHeight), log);
        input = new WindowInput(game.Stage.Input, window);
        Surface = log.Take().Any(line => line.Contains("OpenGL", StringComparison.Ordinal)) ? "the processor" : "OpenGL";
    }

    /// <summary>What the window draws with.</summary>
    public string Surface { get; }

    /// <summary>As the main loop does: one step a frame at the full frame rate, else two.</summary>
    public int StepsPerFrame => game.Stage.FullFrameRate ? 1 : 2;

    /// <summary>Takes the window's events and draws a frame; returns the milliseconds that drawing took.</summary>
    public double Draw()
    {
        input.Pump();
        var start = Stopwatch.GetTimestamp();
        window.Draw(game.Stage);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Dispose() => window.Dispose();
}
