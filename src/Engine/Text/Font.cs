namespace Thousandfold.Engine;

/// <summary>One font file, opened when first needed.</summary>
public sealed class Typeface(string file)
{
    const float MeasuringSize = 256;

    readonly Dictionary<int, Glyph?> glyphs = [];

    SKTypeface Face => field ??= SKTypeface.FromFile(file) ?? throw new FileNotFoundException("A font is missing or damaged.", file);

    SKFont Font => field ??= new SKFont(Face) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    /// <summary>The shared Skia font, valid until the next call.</summary>
    public SKFont AtSize(float size)
    {
        Font.Size = size;
        return Font;
    }

    internal Glyph? Find(int codePoint)
    {
        if (!glyphs.TryGetValue(codePoint, out var glyph))
        {
            var font = AtSize(MeasuringSize);
            var id = font.GetGlyph(codePoint);
            glyphs[codePoint] = glyph = id == 0 ? null : new Glyph(this, id, font.MeasureText([id]) / MeasuringSize);
        }

        return glyph;
    }
}

/// <summary>A shape of a typeface; its advance is in em.</summary>
sealed record Glyph(Typeface Face, ushort Id, float Advance);

/// <summary>A chain of typefaces: a character is drawn by the first that has it.</summary>
public sealed class Font(params Typeface[] chain)
{
    public bool Has(int codePoint) => Find(codePoint) is not null;

    internal Glyph? Find(int codePoint)
    {
        foreach (var face in chain)
        {
            if (face.Find(codePoint) is { } glyph)
            {
                return glyph;
            }
        }

        return null;
    }
}
