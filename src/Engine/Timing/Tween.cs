namespace Thousandfold.Engine;

/// <summary>The properties that a tween can hold. A newer tween takes its channels away from older ones.</summary>
[Flags]
enum Channels
{
    None = 0,
    X = 1,
    Y = 2,
    Scale = 4,
    Rotation = 8,
    Shake = 16,
    Tint = 32,
    Alpha = 64,
    Amount = 128,
    All = 255,
}

interface ITweenTarget
{
    List<Tween>? Tweens { get; set; }

    void Apply(Channels channels, Vector4 value);
}

/// <summary>A value on its way. Made by the methods of <see cref="Tweens"/>; out-quad and in game time unless told otherwise.</summary>
public sealed class Tween : IAwaited
{
    readonly ITweenTarget target;
    readonly Vector4 from;
    readonly Vector4 to;
    readonly float duration;
    Channels channels;
    double elapsed;
    Ease ease;
    Pace pace;

    internal Tween(ITweenTarget target, Channels channels, Vector4 from, Vector4 to, float duration)
    {
        Release(target, channels);
        (this.target, this.from, this.to, this.duration) = (target, from, to, duration);
        if (duration <= 0)
        {
            target.Apply(channels, to);
            return;
        }

        this.channels = channels;
        (target.Tweens ??= []).Add(this);
        Stage.Current.Tweens.Add(this);
    }

    /// <summary>It has arrived, or was stopped or replaced.</summary>
    public bool IsDone => channels == Channels.None;

    /// <summary>Replaces the straight way from start to end by a course over the share of time.</summary>
    internal Func<float, Vector4>? Course { get; init; }

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    /// <summary>Runs on whatever the game's speed, also in a pause.</summary>
    public Tween InRealTime()
    {
        pace = Pace.Real;
        return this;
    }

    /// <summary>Follows the game's speed, but runs on in a pause.</summary>
    public Tween DespitePause()
    {
        pace = Pace.DespitePause;
        return this;
    }

    internal static void Release(ITweenTarget target, Channels channels)
    {
        if (target.Tweens is not { } tweens)
        {
            return;
        }

        foreach (var older in tweens)
        {
            older.channels &= ~channels;
        }

        tweens.RemoveAll(static tween => tween.IsDone);
    }

    internal void Advance(float gameDelta)
    {
        if (IsDone)
        {
            return;
        }

        elapsed += pace == Pace.Real || (pace == Pace.DespitePause && gameDelta == 0) ? Time.RealDelta : gameDelta;
        if (elapsed >= duration - Clocks.Tolerance)
        {
            target.Apply(channels, to);
            Release(target, channels);
            return;
        }

        var t = (float)(elapsed / duration);
        target.Apply(channels, Course?.Invoke(t) ?? Vector4.Lerp(from, to, ease.At(t)));
    }
}

sealed class TweenRunner
{
    readonly List<Tween> running = [];

    public void Add(Tween tween) => running.Add(tween);

    public void Advance()
    {
        var delta = Time.Delta;
        foreach (var tween in running)
        {
            tween.Advance(delta);
        }

        running.RemoveAll(static tween => tween.IsDone);
    }
}
