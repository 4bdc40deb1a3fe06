namespace Thousandfold.Content;

/// <summary>The few brushes that every picture is made with. Each is new, and is used up by the draw call that takes it.</summary>
static class Paints
{
    public static readonly Color Ink = Color.Hex(0x0a0612);

    public static SKPaint Solid(Color color) => new() { Color = color, IsAntialias = true };

    /// <summary>Colours spread evenly from the top of the rectangle to its bottom.</summary>
    public static SKPaint Vertical(SKRect rect, params Color[] colors) => Linear(new SKPoint(0, rect.Top), new SKPoint(0, rect.Bottom), colors);

    public static SKPaint Horizontal(float left, float right, params Color[] colors) =>
        Linear(new SKPoint(left, 0), new SKPoint(right, 0), colors);

    public static SKPaint Linear(SKPoint from, SKPoint to, params Color[] colors) =>
        Shaded(SKShader.CreateLinearGradient(from, to, ToSkia(colors), SKShaderTileMode.Clamp));

    /// <summary>Colours spread evenly from the centre outwards.</summary>
    public static SKPaint Radial(SKPoint centre, float radius, params Color[] colors) =>
        Shaded(SKShader.CreateRadialGradient(centre, radius, ToSkia(colors), SKShaderTileMode.Clamp));

    /// <summary>Draws the outline, where it would otherwise fill.</summary>
    public static SKPaint Stroke(this SKPaint paint, float width)
    {
        (paint.Style, paint.StrokeWidth, paint.StrokeJoin, paint.StrokeCap) = (SKPaintStyle.Stroke, width, SKStrokeJoin.Round, SKStrokeCap.Round);
        return paint;
    }

    public static SKPaint Blurred(this SKPaint paint, float sigma)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        paint.MaskFilter = blur;
        return paint;
    }

    public static void Box(this SKCanvas canvas, SKRect rect, float radius, SKPaint paint)
    {
        using (paint)
        {
            canvas.DrawRoundRect(rect, radius, radius, paint);
        }
    }

    public static void Disc(this SKCanvas canvas, SKPoint centre, float radius, SKPaint paint)
    {
        using (paint)
        {
            canvas.DrawCircle(centre, radius, paint);
        }
    }

    public static void Shape(this SKCanvas canvas, SKPath path, SKPaint paint)
    {
        using (paint)
        {
            canvas.DrawPath(path, paint);
        }
    }

    /// <summary>A path written as SVG path data.</summary>
    public static void Shape(this SKCanvas canvas, string pathData, SKPaint paint)
    {
        using var path = SKPath.ParseSvgPathData(pathData);
        canvas.Shape(path, paint);
    }

    /// <summary>A soft pool of light.</summary>
    public static void Glow(this SKCanvas canvas, SKPoint centre, float radius, Color color) =>
        canvas.Disc(centre, radius, Radial(centre, radius, color, color.WithAlpha(color.A * 0.35f), color.WithAlpha(0)));

    public static SKRect Inset(this SKRect rect, float by) => SKRect.Inflate(rect, -by, -by);

    static SKColor[] ToSkia(Color[] colors) => Array.ConvertAll(colors, color => (SKColor)color);

    static SKPaint Shaded(SKShader shader)
    {
        using (shader)
        {
            return new SKPaint { Shader = shader, IsAntialias = true, IsDither = true };
        }
    }
}
