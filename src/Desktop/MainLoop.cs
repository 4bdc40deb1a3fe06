using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Thousandfold.Desktop;

/// <summary>Keeps the game at sixty steps a second whatever the display does, and sleeps in between.</summary>
sealed class MainLoop(Stage stage, GameWindow window)
{
    /// <summary>After a longer stall the game loses time, where it would otherwise race to make it up.</summary>
    const int MaxCatchUp = 12;

    /// <summary>Out of sight, steps are taken in batches so that the process wakes less often.</summary>
    const int UnseenBatch = 6;

    readonly WindowInput input = new(stage.Input, window);
    volatile bool signalled;

    public void Run()
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, OnSignal);

        var clock = Stopwatch.StartNew();
        for (long taken = 0; !stage.HasQuit && !signalled && input.Pump();)
        {
            var due = (long)(clock.Elapsed.TotalSeconds * Time.StepsPerSecond);
            for (taken = Math.Max(taken, due - MaxCatchUp); taken < due; taken++)
            {
                stage.Step();
            }

            var unseen = window.IsOutOfSight;
            if (!unseen)
            {
                window.Draw(stage);
            }

            var next = taken + (unseen ? UnseenBatch : stage.FullFrameRate ? 1 : 2);
            if ((double)next / Time.StepsPerSecond - clock.Elapsed.TotalSeconds is > 0 and var spare)
            {
                SDL_DelayNS((ulong)(spare * 1e9));
            }
        }

        stage.Close();
    }

    // The game saves on its own thread, so the signal only asks.
    void OnSignal(PosixSignalContext signal) => signal.Cancel = signalled = true;
}
