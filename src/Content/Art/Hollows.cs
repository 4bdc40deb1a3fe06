using static Thousandfold.Content.Paints;

namespace Thousandfold.Content;

/// <summary>The holes in a creature's shape: its mouth, its nostrils and its eyes.</summary>
sealed class Hollows : IDisposable
{
    const float LargestEye = 62;
    const float LargestSocket = 150;
    const float Tolerance = 14;

    readonly List<SKPath> holes = [];

    public Hollows(SKPath body)
    {
        using var measure = new SKPathMeasure(body, forceClosed: true);
        do
        {
            var contour = measure.GetSegment(0, measure.Length, startWithMoveTo: true);
            if (contour is not null && IsHole(contour, body))
            {
                holes.Add(contour);
            }
            else
            {
                contour?.Dispose();
            }
        }
        while (measure.NextContour());
    }

    /// <summary>Keeps the hall from showing through.</summary>
    public void Fill(SKCanvas canvas, Color color) => holes.ForEach(hole => canvas.Shape(hole, Solid(color)));

    /// <summary>A small hole beside the middle is an eye; a pair of larger ones are sockets, with a spark in each.</summary>
    public void LightEyes(SKCanvas canvas, Color color)
    {
        foreach (var hole in holes)
        {
            var (centre, extent) = (CentreOf(hole), MathF.Max(hole.TightBounds.Width, hole.TightBounds.Height));
            var mirrored = centre with { X = Shapes.Size - centre.X };
            if (SKPoint.Distance(centre, mirrored) < 2 * Tolerance)
            {
                continue;
            }

            if (extent <= LargestEye)
            {
                canvas.Glow(centre, extent * 0.9f, color.WithAlpha(0.5f));
                canvas.Shape(hole, Radial(centre, extent / 2 + 1, color.Lighter(0.8f), color));
                canvas.Shape(hole, Solid(Ink).Stroke(5));
            }
            else if (extent <= LargestSocket && IsRoomy(hole) && HasHoleAt(mirrored))
            {
                canvas.Glow(centre, 46, color);
                canvas.Disc(centre, 10, Solid(color.Lighter(0.7f)));
            }
        }
    }

    public void Dispose() => holes.ForEach(hole => hole.Dispose());

    bool HasHoleAt(SKPoint point) => holes.Any(hole => SKPoint.Distance(CentreOf(hole), point) < Tolerance);

    // Wrinkles and stripes come in pairs too, but are thin.
    static bool IsRoomy(SKPath hole) =>
        Enumerable.Range(0, 8).Select(i => CentreOf(hole).Around(6, i * 45)).All(point => hole.Contains(point.X, point.Y));

    static SKPoint CentreOf(SKPath contour) => new(contour.TightBounds.MidX, contour.TightBounds.MidY);

    // Just inside a hole's rim there is no body.
    static bool IsHole(SKPath contour, SKPath body)
    {
        using var rim = new SKPathMeasure(contour);
        rim.GetPositionAndTangent(rim.Length * 0.37f, out var at, out var along);
        var across = new SKPoint(-along.Y, along.X);
        var inside = contour.Contains(at.X + across.X, at.Y + across.Y) ? at + across : at - across;
        return !body.Contains(inside.X, inside.Y);
    }
}
