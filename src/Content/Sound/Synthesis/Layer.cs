namespace Thousandfold.Content;

enum Wave
{
    Sine,
    Saw,
    Square,

    /// <summary>A band of noise around the pitch.</summary>
    Noise,
}

/// <summary>One oscillator with its filter and envelope. Every sound and every note of the music is a few of these.</summary>
sealed record Layer(Wave Wave, float Hz, float Seconds, float Gain = 1)
{
    public float Start { get; init; }

    /// <summary>The pitch at its end, as a multiple of the pitch at its start.</summary>
    public float Glide { get; init; } = 1;

    /// <summary>How far above its pitch it begins, as a multiple of it, for the first few milliseconds: the snap of a drum.</summary>
    public float Punch { get; init; }

    public float Attack { get; init; } = 0.002f;

    /// <summary>The seconds in which the level falls two thirds of the way to <see cref="Sustain"/>.</summary>
    public float Decay { get; init; } = Seconds / 4;

    public float Sustain { get; init; }

    /// <summary>The fade that closes the layer, within its length.</summary>
    public float Release { get; init; } = Seconds / 4;

    /// <summary>The low-pass cutoff of a saw or square at full level, in harmonics. It closes as the level falls.</summary>
    public float Brightness { get; init; } = 6;

    public float Resonance { get; init; } = 0.8f;

    /// <summary>Bends a sine by another at a multiple of its pitch. A whole ratio sounds like wood or reed, any other like metal.</summary>
    public (float Ratio, float Depth) Overtone { get; init; }

    public (float Hz, float Depth) Vibrato { get; init; }

    public (float Hz, float Depth) Tremolo { get; init; }

    public float End => Start + Seconds;

    public Layer At(float start) => this with { Start = Start + start };

    /// <summary>An instrument's layer playing a note: its own pitch is a multiple of the note's, and it rings on after the note.</summary>
    public Layer Playing(float hz, float seconds) => this with { Hz = Hz * hz, Seconds = seconds + Release };

    public float LevelAt(float time) =>
        Math.Min(time / Attack, 1)
        * float.Lerp(Sustain, 1, MathF.Exp(-Math.Max(time - Attack, 0) / Decay))
        * Math.Clamp((Seconds - time) / Release, 0, 1)
        * (1 - Tremolo.Depth * (1 - float.CosPi(2 * Tremolo.Hz * time)) / 2);

    public float PitchAt(float time) =>
        Hz * MathF.Pow(Glide, time / Seconds)
        * (1 + Punch * MathF.Exp(-time / 0.015f))
        * (1 + Vibrato.Depth * float.SinPi(2 * Vibrato.Hz * time));
}
