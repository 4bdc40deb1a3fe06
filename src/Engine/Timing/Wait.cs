namespace Thousandfold.Engine;

/// <summary>Something that a routine can wait for.</summary>
public interface IAwaited
{
    bool IsDone { get; }
}

/// <summary>What a routine yields. No wait ends in the step in which it began.</summary>
public readonly record struct Wait(float Duration, Pace Pace, IAwaited? Awaited)
{
    public static Wait NextStep => default;

    /// <summary>Game time: follows the game's speed and stands still in a pause.</summary>
    public static Wait Seconds(float seconds) => new(seconds, Pace.Game, null);

    public static Wait RealSeconds(float seconds) => new(seconds, Pace.Real, null);

    /// <summary>Game time that a pause cannot hold up, for whatever blocks the screen until the wait is over.</summary>
    public static Wait SecondsDespitePause(float seconds) => new(seconds, Pace.DespitePause, null);

    /// <summary>Until a tween, a routine or an outside answer is done.</summary>
    public static Wait For(IAwaited awaited) => new(0, Pace.Game, awaited);
}
