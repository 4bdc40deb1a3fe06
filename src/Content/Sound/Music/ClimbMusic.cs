/*
 * Writes out the climb's themes and accompaniments, and the order in which Score plays them
 * without end. Chords and melody of a theme must have equally many bars, as the chords alone set
 * how long a section lasts. Score reads the fields above it while the class is being set up, so it
 * has to stay below them.
 */
using static Thousandfold.Content.Instruments;

namespace Thousandfold.Content;

/// <summary>The climb: a driving piece in A minor, with a quiet bridge so that it bears hearing for hours.</summary>
static class ClimbMusic
{
    static readonly Theme Setting = new("Am | F | C | G | Am | F | G | E", """
        A4 - - E5 - - D5 C5 | C5 - - A4 - - . A4  | G4 - C5 - E5 - G5 E5 | D5 - - . |
        A4 - - E5 - - D5 C5 | F5 - - E5 - - C5 A4 | B4 - D5 - G5 - F5 D5 | E5 - - .
        """);

    /// <summary>
    /// "F G" shares one bar between two chords, and the melody moves to D5, a note of G, at that
    /// same half.
    /// </summary>
    static readonly Theme Pressing = new("Am | F | C | G | Dm | Am | F G | Am", """
        A4 - - E5 - - D5 C5 | C5 - - F5 - - G5 A5 | G5 - E5 - C5 - E5 G5  | G5 - - D5 - - . . |
        F5 - - E5 - - D5 F5 | E5 - - C5 - - A4 C5 | C5 - A4 C5 D5 - B4 G4 | A4 - - .
        """);

    static readonly Theme Summit = new("F | G | Em | Am | Dm | G | C | E", """
        A5 - G5 F5 | G5 - - D5 - - G5 A5 | B5 - G5 E5 | A5 - - E5 - - . E5 |
        F5 - A5 F5 | D5 - - G5 - - F5 -  | E5 - G5 C6 | B5 - G#5 E5
        """);

    static readonly Theme Landing = new("Dm | Am | Bb | F | Dm | Am | Bb | E", """
        D5 - F5 A5  | E5 - - C5  | D5 - F5 Bb5  | A5 - - . |
        F5 E5 D5 F5 | E5 - C5 A4 | Bb4 D5 F5 D5 | E5 - G#4 B4
        """);

    /// <summary>
    /// Numbers follow the chord: at octave 3 over Am, 8 is the A at 220 Hz, 10 the C above it and
    /// 12 the E at 330 Hz.
    /// </summary>
    static readonly Riff[] Striding =
    [
        new(Pluck, "8 5 10 5 8 5 12 10", 3),
        new(Bass, "1 1 8 1 1 8 1 5", 2),
        new(Kick, "x . . o x . . ."),
        new(Snare, ". x . x"),
        new(Hat, "o x o x o x o x"),
    ];

    /// <summary>
    /// The hat's strong strokes fall halfway between the kicks, which come on all four beats.
    /// </summary>
    static readonly Riff[] Running =
    [
        new(Pluck, "1 5 8 10 12 10 8 5 1 5 8 10 12 10 8 5", 3),
        new(Strings, "1+3+5", 4),
        new(Bass, "1 8 1 8 1 8 5 8", 2),
        new(Kick, "x x x x"),
        new(Snare, ". x . x"),
        new(Hat, "o . x o o . x o o . x o o . x o"),
    ];

    static readonly Riff[] Resting =
    [
        new(Harp, "1 5 8 10 12 10 8 5", 3),
        new(Strings, "3+5+8", 3),
        new(Bass, "1 - - 1 - - 5 -", 2),
        new(Kick, "x o"),
        new(Hat, "o o o o"),
    ];

    /// <summary>
    /// Step 13 is left empty because Striding's snare strikes there; the Toms below leave room for
    /// Running's in the same way.
    /// </summary>
    static readonly Riff Roll = new(Snare, ". . . . . . . . . . o o . o x x");
    static readonly Riff Toms = new(Tom, ". . . . . . . . x . o x . o x o");

    /// <summary>
    /// Pressing's strings are written twice to the bar because a symbol takes the chord at its
    /// start: a single one would hold F through the half that belongs to G. Summit ends on E, which
    /// leads back to the opening Am when the 48 bars start over.
    /// </summary>
    public static readonly Score Score = new("Can't Stop Me", Tempo: 132, BeatsPerBar: 4, Loops: true,
    [
        new(Setting, Reed, Striding),
        new(Pressing, Reed, [.. Striding, new(Strings, "3+5+8 3+5+8", 3)], Roll),
        new(Summit, Horn, Running, Toms),
        new(Landing, Bell, Resting),
        new(Pressing, Flute, Striding, Roll),
        new(Summit, Horn, Running, Toms),
    ]);
}
