using static System.FormattableString;
using static Thousandfold.Content.Paints;

namespace Thousandfold.Content;

/// <summary>Small figures and helpers that several pictures share.</summary>
static class Motifs
{
    public static float Between(this Random random, float from, float to) => from + random.NextSingle() * (to - from);

    /// <summary>The point at that distance from a centre, at an angle clockwise from straight up.</summary>
    public static SKPoint Around(this SKPoint centre, float distance, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new SKPoint(centre.X + distance * sin, centre.Y - distance * cos);
    }

    /// <summary>Path data for the closed figure through the points.</summary>
    public static string Polygon(params IEnumerable<SKPoint> points) =>
        $"M{string.Join('L', points.Select(p => Invariant($"{p.X:F1} {p.Y:F1}")))}Z";

    /// <summary>Path data for one stone of an arch, between two radii and two angles.</summary>
    public static string Wedge(SKPoint centre, float inner, float outer, float from, float to) =>
        Polygon(centre.Around(inner, from), centre.Around(outer, from), centre.Around(outer, to), centre.Around(inner, to));

    /// <summary>Path data for an opening with upright sides and a round head.</summary>
    public static string Archway(SKRect rect)
    {
        var radius = rect.Width / 2;
        return Invariant($"M{rect.Left} {rect.Bottom}V{rect.Top + radius}a{radius} {radius} 0 0 1 {rect.Width} 0V{rect.Bottom}Z");
    }

    /// <summary>An upright gradient in thin strips of plain colour, which fills a large area many times faster than a shader.</summary>
    public static void Wash(this SKCanvas canvas, SKRect rect, params Color[] colors)
    {
        const float Strip = 3;
        using var paint = new SKPaint();
        for (var y = rect.Top; y < rect.Bottom; y += Strip)
        {
            var at = (y - rect.Top) / rect.Height * (colors.Length - 1);
            paint.Color = Color.Lerp(colors[(int)at], colors[(int)at + 1], at % 1);
            canvas.DrawRect(rect with { Top = y, Bottom = MathF.Min(y + Strip, rect.Bottom) }, paint);
        }
    }

    /// <summary>A filled shape with a dark line around it.</summary>
    public static void Inked(this SKCanvas canvas, string pathData, SKPaint fill, float line = 6)
    {
        canvas.Shape(pathData, fill);
        canvas.Shape(pathData, Solid(Ink).Stroke(line));
    }

    /// <summary>A shape of the icon set, outlined, in a square around a centre.</summary>
    public static void Emblem(this SKCanvas canvas, string shape, SKPoint centre, float size, Color light, Color deep)
    {
        using var path = Shapes.Load(shape);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(centre.X - size / 2, centre.Y - size / 2);
        canvas.Scale(size / Shapes.Size);
        canvas.Shape(path, Solid(Ink).Stroke(26));
        canvas.Shape(path, Vertical(path.TightBounds, light, deep));
    }

    /// <summary>A four-pointed glint.</summary>
    public static void Sparkle(this SKCanvas canvas, SKPoint at, float radius, Color color)
    {
        canvas.Glow(at, radius * 0.9f, color.WithAlpha(color.A * 0.6f));
        var star = Polygon(Enumerable.Range(0, 8).Select(i => at.Around(i % 2 == 0 ? radius : radius * 0.2f, i * 45)));
        canvas.Shape(star, Solid(color.Lighter(0.6f)));
    }

    /// <summary>Beams that fan out from a centre and fade, long and short by turns.</summary>
    public static void Rays(this SKCanvas canvas, SKPoint centre, float radius, int count, Color color)
    {
        var step = 360f / count;
        var beams = Enumerable.Range(0, count).Select(i =>
        {
            var half = step * (i % 2 == 0 ? 0.26f : 0.12f);
            return Polygon(centre, centre.Around(radius, i * step - half), centre.Around(radius, i * step + half));
        });
        canvas.Shape(string.Concat(beams), Radial(centre, radius, color, color.WithAlpha(0)));
    }

    /// <summary>A cut stone, lit from the upper left.</summary>
    public static void Gem(this SKCanvas canvas, SKPoint at, float radius, Color color)
    {
        SKPoint[] tips = [.. Enumerable.Range(0, 4).Select(i => at.Around(radius, i * 90))];
        Color[] facets = [color.Lighter(0.3f), color.Darker(0.35f), color, color.Lighter(0.75f)];
        canvas.Shape(Polygon(tips), Solid(Ink).Stroke(radius * 0.4f));
        for (var i = 0; i < 4; i++)
        {
            canvas.Shape(Polygon(at, tips[i], tips[(i + 1) % 4]), Solid(facets[i]));
        }
    }

    /// <summary>A jagged line that wanders off in about that direction, thinning as it goes.</summary>
    public static void Crack(this SKCanvas canvas, Random random, SKPoint from, float degrees, float length, float width, Color color)
    {
        const int Steps = 6;
        for (var i = 0; i < Steps; i++)
        {
            var to = from.Around(length / Steps, degrees + random.Between(10, 48) * (i % 2 == 0 ? 1 : -1));
            using var pen = Solid(color).Stroke(width * (Steps - i) / Steps);
            canvas.DrawLine(from, to, pen);
            if (i == 1 && width > 5)
            {
                canvas.Crack(random, to, degrees + 50, length / 2, width / 2, color);
            }

            from = to;
        }
    }

    /// <summary>Paints something, and again mirrored about an upright line.</summary>
    public static void BothSides(this SKCanvas canvas, float axis, Action paint)
    {
        paint();
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(-1, 1, axis, 0);
        paint();
    }

    /// <summary>Paints something that shows only inside a shape.</summary>
    public static void Inside(this SKCanvas canvas, string pathData, Action paint)
    {
        using var path = SKPath.ParseSvgPathData(pathData);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(path, antialias: true);
        paint();
    }
}
