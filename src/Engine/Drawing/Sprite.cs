namespace Thousandfold.Engine;

/// <summary>How a sprite meets a rectangle of another size than its own.</summary>
public enum SpriteFit
{
    /// <summary>Painted in its native coordinates, scaled to the rectangle, and baked for each size.</summary>
    Scaled,

    /// <summary>Painted for the rectangle's own size, so corners and trims keep their shape.</summary>
    Redrawn,

    /// <summary>Baked once at native size and stretched: for particles and whatever changes size every frame.</summary>
    Stretched,
}

/// <summary>A picture, described by the code that paints it. It is baked when first drawn, at the display's density.</summary>
public sealed class Sprite(Vector2 size, Action<SKCanvas, SKSize> paint, SpriteFit fit = SpriteFit.Scaled)
{
    /// <summary>The native size in canvas units.</summary>
    public Vector2 Size { get; } = size;

    public SpriteFit Fit { get; } = fit;

    /// <summary>The object scale at which it is usually seen; it is baked that much finer.</summary>
    public float Detail { get; init; } = 1;

    /// <summary>Room around the rectangle for glows and shadows, in the painter's units.</summary>
    public float Bleed { get; init; }

    /// <summary>It covers every pixel of its rectangle, so what lies behind need not be drawn.</summary>
    public bool IsOpaque { get; init; }

    /// <summary>Paints it for a rectangle of that size, at so many pixels per canvas unit.</summary>
    public BakedSprite Bake(Vector2 shownSize, float density)
    {
        var painted = Fit == SpriteFit.Redrawn ? shownSize : Size;
        var pixels = Vector2.Max(Vector2.One, Vector2.Round(shownSize * density));
        var scale = pixels / painted;
        var margin = new Vector2(MathF.Ceiling(Bleed * scale.X), MathF.Ceiling(Bleed * scale.Y));
        var total = pixels + 2 * margin;

        using var surface = SKSurface.Create(new SKImageInfo((int)total.X, (int)total.Y, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        surface.Canvas.Translate(margin.X, margin.Y);
        surface.Canvas.Scale(scale.X, scale.Y);
        paint(surface.Canvas, new SKSize(painted.X, painted.Y));
        return new BakedSprite(surface.Snapshot(), pixels, margin);
    }
}

/// <summary>A sprite's pixels: <paramref name="Pixels"/> for its rectangle, with <paramref name="Margin"/> on each side.</summary>
public sealed record BakedSprite(SKImage Image, Vector2 Pixels, Vector2 Margin);
