/*
 * Turns a label's string into a flat list of code points, each paired with the style its
 * surrounding tags ask for. Parse walks the text once and offers each bracketed stretch to
 * ReadTag, which keeps the list of open tags up to date. Apply serves twice: ReadTag uses it to
 * test whether a tag is known, and Parse to fold the open tags into one style.
 */
using System.Globalization;
using System.Text;

namespace Thousandfold.Engine;

/// <summary>What the tags around a character ask for; null leaves it to the label.</summary>
readonly record struct TextStyle(Color? Color, float? Size, Align? Align, bool Struck);

/// <summary>Reads the tags color, size, align and s. Anything else in angle brackets is plain text.</summary>
static class RichText
{
    static readonly Dictionary<string, Color> NamedColors = new()
    {
        ["black"] = Color.Black,
        ["white"] = Color.White,
        ["red"] = Color.Hex(0xff0000),
        ["green"] = Color.Hex(0x008000),
        ["blue"] = Color.Hex(0x0000ff),
        ["purple"] = Color.Hex(0xa020f0),
        ["yellow"] = Color.Hex(0xffeb04),
        ["orange"] = Color.Hex(0xff8000),
        ["lightblue"] = Color.Hex(0xadd8e6),
    };

    public static List<(int CodePoint, TextStyle Style)> Parse(string text, bool readsTags)
    {
        var characters = new List<(int, TextStyle)>(text.Length);
        var open = new List<(string Name, string Value)>();
        var style = default(TextStyle);
        for (var i = 0; i < text.Length;)
        {
            // A refused tag falls through, so only its '<' becomes a character and reading resumes
            // right after it: in "<<s>" the first '<' is text and "<s>" still opens.
            if (readsTags && text[i] == '<' && text.IndexOf('>', i) is > 0 and var end && ReadTag(text[(i + 1)..end], open))
            {
                // Rebuilt from the whole list in opening order, so a later tag wins and closing a
                // blue inside a red gives red again.
                style = open.Aggregate(default(TextStyle), (outer, tag) => Apply(outer, tag.Name, tag.Value) ?? outer);
                i = end + 1;
                continue;
            }

            // A lone surrogate decodes to U+FFFD with length 1, so the loop still advances.
            Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out var length);
            i += length;
            if (rune.Value != '\r')
            {
                characters.Add((rune.Value == '\t' ? ' ' : rune.Value, style));
            }
        }

        return characters;
    }

    static bool ReadTag(string tag, List<(string Name, string Value)> open)
    {
        if (tag is "/color" or "/size" or "/align" or "/s")
        {
            // Takes the latest tag of that name even if others opened after it, so tags may
            // overlap. A closing tag without a partner is swallowed.
            if (open.FindLastIndex(candidate => candidate.Name == tag[1..]) is >= 0 and var index)
            {
                open.RemoveAt(index);
            }

            return true;
        }

        // size="40" gives ("size", "40"); a tag without '=' gets an empty value, which is what "s"
        // needs.
        var (name, value) = tag.Split('=', 2) is [var before, var after] ? (before, after.Trim('"')) : (tag, "");
        if (Apply(default, name, value) is null)
        {
            return false;
        }

        open.Add((name, value));
        return true;
    }

    static TextStyle? Apply(TextStyle style, string name, string value) => (name, value) switch
    {
        ("s", "") => style with { Struck = true },
        ("align", "left") => style with { Align = Align.Start },
        ("align", "center") => style with { Align = Align.Center },
        ("align", "right") => style with { Align = Align.End },
        ("size", _) when float.TryParse(value, CultureInfo.InvariantCulture, out var size) && size is > 0 and < 1000 => style with { Size = size },
        ("color", _) when NamedColors.TryGetValue(value, out var named) => style with { Color = named },
        ("color", _) when Color.Parse(value) is { } color => style with { Color = color },
        _ => null,
    };
}
