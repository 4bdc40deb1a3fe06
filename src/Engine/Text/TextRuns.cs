/*
 * Turns a finished layout into text blobs and strike bars once, so that Draw only has to paint
 * them in the current colours. A tag's colour is kept beside its blob and combined with the
 * label's while drawing, so a label can fade without a rebuild. The blobs belong to this object,
 * and Label disposes it when the layout changes.
 */
namespace Thousandfold.Engine;

/// <summary>A laid-out text as Skia draws it: one blob per stretch of equal style.</summary>
sealed class TextRuns : IDisposable
{
    /// <summary>
    /// Shared with GlyphSheet, so whoever draws with it sets width and colour first.
    /// </summary>
    internal static readonly SKPaint OutlinePaint = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round };

    readonly List<(SKTextBlob Blob, Color? Color)> runs = [];
    readonly List<(SKRect Line, Color? Color)> strikes = [];

    public TextRuns(TextLayout layout)
    {
        using var builder = new SKTextBlobBuilder();
        var letters = Array.FindAll(layout.Letters, letter => letter.Glyph is not null);
        for (int start = 0, end = 0; start < letters.Length; start = end)
        {
            var first = letters[start];
            // Within one layout equal styles mean equal sizes, so the first letter's size serves
            // the whole run. A run may span lines, as each letter has its own position.
            while (end < letters.Length && letters[end].Style == first.Style && letters[end].Glyph!.Face == first.Glyph!.Face)
            {
                end++;
            }

            var run = letters[start..end];
            builder.AddPositionedRun(
                Array.ConvertAll(run, letter => letter.Glyph!.Id),
                first.Glyph!.Face.AtSize(first.Size),
                Array.ConvertAll(run, letter => new SKPoint(letter.Position.X, letter.Position.Y)));
            runs.Add((builder.Build()!, first.Style.Color));
        }

        foreach (var letter in letters.Where(letter => letter.Style.Struck))
        {
            // At size 50 the bar starts 19 above the baseline and is 4 thick. It is as wide as the
            // letter's advance, so neighbouring bars join.
            var line = SKRect.Create(letter.Position.X, letter.Position.Y - letter.Size * 0.38f, letter.Advance, letter.Size * 0.08f);
            strikes.Add((line, letter.Style.Color));
        }
    }

    public void Draw(Painter painter, Color color, float outline)
    {
        painter.Place();
        if (outline > 0)
        {
            // A stroke is centred on the contour and the fill covers its inner half, so double the
            // width leaves the wanted thickness outside.
            OutlinePaint.StrokeWidth = outline * 2;
            OutlinePaint.Color = OutlineOf(color);
            // All outlines go down before any fill, or one run's edge would cover the letters of
            // another.
            foreach (var (blob, _) in runs)
            {
                painter.Canvas.DrawText(blob, 0, 0, OutlinePaint);
            }
        }

        foreach (var (blob, tagged) in runs)
        {
            painter.Canvas.DrawText(blob, 0, 0, painter.Brush(InkOf(tagged, color), smoothEdges: true));
        }

        foreach (var (line, tagged) in strikes)
        {
            painter.FillRect(line, InkOf(tagged, color));
        }
    }

    /// <summary>The dark edge of outlined text in that colour.</summary>
    internal static Color OutlineOf(Color color) => Color.Hex(0x0a0612, color.A);

    /// <summary>A letter's colour: its tag's, as faint as the label, or else the label's.</summary>
    internal static Color InkOf(Color? tagged, Color color) => tagged is { } own ? own.WithAlpha(own.A * color.A) : color;

    public void Dispose()
    {
        foreach (var (blob, _) in runs)
        {
            blob.Dispose();
        }
    }
}
