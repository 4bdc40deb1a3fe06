namespace Thousandfold.Engine;

/// <summary>A mono sound. Its length is known at once; its samples are made off the game's thread.</summary>
public sealed class AudioClip(string name, float seconds, Func<float[]> synthesise)
{
    public const int SampleRate = 44_100;

    readonly Lazy<short[]> samples = new(() => Array.ConvertAll(synthesise(), x => (short)(Math.Clamp(x, -1, 1) * short.MaxValue)));

    /// <summary>The last part of its path.</summary>
    public string Name { get; } = name;

    public float Seconds { get; } = seconds;

    internal short[]? ReadySamples => samples.IsValueCreated ? samples.Value : null;

    /// <summary>The samples, made on the calling thread if nobody has yet.</summary>
    public short[] Render() => samples.Value;
}
