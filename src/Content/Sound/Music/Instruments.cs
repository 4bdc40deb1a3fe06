/*
 * Defines each instrument as the layers that sound together for one stroke or note. Pitched ones
 * are built by Held or Struck with a ratio in place of a frequency and a length of 0, because
 * Score and Tune supply pitch and length for every note. Drums carry both themselves, as the
 * strokes "x" and "o" supply neither; so drums need patterns of strokes, and pitched instruments
 * need notes or degrees. The arrays are shared, so a change is heard wherever the instrument
 * plays.
 */
namespace Thousandfold.Content;

/// <summary>The band. A pitched instrument's frequencies are multiples of the note it plays; a drum's are its own.</summary>
static class Instruments
{
    public static readonly Layer[] Flute =
    [
        Held(Wave.Sine, 1, 0.42f, attack: 0.05f, release: 0.14f) with { Overtone = (1, 0.13f), Vibrato = (5, 0.004f) },
        Held(Wave.Noise, 2, 0.025f, attack: 0.02f, release: 0.1f) with { Resonance = 6, Sustain = 0.3f },
    ];

    /// <summary>
    /// The second layer sounds an octave lower and slightly sharp: under A4 at 440 Hz it has 220.4
    /// Hz, not 220, so the two drift against each other.
    /// </summary>
    public static readonly Layer[] Horn =
    [
        Held(Wave.Saw, 1, 0.42f, attack: 0.03f, release: 0.12f) with { Brightness = 4, Vibrato = (5.5f, 0.003f) },
        Held(Wave.Saw, 0.501f, 0.24f, attack: 0.04f, release: 0.12f) with { Brightness = 4 },
    ];

    public static readonly Layer[] Reed =
    [
        Held(Wave.Square, 1, 0.3f, attack: 0.012f, release: 0.08f) with { Brightness = 3.5f, Vibrato = (5.5f, 0.004f) },
        Held(Wave.Saw, 1.004f, 0.12f, attack: 0.012f, release: 0.08f) with { Brightness = 4 },
    ];

    public static readonly Layer[] Bell =
    [
        Struck(Wave.Sine, 1, 0.52f, decay: 0.55f, release: 0.6f) with { Overtone = (4, 0.07f) },
        Struck(Wave.Sine, 2.003f, 0.14f, decay: 0.25f, release: 0.3f),
    ];

    /// <summary>
    /// The layers lie just below and above the note, 438.7 and 441.3 Hz for 440, and beat about 2.6
    /// times a second. Gains are low because chords add up: three notes of two layers make 0.33,
    /// against 0.66 for a single Horn note.
    /// </summary>
    public static readonly Layer[] Strings =
    [
        Held(Wave.Saw, 0.997f, 0.055f, attack: 0.25f, release: 0.4f) with { Brightness = 3 },
        Held(Wave.Saw, 1.003f, 0.055f, attack: 0.3f, release: 0.4f) with { Brightness = 3 },
    ];

    public static readonly Layer[] Guitar =
    [
        Held(Wave.Saw, 0.998f, 0.1f, attack: 0.004f, release: 0.04f) with { Brightness = 14, Resonance = 1.5f, Decay = 0.1f },
        Held(Wave.Square, 1.003f, 0.06f, attack: 0.004f, release: 0.04f) with { Brightness = 10, Decay = 0.1f },
    ];

    public static readonly Layer[] Harp = [Struck(Wave.Sine, 1, 0.19f, decay: 0.35f, release: 0.5f) with { Overtone = (1, 0.25f) }];

    public static readonly Layer[] Pluck = [Struck(Wave.Saw, 1, 0.2f, decay: 0.1f, release: 0.1f) with { Resonance = 1.4f }];

    public static readonly Layer[] SoftBass = [Struck(Wave.Sine, 1, 0.42f, decay: 0.9f, release: 0.15f) with { Overtone = (2, 0.15f) }];

    public static readonly Layer[] Bass =
    [
        Held(Wave.Saw, 1, 0.42f, attack: 0.005f, release: 0.03f) with { Brightness = 9, Decay = 0.1f, Sustain = 0.55f, Resonance = 1.2f },
    ];

    /// <summary>
    /// A low tone for the body, and 0.02 seconds of noise for the click at its start.
    /// </summary>
    public static readonly Layer[] Kick = [new(Wave.Sine, 52, 0.26f, 0.85f) { Punch = 3 }, new(Wave.Noise, 2200, 0.02f, 0.15f)];

    public static readonly Layer[] Snare = [new(Wave.Sine, 185, 0.13f, 0.4f) { Punch = 0.6f }, new(Wave.Noise, 2800, 0.2f, 0.5f)];

    /// <summary>
    /// Glide is the end pitch as a share of the first, so the tone falls from 120 to 84 Hz.
    /// </summary>
    public static readonly Layer[] Tom =
        [new(Wave.Sine, 120, 0.3f, 0.5f) { Punch = 0.8f, Glide = 0.7f }, new(Wave.Noise, 900, 0.05f, 0.15f)];

    public static readonly Layer[] HandDrum = [new(Wave.Sine, 98, 0.3f, 0.3f) { Punch = 0.7f }, new(Wave.Noise, 600, 0.04f, 0.08f)];

    public static readonly Layer[] Hat = [new(Wave.Noise, 8500, 0.06f, 0.24f) { Resonance = 2 }];

    public static readonly Layer[] Shaker = [new(Wave.Noise, 6500, 0.1f, 0.07f) { Resonance = 2, Attack = 0.015f }];

    /// <summary>
    /// At 1.8 seconds it outlasts a bar of BossMusic, whose last stroke rings on into the time
    /// added at the end.
    /// </summary>
    public static readonly Layer[] Cymbal = [new(Wave.Noise, 6500, 1.8f, 0.22f) { Resonance = 1.5f, Glide = 0.8f }];

    /// <summary>
    /// For instruments that sound on while a note is held. Decay and Sustain are common starting
    /// values, which Guitar and Bass replace through "with".
    /// </summary>
    static Layer Held(Wave wave, float ratio, float gain, float attack, float release) =>
        new(wave, ratio, 0, gain) { Attack = attack, Decay = 0.3f, Sustain = 0.75f, Release = release };

    /// <summary>
    /// For instruments that are hit or plucked: the attack is the same short 0.004 seconds for all,
    /// and decay shapes the note.
    /// </summary>
    static Layer Struck(Wave wave, float ratio, float gain, float decay, float release) =>
        new(wave, ratio, 0, gain) { Attack = 0.004f, Decay = decay, Release = release };
}
