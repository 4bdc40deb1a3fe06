namespace Thousandfold.Engine;

/// <summary>The two clocks: real time, and game time, which follows <see cref="Scale"/>.</summary>
public static class Time
{
    public const int StepsPerSecond = 60;

    /// <summary>Real seconds in a step, always the same.</summary>
    public const float RealDelta = 1f / StepsPerSecond;

    /// <summary>Game seconds per real second, from the next step on; 0 pauses.</summary>
    public static float Scale
    {
        get => Stage.Current.Clocks.Scale;
        set => Stage.Current.Clocks.Scale = value;
    }

    /// <summary>Game seconds in this step.</summary>
    public static float Delta => Stage.Current.Clocks.Delta;

    /// <summary>Game seconds since the launch.</summary>
    public static double Elapsed => Stage.Current.Clocks.Game;

    /// <summary>Real seconds since the launch.</summary>
    public static double RealElapsed => Stage.Current.Clocks.Real;
}

sealed class Clocks
{
    /// <summary>Absorbs the rounding of float durations, so that 0.1 s is six steps and never seven.</summary>
    public const double Tolerance = 1e-5;

    double gameSteps;
    long pausedSteps;

    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public long Step { get; private set; }

    public double Game { get; private set; }

    public double Real { get; private set; }

    public double Now(Pace pace) => pace switch
    {
        Pace.Game => Game,
        Pace.Real => Real,
        _ => (gameSteps + pausedSteps) / Time.StepsPerSecond,
    };

    public void Advance()
    {
        Step++;
        gameSteps += Scale;
        pausedSteps += Scale == 0 ? 1 : 0;
        Delta = Scale * Time.RealDelta;
        Game = gameSteps / Time.StepsPerSecond;
        Real = (double)Step / Time.StepsPerSecond;
    }
}
