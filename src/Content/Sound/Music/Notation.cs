namespace Thousandfold.Content;

/// <summary>A symbol of a line, with its start and length in bars.</summary>
readonly record struct Mark(string Symbol, float Start, float Length);

/// <summary>
/// Reads lines such as "A4 - C5 . | E5 D5". Bars are parted by "|" and shared evenly among their symbols;
/// "-" holds the symbol before it and "." is a rest.
/// </summary>
static class Notation
{
    const string Letters = "C D EF G A B";

    public static int BarsIn(string line) => line.Count(letter => letter == '|') + 1;

    public static List<Mark> Read(string line)
    {
        List<Mark> marks = [];
        foreach (var (bar, text) in line.Split('|').Index())
        {
            var symbols = text.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
            var length = 1f / symbols.Length;
            foreach (var (place, symbol) in symbols.Index())
            {
                if (symbol == "-")
                {
                    marks[^1] = marks[^1] with { Length = marks[^1].Length + length };
                }
                else
                {
                    marks.Add(new(symbol, bar + place * length, length));
                }
            }
        }

        marks.RemoveAll(mark => mark.Symbol == ".");
        return marks;
    }

    /// <summary>The pitch of a note such as "F#4".</summary>
    public static float Hz(string note) => Hz(Semitone(note), note[^1] - '0');

    /// <summary>The pitch of a degree (1, 3, 5, 8, 10, 12) of a chord such as "Bb" or "F#m".</summary>
    public static float Hz(string chord, int degree, int octave)
    {
        var (octavesUp, step) = Math.DivRem(degree - 1, 7);
        var interval = step switch
        {
            0 => 0,
            2 => chord.EndsWith('m') ? 3 : 4,
            4 => 7,
            _ => throw new ArgumentOutOfRangeException(nameof(degree), degree, "Not a note of a triad."),
        };

        // Roots from A up lie below C, which keeps every chord near the same register.
        var root = Semitone(chord);
        return Hz((root >= 9 ? root - 12 : root) + interval, octave + octavesUp);
    }

    static float Hz(int semitone, int octave) => 440 * MathF.Pow(2, octave - 4 + (semitone - 9) / 12f);

    static int Semitone(string name) => Letters.IndexOf(name[0]) + (name.Contains('#') ? 1 : name.Contains('b') ? -1 : 0);
}
