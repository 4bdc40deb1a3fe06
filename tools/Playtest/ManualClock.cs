namespace Thousandfold.Playtest;

/// <summary>A wall clock that moves only with the game's steps, or when it is set.</summary>
sealed class ManualClock(DateTime start) : TimeProvider
{
    DateTime origin = start;
    long steps;

    public DateTime Now
    {
        get => origin.AddTicks(steps * TimeSpan.TicksPerSecond / Time.StepsPerSecond);
        set => (origin, steps) = (value, 0);
    }

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public void Step() => steps++;

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);
}
