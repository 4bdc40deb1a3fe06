namespace Thousandfold.Engine;

/// <summary>Something that a routine can wait for.</summary>
public interface IAwaited
{
    bool IsDone { get; }
}

/// <summary>What a routine yields. No wait ends in the step in which it began.</summary>
public readonly record struct Wait(float Duration, bool InRealTime, IAwaited? Awaited)
{
    public static Wait NextStep => default;

    /// <summary>Game time: follows the game's speed and stands still in a pause.</summary>
    public static Wait Seconds(float seconds) => new(seconds, false, null);

    public static Wait RealSeconds(float seconds) => new(seconds, true, null);

    /// <summary>Until a tween, a routine or an outside answer is done.</summary>
    public static Wait For(IAwaited awaited) => new(0, false, awaited);
}
