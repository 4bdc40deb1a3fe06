/*
 * Writes out the boss fight as themes, accompaniments and the order in which Score plays them. A
 * section lasts as many bars as its theme has chords between "|" signs, so a melody must have the
 * same number of bars or it runs into the next section. Static fields are set from top to bottom,
 * so Galloping must stand before Storming, which copies it, and Score must come last.
 */
using static Thousandfold.Content.Instruments;

namespace Thousandfold.Content;

/// <summary>The boss fight, in D minor. It has an ending: the climb's music returns when it is over.</summary>
static class BossMusic
{
    static readonly Theme Alarm = new("Dm | Eb | Dm | A", "D4 - - A4 | Bb4 - G4 Eb4 | D4 - F4 A4 | C#5 - E5 .");

    static readonly Theme Threat = new("Dm | Dm | Bb | A | Dm | Eb | Gm | A", """
        D5 . D5 A4 D5 - F5 E5 | D5 - - A4 - - . . | D5 . D5 Bb4 D5 - G5 F5 | E5 - - C#5 - - . . |
        F5 . F5 D5 F5 - A5 F5 | G5 - - Eb5 - - Bb4 - | D5 - G5 - Bb5 - A5 G5 | A5 - E5 C#5
        """);

    static readonly Theme Defiance = new("Bb | C | Am | Dm | Gm | Eb | A | A", """
        F5 - - D5 - - F5 - | G5 - - E5 - - G5 -  | A5 - E5 C5            | D5 - E5 F5 |
        G5 - - D5 - - G5 - | Bb5 - - G5 - - Eb5 - | E5 - A5 - G5 F5 E5 D5 | C#5 - E5 .
        """);

    static readonly Theme Circling = new("Gm | Dm | Eb | A", """
        G4 Bb4 D5 G5 F5 D5 Bb4 D5 | F4 A4 D5 F5 E5 D5 A4 D5 | G4 Bb4 Eb5 G5 F5 Eb5 Bb4 G4 | A4 C#5 E5 G5 A5 - - .
        """);

    static readonly Theme LastStand = new("Bb | Gm | Eb | A", "D5 - F5 Bb5 | G5 - D5 G5 | Bb5 - G5 Eb5 | A5 G5 E5 C#5");

    /// <summary>
    /// Every other theme here ends on A, which leads back to D minor; only this chord brings the
    /// piece to rest.
    /// </summary>
    static readonly Theme LastBlow = new("Dm", "D5");

    static readonly Riff[] Looming = [new(Strings, "1+5+8", 3), new(Bass, "1 1 1 1 1 1 1 1", 2), new(Tom, "x . o x . o x o")];

    /// <summary>
    /// The bass has 16 symbols to the bar, about 0.1 seconds each; "1 - 1 1" makes one long and two
    /// short notes, the gallop.
    /// </summary>
    static readonly Riff[] Galloping =
    [
        new(Guitar, "1+5 . 1+5 1+5 . 1+5 1+5 .", 3),
        new(Bass, "1 - 1 1 1 - 1 1 1 - 1 1 8 - 5 5", 2),
        new(Kick, "x . . x x . . o"),
        new(Snare, ". x . x"),
        new(Hat, "x o x o x o x o"),
    ];

    static readonly Riff[] Storming = [.. Galloping, new(Strings, "1+3+5", 4), new(Pluck, "8 5 3 5 8 5 3 5 10 8 5 8 10 8 5 8", 4)];

    /// <summary>
    /// Added to the band, not played instead of it. The rest at step 13 falls where Galloping's
    /// snare already strikes.
    /// </summary>
    static readonly Riff Roll = new(Snare, ". . . . . . . . o o o o . x x x");

    /// <summary>
    /// The sections make 37 bars of 1.54 seconds, about 57 seconds, and a piece that does not loop
    /// gets 2 more to ring out.
    /// </summary>
    public static readonly Score Score = new("Time For Action", Tempo: 156, BeatsPerBar: 4, Loops: false,
    [
        new(Alarm, Horn, Looming, Roll),
        new(Threat, Horn, Galloping),
        new(Defiance, Horn, Storming, Roll),
        new(Circling, Reed, Looming, Roll),
        new(Threat, Reed, Storming),
        new(LastStand, Horn, Storming, Roll),
        new(LastBlow, Horn, [new(Guitar, "1+5+8", 3), new(Strings, "1+3+5", 4), new(Bass, "1", 2), new(Kick, "x"), new(Cymbal, "x")]),
    ]);
}
