namespace Thousandfold.Engine;

/// <summary>Gathers the letters of batched labels that are drawn in a row, and draws them from the glyph sheet, many to a call.</summary>
sealed class TextBatch : IDisposable
{
    // Skia takes arrays of the exact length, so the letters go in calls of this many and one shorter call.
    const int CallSize = 128;

    readonly GlyphSheet sheet = new();
    readonly List<(SKRect Source, SKRotationScaleMatrix Place)> waiting = [];
    readonly Dictionary<int, (SKRect[], SKRotationScaleMatrix[])> buffers = [];

    /// <summary>Takes a layout drawn by the painter's transform, which may turn it and scale it alike on both axes.</summary>
    public void Add(Painter painter, TextLayout layout, Color color, float outline)
    {
        var toPixels = painter.Transform;
        var across = new Vector2(toPixels.M11, toPixels.M12);
        var (scale, radians) = (across.Length(), MathF.Atan2(across.Y, across.X));
        var edge = TextRuns.OutlineOf(color);
        foreach (var letter in layout.Letters)
        {
            if (letter.Glyph is not { } glyph)
            {
                continue;
            }

            var (pixels, ink) = (letter.Size * scale, TextRuns.InkOf(letter.Style.Color, color));
            if (sheet.Find(glyph, pixels, outline / letter.Size, ink, edge) is not { } place)
            {
                // What waits is drawn from the sheet before it is cleared.
                Flush(painter);
                sheet.Clear();
                place = sheet.Find(glyph, pixels, outline / letter.Size, ink, edge)!.Value;
            }

            var pen = Vector2.Transform(letter.Position, toPixels);
            waiting.Add((place.Source, SKRotationScaleMatrix.Create(pixels / place.Pixels, radians, pen.X, pen.Y, place.Pen.X, place.Pen.Y)));
        }
    }

    public void Flush(Painter painter)
    {
        if (waiting.Count == 0)
        {
            return;
        }

        painter.Canvas.ResetMatrix();
        var brush = painter.Brush(Color.White);
        for (var start = 0; start < waiting.Count; start += CallSize)
        {
            var count = Math.Min(CallSize, waiting.Count - start);
            if (!buffers.TryGetValue(count, out var arrays))
            {
                buffers[count] = arrays = (new SKRect[count], new SKRotationScaleMatrix[count]);
            }

            var (sources, places) = arrays;
            for (var i = 0; i < count; i++)
            {
                (sources[i], places[i]) = waiting[start + i];
            }

            painter.Canvas.DrawAtlas(sheet.Image, sources, places, Painter.Smooth, brush);
        }

        waiting.Clear();
    }

    public void Dispose() => sheet.Dispose();
}
