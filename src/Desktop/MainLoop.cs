using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Thousandfold.Desktop;

/// <summary>Keeps the game at sixty steps a second whatever the display does, and sleeps in between.</summary>
sealed class MainLoop(Stage stage, GameWindow window)
{
    readonly WindowInput input = new(stage.Input, window);
    volatile bool signalled;

    public void Run()
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, OnSignal);

        var pacer = new Pacer();
        var clock = Stopwatch.StartNew();
        while (!stage.HasQuit && !signalled && input.Pump())
        {
            for (var steps = pacer.StepsDue(clock.Elapsed.TotalSeconds); steps > 0; steps--)
            {
                stage.Step();
            }

            var unseen = window.IsOutOfSight;
            if (!unseen)
            {
                window.Draw(stage);
            }

            if (pacer.NextWake(unseen, stage.FullFrameRate) - clock.Elapsed.TotalSeconds is > 0 and var spare)
            {
                SDL_DelayNS((ulong)(spare * 1e9));
            }
        }

        stage.Close();
    }

    // The game saves on its own thread, so the signal only asks.
    void OnSignal(PosixSignalContext signal) => signal.Cancel = signalled = true;
}
