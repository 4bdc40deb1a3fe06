namespace Thousandfold.Engine;

/// <summary>What a visual draws with: the canvas, the way from its rectangle to pixels, and the baked sprites.</summary>
public sealed class Painter : IDisposable
{
    const int TintsKept = 256;

    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly Dictionary<(SKColor, bool, float), SKColorFilter> tints = [];
    readonly SKPaint paint = new();

    /// <summary>From the visual's rectangle (top left, y down) to pixels. A visual may change it while it draws.</summary>
    public Matrix3x2 Transform { get; set; }

    internal SKCanvas Canvas { get; set; } = null!;

    internal SpriteCache Sprites { get; } = new();

    internal ParticleBatch Particles { get; } = new();

    internal TextBatch Texts { get; } = new();

    /// <summary>How much lighter sprites are drawn: a button's answer to the pointer.</summary>
    internal float Highlight { get; set; }

    public void FillRect(SKRect rect, Color color, float cornerRadius = 0)
    {
        Place();
        Canvas.DrawRoundRect(rect, cornerRadius, cornerRadius, Brush(color, smoothEdges: cornerRadius > 0));
    }

    public void DrawSprite(Sprite sprite, SKRect rect, Color tint, float fill = 1, bool silhouette = false)
    {
        if (rect.Width <= 0 || rect.Height <= 0)
        {
            return;
        }

        var (image, pixels, margin) = Sprites.Get(sprite, new Vector2(rect.Width, rect.Height));
        var toPixels = Matrix3x2.CreateTranslation(-margin)
            * Matrix3x2.CreateScale(rect.Width / pixels.X, rect.Height / pixels.Y)
            * Matrix3x2.CreateTranslation(rect.Left, rect.Top)
            * Transform;

        // At its baked size a sprite is copied pixel for pixel, which is both sharper and several times faster.
        var isBakedSize = toPixels.M12 == 0 && MathF.Abs(toPixels.M11 - 1) * pixels.X < 0.75f && MathF.Abs(toPixels.M22 - 1) * pixels.Y < 0.75f;
        Canvas.SetMatrix((isBakedSize ? Matrix3x2.CreateTranslation(Vector2.Round(toPixels.Translation)) : toPixels).ToSkia());

        var shown = SKRect.Create(fill < 1 ? margin.X + pixels.X * fill : image.Width, image.Height);
        var brush = Brush(Color.White.WithAlpha(tint.A));
        brush.ColorFilter = Tint(tint.WithAlpha(1), silhouette);
        Canvas.DrawImage(image, shown, shown, isBakedSize ? SKSamplingOptions.Default : Smooth, brush);
        brush.ColorFilter = null;
    }

    public void Dispose()
    {
        ForgetTints();
        Sprites.Dispose();
        Texts.Dispose();
        paint.Dispose();
    }

    /// <summary>Makes the canvas follow <see cref="Transform"/>.</summary>
    internal void Place() => Canvas.SetMatrix(Transform.ToSkia());

    internal SKPaint Brush(Color color, bool smoothEdges = false, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        paint.Color = color;
        paint.IsAntialias = smoothEdges;
        paint.BlendMode = blend;
        return paint;
    }

    SKColorFilter? Tint(SKColor color, bool silhouette)
    {
        if (color == SKColors.White && !silhouette && Highlight == 0)
        {
            return null;
        }

        var key = (color, silhouette, Highlight);
        if (!tints.TryGetValue(key, out var filter))
        {
            if (tints.Count >= TintsKept)
            {
                ForgetTints();
            }

            var lift = (byte)(Highlight * 255);
            tints[key] = filter = Highlight > 0
                ? SKColorFilter.CreateLighting(color, new SKColor(lift, lift, lift))
                : SKColorFilter.CreateBlendMode(color, silhouette ? SKBlendMode.SrcIn : SKBlendMode.Modulate);
        }

        return filter;
    }

    void ForgetTints()
    {
        foreach (var filter in tints.Values)
        {
            filter?.Dispose();
        }

        tints.Clear();
    }
}

static class Matrices
{
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}
