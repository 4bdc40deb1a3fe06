/*
 * Writes out the lobby's waltz as themes, accompaniments and their order in Score, which repeats
 * without end. With three beats to the bar, patterns have one, three or six symbols, so that they
 * fall on beats or halves of beats. Score uses the fields above it as the class is set up and must
 * stay last.
 */
using static Thousandfold.Content.Instruments;

namespace Thousandfold.Content;

/// <summary>A calm waltz in G major.</summary>
static class LobbyMusic
{
    static readonly Theme Question = new("G | D | Em | Bm | C | G | Am | D", """
        B4 - - C5 D5 - | A4 - - - F#4 A4 | G4 - - A4 B4 - | F#4 - D4 |
        E4 G4 C5       | B4 - - A4 G4 -  | A4 - - B4 C5 B4 | A4 - .
        """);

    /// <summary>
    /// "Am Am D" gives each beat its own chord. The melody's F#4, a note of D, comes on the third,
    /// and so does the harp's change to D at its fifth of six notes.
    /// </summary>
    static readonly Theme Answer = new("G | D | Em | Bm | C | G | Am Am D | G", """
        B4 - - C5 D5 -  | F#5 - - - E5 D5 | E5 - - F#5 G5 - | D5 - B4 |
        C5 - E5 - G5 E5 | D5 - - B4 G4 -  | A4 C5 F#4       | G4 - .
        """);

    static readonly Theme Longing = new("Em | C | G | D | Em | C | Am | B", """
        E5 - B4 - E5 F#5 | G5 - E5        | D5 - B4 - D5 G5 | F#5 - . |
        G5 F#5 E5        | E5 - - D5 C5 - | C5 B4 A4        | B4 - D#5
        """);

    /// <summary>
    /// Cm is a minor chord from outside G major, which is why the melody has Eb5 in that bar.
    /// </summary>
    static readonly Theme Lanterns = new("C | D | Bm | Em | Am | Cm | G | D", """
        E5 G5 C6 - B5 G5 | A5 - F#5  | D5 F#5 B5 - A5 F#5 | G5 - E5 |
        C5 E5 A5 - G5 E5 | Eb5 G5 C5 | D5 - B4 - G4 B4    | A4 - .
        """);

    static readonly Riff[] Still = [new(Harp, "1 5 8 10 8 5", 3), new(SoftBass, "1", 2), new(Shaker, ". o o")];

    static readonly Riff[] Swaying =
    [
        new(Harp, "1 5 10 8 12 10", 3),
        new(Strings, "3+5+8", 3),
        new(SoftBass, "1 - 5", 2),
        new(HandDrum, "x . . . o ."),
        new(Shaker, ". . x o x o"),
    ];

    /// <summary>
    /// The bass takes the first beat and the harp answers with chords on the second and third.
    /// </summary>
    static readonly Riff[] Dancing =
        [new(Harp, ". 5+8+10 5+8+10", 3), new(Strings, "1+5", 3), new(SoftBass, "1 - 8", 2), new(HandDrum, "x o o")];

    public static readonly Score Score = new("Village", Tempo: 104, BeatsPerBar: 3, Loops: true,
    [
        new(Question, Flute, Still),
        new(Answer, Flute, Swaying),
        new(Longing, Flute, Dancing),
        new(Lanterns, Bell, Swaying),
        new(Question, Bell, Dancing),
        new(Answer, Flute, Swaying),
    ]);
}
