/*
 * Describes the sounds of spells as recipes of layers, one-shots but for the beam, which loops.
 * The beam's four layers pass through Endless, which makes them longer than the loop, and
 * Synthesiser.Add wraps the surplus onto the start of the track. Because that recipe sets
 * LoopSeconds, Render also runs the track's end through the reverb and the high-pass filter ahead
 * of its start, and leaves out the closing fade.
 */
using static Thousandfold.Content.Ingredients;
using static Thousandfold.Content.Loudness;

namespace Thousandfold.Content;

/// <summary>The sounds of magic.</summary>
static class SpellSounds
{
    /// <summary>
    /// Sets both the loop's length and the length of its layers, so that the two change together.
    /// In 2 seconds the pitches of 110, 165.5 and 880 Hz make 220, 331 and 1760 cycles, and the
    /// vibrato and tremolo rates come out whole as well. In 1 second 165.5 Hz would end half a
    /// cycle off, and the tail would work against the start. The layers last 2.1 seconds: 0.03 into
    /// the loop the start has risen to 0.3 and the wrapped tail has fallen to 0.7, which add up to
    /// 1.
    /// </summary>
    const float BeamSeconds = 2;

    /// <summary>
    /// The beam's layers are built with 0 seconds, so their Decay and Release begin as 0 too. A
    /// with expression does not run those initialisers again, which is why Endless has to set both
    /// along with Seconds. One-shots that set no Echo get 0.12, which means 0.06 seconds after the
    /// last layer and a reverb strength of 0.04.
    /// </summary>
    public static Recipe[] All =>
    [
        // Out of mana.
        new("Ui Error 15", Soft, [Blip(330, 200, 0.16f) with { Tremolo = (32, 0.8f) }, Burst(900, 400, 0.1f, 0.2f)]),

        // Volleys. Each "Continue" sound is a short form for the shots after the first; the first pair is the magic arrow's.
        new("Hell_Sword_Strike_Impact_2", Medium,
        [
            Zap(1100, 260, 0.24f), Whoosh(3500, 1200, 0.2f, 0.5f), Thud(140, 0.16f, 0.6f),
        ]) { Echo = 0.4f },
        new("ContinueMagicArrowSound", Soft, [Zap(1000, 340, 0.12f), Thud(150, 0.08f, 0.4f)]),
        new("FairyArrowSound", Medium, [Blip(1320, 2100, 0.16f), .. Shower(Glass(1760, 0.14f, 0.5f), 4, 0.2f)]) { Echo = 0.5f },
        new("ContinueFairyArrowSound", Soft, [Blip(1480, 2100, 0.09f), Glass(2350, 0.1f, 0.4f).At(0.03f)]),
        new("Absorb", Medium,
        [
            Blip(200, 640, 0.3f).Swelling() with { Vibrato = (24, 0.08f) }, Whoosh(2400, 500, 0.3f, 0.5f),
        ]) { Echo = 0.4f },
        new("ContinueAbsorberSound", Soft, [Blip(280, 620, 0.13f).Swelling() with { Vibrato = (24, 0.08f) }]),
        new("RapidFire", Soft, [Zap(620, 190, 0.1f), Burst(3000, 1200, 0.06f, 0.7f), Thud(180, 0.08f, 0.5f)]),
        new("ContinueRapidFireSound", Soft, [Zap(580, 230, 0.07f), Burst(2600, 1400, 0.04f, 0.6f)]),
        new("ArrowSound", Soft, [Zap(240, 210, 0.12f, 0.8f) with { Punch = 0.5f }, Whoosh(4200, 1600, 0.2f)]),
        new("Scatter1", Medium, [.. Shower(Blip(900, 300, 0.09f), 4, 0.11f), Burst(2200, 700, 0.16f, 0.6f)]) { Echo = 0.3f },
        new("Scatter2", Medium, [.. Shower(Blip(740, 260, 0.09f), 4, 0.13f), Burst(1800, 600, 0.16f, 0.6f)]) { Echo = 0.3f },

        // Fire, wind (two hits and the cast) and the beam.
        new("Fire_Tornado_Slash", Loud,
        [
            Roar(1300, 220, 0.65f), Thud(78, 0.4f, 0.6f), .. Shower(Burst(3200, 2500, 0.02f, 0.5f), 9, 0.5f),
        ]) { Echo = 0.5f },
        new("WindSt1", Medium, [Whoosh(3400, 700, 0.2f), Thud(165, 0.12f, 0.35f).At(0.05f)]) { Echo = 0.3f },
        new("WindSt2", Medium, [Whoosh(2700, 520, 0.23f), Thud(145, 0.12f, 0.35f).At(0.06f)]) { Echo = 0.3f },
        new("WindSt3", Soft,
        [
            Whoosh(450, 1700, 0.55f) with { Resonance = 7, Vibrato = (9, 0.12f) }, Whoosh(900, 2600, 0.45f, 0.4f),
        ]) { Echo = 0.4f },
        new("laserBeam", Soft,
        [
            Endless(new(Wave.Saw, 110, 0, 0.7f) { Brightness = 9, Resonance = 3, Tremolo = (12, 0.3f) }),
            Endless(new(Wave.Square, 165.5f, 0, 0.3f)),
            Endless(new(Wave.Sine, 880, 0, 0.15f) { Vibrato = (8, 0.03f) }),
            Endless(new(Wave.Noise, 2600, 0, 0.15f) { Resonance = 4, Vibrato = (3, 0.25f) }),
        ]) { LoopSeconds = BeamSeconds },

        // Ice: the orb, the deep freeze (both played louder than other sounds) and the timer freezing over.
        new("FrostOrb", Soft,
        [
            Whoosh(5000, 1800, 0.45f, 0.8f), Thud(190, 0.15f, 0.5f), .. Shower(Glass(1980, 0.2f, 0.5f), 6, 0.35f),
        ]) { Echo = 0.7f },
        new("Freeze", Medium,
        [
            Thud(100, 0.35f), Burst(6000, 2400, 0.6f, 0.7f), .. Shower(Glass(1400, 0.35f, 0.5f), 10, 0.5f),
        ]) { Echo = 1.1f },
        new("Freezing", Soft, [Whoosh(2500, 7000, 0.7f, 0.4f), .. Shower(Glass(2800, 0.05f), 18, 0.65f)]) { Echo = 0.7f },

        // Boons and curses.
        new("buff", Medium,
        [
            Zap(220, 440, 0.45f).Swelling(), Zap(330, 660, 0.45f, 0.6f).Swelling(), Glass(1320, 0.4f, 0.5f).At(0.33f),
        ]) { Echo = 0.7f },
        new("debuff", Medium,
        [
            Zap(415, 150, 0.6f) with { Vibrato = (11, 0.05f) }, Zap(294, 104, 0.6f, 0.7f), Whoosh(1200, 300, 0.5f, 0.4f),
        ]) { Echo = 0.7f },
        new("ArmorWeakning", Medium, [Clang(520, 0.7f) with { Glide = 0.55f }, Roar(2800, 700, 0.6f, 0.5f)]) { Echo = 0.7f },
        new("CriticalResistanceWeakning", Medium,
        [
            Glass(1245, 0.7f) with { Glide = 0.5f, Tremolo = (14, 0.6f) }, Burst(5000, 2000, 0.08f), Thud(120, 0.2f),
        ]) { Echo = 0.7f },
    ];

    /// <summary>Holds a layer around the beam's loop, its end fading into its start. Whole cycles per loop keep the two in phase.</summary>
    static Layer Endless(Layer layer) => layer with { Seconds = BeamSeconds + 0.1f, Attack = 0.1f, Release = 0.1f, Decay = 1, Sustain = 1 };
}
