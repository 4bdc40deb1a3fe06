/*
 * Writes out the anthem: four themes of eight bars, the bands under them and their order in Score.
 * Soaring is Marching with strings and harp on top, so a change to Marching is heard in three of
 * the four sections. Marching must stay above Soaring and Score below them all, since static
 * fields are set in the order they are written.
 */
using static Thousandfold.Content.Instruments;

namespace Thousandfold.Content;

/// <summary>The lobby of one who has reached the top: an anthem in D major, in which the lobby's waltz returns in four.</summary>
static class EndingMusic
{
    static readonly Theme Fanfare = new("D | G | D | A | Bm | G | Em | A", """
        D5 - - A4 D5 - F#5 - | G5 - - - D5 - E5 G5 | A5 - - F#5 D5 - F#5 - | E5 - - . |
        F#5 - - D5 B4 - D5 F#5 | B5 - A5 G5        | G5 - - F#5 E5 - D5 -  | E5 - A4 C#5
        """);

    /// <summary>
    /// The first four bars follow the lobby's Answer a fourth lower, so that B4 C5 D5 becomes F#4
    /// G4 A4, and the chords move down with them.
    /// </summary>
    static readonly Theme Homecoming = new("D | A | Bm | F#m | G | D | Em A | D", """
        F#4 - - G4 A4 - - - | C#5 - B4 A4          | B4 - - C#5 D5 - - - | A4 - F#4 . |
        G4 - B4 - D5 - - B4 | A4 - - F#4 D4 - F#4 - | G4 B4 A4 C#5        | D5 - - .
        """);

    static readonly Theme Stars = new("Bm | G | D | A | Bm | G | Em | A", """
        B4 D5 F#5 - | G5 - F#5 D5 | A4 D5 F#5 A5 | E5 - - . |
        B4 D5 F#5 - | G5 - A5 B5  | B5 G5 E5 G5  | A5 - - .
        """);

    /// <summary>
    /// Bb and C lie outside D major, so the melody has F and C without sharps there; change the two
    /// lines together.
    /// </summary>
    static readonly Theme Crown = new("G | A | F#m | Bm | G | Bb | C | D A", """
        B4 - D5 - G5 - - F#5 | E5 - - C#5 E5 - A5 - | A5 - F#5 C#5        | D5 - - E5 F#5 - - . |
        G5 - - D5 G5 - B5 -  | Bb5 - - F5 D5 - F5 - | G5 - - E5 C5 - G5 - | A5 F#5 E5 A4
        """);

    static readonly Riff[] Marching =
    [
        new(Guitar, "1+5 - - 1+5 - 1+5 1+5 1+5", 3),
        new(Bass, "1 1 1 1 1 1 5 8", 2),
        new(Kick, "x . . . x x . ."),
        new(Snare, ". x . x"),
        new(Hat, "x o x o x o x o"),
    ];

    /// <summary>
    /// The strings sound twice a bar so that they follow the half-bar changes "Em A" in Homecoming
    /// and "D A" in Crown.
    /// </summary>
    static readonly Riff[] Soaring = [.. Marching, new(Strings, "1+3+5 1+3+5", 4), new(Harp, "1 5 8 10 8 5 8 5", 4)];

    static readonly Riff[] Floating =
        [new(Harp, "1 5 8 10 12 10 8 5", 3), new(Strings, "3+5+8", 3), new(Bass, "1 - - 5", 2), new(Kick, "x ."), new(Snare, ". o")];

    /// <summary>
    /// Laid over the band in a section's last bar, with a rest at step 13 for the snare of Marching
    /// and Soaring.
    /// </summary>
    static readonly Riff Toms = new(Tom, ". . . . . . . . x o x o . o x x");

    public static readonly Score Score = new("endingRock", Tempo: 124, BeatsPerBar: 4, Loops: true,
    [
        new(Fanfare, Horn, Marching, Toms),
        new(Homecoming, Reed, Soaring),
        new(Stars, Bell, Floating, Toms),
        new(Crown, Horn, Soaring, Toms),
    ]);
}
