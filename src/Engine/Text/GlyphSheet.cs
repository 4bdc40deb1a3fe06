namespace Thousandfold.Engine;

/// <summary>
/// Letters baked with their outline and in their colours, in rows on one sheet, each once for a size. When the sheet is full it is
/// cleared, and what is still drawn bakes again.
/// </summary>
sealed class GlyphSheet : IDisposable
{
    // The numbers of the heaviest fight at 540x960 take half of the smallest sheet; one that fills comes back larger, for a larger
    // window.
    const int SmallestSide = 512;
    const int LargestSide = 2048;

    // A sixteenth of an octave apart, so that a letter is drawn at most 4 % smaller than it was baked, however it grows.
    const float StepsPerOctave = 16;

    // A letter drawn larger is enlarged: the sheet holds a few dozen of this size.
    const float LargestPixels = 256;

    readonly SKPaint fill = new() { IsAntialias = true };
    readonly Dictionary<Key, Place> places = [];
    int side = SmallestSide;
    SKSurface surface = Blank(SmallestSide);
    SKImage? image;
    int rowLeft, rowTop, rowHeight;

    /// <summary>The sheet as it stands.</summary>
    public SKImage Image => image ??= surface.Snapshot();

    /// <summary>
    /// The place of a letter to be drawn at so many pixels to the em, with an outline of a share of the em; null when the sheet
    /// has no room for it.
    /// </summary>
    public Place? Find(Glyph glyph, float pixels, float outlineShare, SKColor ink, SKColor edge)
    {
        var step = (int)MathF.Ceiling(MathF.Log2(Math.Clamp(pixels, 1, LargestPixels)) * StepsPerOctave);
        var key = new Key(glyph, step, outlineShare, ink, edge);
        if (!places.TryGetValue(key, out var place))
        {
            if (Bake(key) is not { } baked)
            {
                return null;
            }

            places[key] = place = baked;
        }

        return place;
    }

    /// <summary>Empties the sheet, and makes it larger while it may grow.</summary>
    public void Clear()
    {
        places.Clear();
        (rowLeft, rowTop, rowHeight) = (0, 0, 0);
        Forget();
        if (side < LargestSide)
        {
            surface.Dispose();
            side *= 2;
            surface = Blank(side);
        }
        else
        {
            surface.Canvas.Clear(SKColors.Transparent);
        }
    }

    public void Dispose()
    {
        Forget();
        surface.Dispose();
        fill.Dispose();
    }

    static SKSurface Blank(int side) => SKSurface.Create(new SKImageInfo(side, side, SKImageInfo.PlatformColorType, SKAlphaType.Premul));

    Place? Bake(Key key)
    {
        var pixels = MathF.Pow(2, key.Step / StepsPerOctave);
        var outline = key.OutlineShare * pixels;
        using var path = key.Glyph.Face.AtSize(pixels).GetGlyphPath(key.Glyph.Id);
        var inked = SKRect.Inflate(path.Bounds, outline + 1, outline + 1);
        var (left, top) = (MathF.Floor(inked.Left), MathF.Floor(inked.Top));
        var (width, height) = ((int)MathF.Ceiling(inked.Right - left), (int)MathF.Ceiling(inked.Bottom - top));
        if (rowLeft + width > side)
        {
            (rowLeft, rowTop, rowHeight) = (0, rowTop + rowHeight, 0);
        }

        if (rowTop + height > side)
        {
            return null;
        }

        var source = SKRect.Create(rowLeft, rowTop, width, height);
        var canvas = surface.Canvas;
        canvas.Save();
        canvas.ClipRect(source);
        canvas.Translate(rowLeft - left, rowTop - top);
        if (outline > 0)
        {
            TextRuns.OutlinePaint.StrokeWidth = outline * 2;
            TextRuns.OutlinePaint.Color = key.Edge;
            canvas.DrawPath(path, TextRuns.OutlinePaint);
        }

        fill.Color = key.Ink;
        canvas.DrawPath(path, fill);
        canvas.Restore();
        (rowLeft, rowHeight) = (rowLeft + width, Math.Max(rowHeight, height));
        Forget();
        return new Place(source, new Vector2(-left, -top), pixels);
    }

    void Forget()
    {
        image?.Dispose();
        image = null;
    }

    readonly record struct Key(Glyph Glyph, int Step, float OutlineShare, SKColor Ink, SKColor Edge);

    /// <summary>A letter's rectangle on the sheet, where its pen stands in it, and the pixels to the em that it was baked at.</summary>
    public readonly record struct Place(SKRect Source, Vector2 Pen, float Pixels);
}
