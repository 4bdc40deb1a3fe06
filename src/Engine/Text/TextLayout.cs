/*
 * Breaks a text into lines and looks for a size at which it fits its box. The constructor parses
 * the text and picks glyphs once, then repeats Flow at falling sizes. Each Flow sizes the letters,
 * lets LineEnd choose where a line stops and PlaceLine position it, and leaves its verdict in
 * Extent and splitsWord. Label compares TextRequest values to decide when a new layout is due.
 */
namespace Thousandfold.Engine;

/// <summary>Everything that decides where a label's glyphs go.</summary>
readonly record struct TextRequest(
    string Text, Font? Font, Font? Fallback, Vector2 Box, float Size, float MinSize, Align Align, bool Wraps, bool ReadsTags);

/// <summary>A text broken into lines and shrunk until it fits its box.</summary>
sealed class TextLayout
{
    const float LineHeight = 1.26f;
    const float Baseline = 1f;
    const float ShrinkStep = 0.95f;

    readonly TextRequest request;
    /// <summary>
    /// Set by LineEnd when a line had to be cut where no break is allowed; it makes the constructor
    /// try a smaller size even if the text fits the box.
    /// </summary>
    bool splitsWord;

    public TextLayout(TextRequest request)
    {
        this.request = request;
        var characters = RichText.Parse(request.Text, request.ReadsTags);
        Letters = new Letter[characters.Count];
        for (var i = 0; i < Letters.Length; i++)
        {
            var (codePoint, style) = characters[i];
            // A line break or a character in neither font has no glyph and so no width, but it
            // stays in Letters, where Label.Faults finds the missing ones.
            var glyph = codePoint == '\n' ? null : request.Font?.Find(codePoint) ?? request.Fallback?.Find(codePoint);
            Letters[i] = new Letter { CodePoint = codePoint, Style = style, Glyph = glyph };
            IsStruck |= style.Struck;
        }

        // From 44 with a minimum of 32 the sizes are 44, 41.8, 39.7 and so on to 32.3, then
        // exactly 32. The last pass is kept even if the text still overflows.
        for (Size = request.Size; ; Size = MathF.Max(request.MinSize, Size * ShrinkStep))
        {
            Flow();
            if ((!Overflows && !splitsWord) || Size <= request.MinSize)
            {
                break;
            }
        }
    }

    public Letter[] Letters { get; }

    /// <summary>Some of it is struck through.</summary>
    public bool IsStruck { get; }

    /// <summary>The size of untagged text after shrinking.</summary>
    public float Size { get; }

    public Vector2 Extent { get; private set; }

    /// <summary>The height down to the last line that holds more than a line break.</summary>
    public float WrittenHeight { get; private set; }

    public bool Overflows => Extent.X > request.Box.X + 1 || Extent.Y > request.Box.Y + 1;

    void Flow()
    {
        splitsWord = false;
        Extent = Vector2.Zero;
        WrittenHeight = 0;
        // By reference, since Letter is a struct. In a label of 44 shrunk to 32, a tagged 88
        // becomes 64, while a tagged 20, already below the minimum, stays 20.
        foreach (ref var letter in Letters.AsSpan())
        {
            // Tagged sizes shrink along, but no further than untagged text may.
            letter.Size = letter.Style.Size is { } tagged ? MathF.Max(tagged * Size / request.Size, MathF.Min(tagged, request.MinSize)) : Size;
        }

        for (var start = 0; start < Letters.Length;)
        {
            // The end is exclusive and lies beyond start, so each turn consumes at least one
            // letter.
            var end = LineEnd(start);
            PlaceLine(Letters.AsSpan(start..end));
            start = end;
        }
    }

    int LineEnd(int start)
    {
        var width = 0f;
        var lastBreak = start;
        for (var i = start; i < Letters.Length; i++)
        {
            var letter = Letters[i];
            if (letter.CodePoint == '\n')
            {
                // The break belongs to the line it ends, so a single one at the end of the text
                // adds no empty line.
                return i + 1;
            }

            if (i > start && LineBreaks.Allowed(Letters[i - 1].CodePoint, letter.CodePoint) && !BindsNumber(i))
            {
                lastBreak = i;
            }

            width += letter.Advance;
            // A space may hang over the edge without wrapping, and the first letter of a line
            // stays however narrow the box is.
            if (request.Wraps && width > request.Box.X && i > start && letter.CodePoint != ' ')
            {
                splitsWord |= lastBreak == start;
                return lastBreak > start ? lastBreak : i;
            }
        }

        return Letters.Length;
    }

    // A number never starts a line after a word of one or two letters: "Lv 2" and "de 3" stay together.
    bool BindsNumber(int at)
    {
        if (at < 2 || Letters[at].CodePoint is < '0' or > '9' || Letters[at - 1].CodePoint != ' ')
        {
            return false;
        }

        var first = at - 1;
        while (first > 0 && Letters[first - 1].CodePoint is var before && before <= char.MaxValue && char.IsLetter((char)before))
        {
            first--;
        }

        // For the digit in "Lv 2", at is 3 and first ends at 0, so word is 2 and the number binds;
        // "Take 3" gives 4 and may break.
        var word = at - 1 - first;
        return word is 1 or 2 && (first == 0 || Letters[first - 1].CodePoint is ' ' or '\n');
    }

    void PlaceLine(Span<Letter> line)
    {
        // The inked width stops at the last letter that is neither space nor line break, so
        // trailing spaces do not shift aligned text.
        float x = 0, inked = 0, size = 0;
        foreach (ref var letter in line)
        {
            letter.Position.X = x;
            x += letter.Advance;
            inked = letter.CodePoint is ' ' or '\n' ? inked : x;
            size = MathF.Max(size, letter.Size);
        }

        // The tag on the line's first letter aligns the whole line.
        var indent = (request.Box.X - inked) * (line[0].Style.Align ?? request.Align).Share();
        foreach (ref var letter in line)
        {
            // A second pass, because the shared baseline depends on the largest size in the line.
            letter.Position = new Vector2(letter.Position.X + indent, Extent.Y + size * Baseline);
        }

        Extent = new Vector2(MathF.Max(Extent.X, inked), Extent.Y + size * LineHeight);
        // An empty line adds to Extent at once, but to WrittenHeight only when a written line
        // follows it.
        if (line[0].CodePoint != '\n')
        {
            WrittenHeight = Extent.Y;
        }
    }

    public struct Letter
    {
        public int CodePoint;
        public TextStyle Style;
        public Glyph? Glyph;
        public float Size;

        /// <summary>The start of its baseline.</summary>
        public Vector2 Position;

        public readonly float Advance => (Glyph?.Advance ?? 0) * Size;
    }
}
