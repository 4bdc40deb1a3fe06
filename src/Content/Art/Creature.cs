/*
 * Paints one enemy from a single icon shape, working throughout in the units of the icon set and
 * scaling the canvas once at the start. Paint loads and centres the shape, then lays down aura,
 * glow, outline, dark hollows, skin and eyes from back to front. The rank sets the size of the
 * picture and which aura goes behind it. Nothing depends on time or on a shared random source, so
 * the same record gives the same picture.
 */
using static Thousandfold.Content.Motifs;
using static Thousandfold.Content.Paints;

namespace Thousandfold.Content;

/// <summary>
/// The order matters: the aura compares with Rank &gt;= Rank.Boss, so a new rank must be placed by
/// its strength.
/// </summary>
enum Rank { Common, Rare, Boss, FinalBoss }

/// <summary>An enemy's picture: a shape of the icon set given a body, lit edges, burning eyes and the aura of its rank.</summary>
sealed record Creature(string Shape, Coat Coat, Rank Rank, bool IsMirrored = false)
{
    /// <summary>The scale at which an enemy of 150 to 300 units ends its entrance.</summary>
    public const float ShownScale = 3.4f;

    const float Outline = 20;
    const float AuraRadius = 320;

    static readonly SKPoint Centre = new(Shapes.Size / 2, Shapes.Size / 2);

    float Side => Rank switch { Rank.Common => 210, Rank.Rare => 220, Rank.Boss => 260, _ => 280 };

    /// <summary>
    /// The aura reaches AuraRadius from the centre but the picture only half of Shapes.Size. The
    /// difference, scaled from shape units to Side, is the bleed that keeps the aura from being cut
    /// off.
    /// </summary>
    public Sprite Make() => new(new Vector2(Side), Paint) { Detail = ShownScale, Bleed = Side * (AuraRadius / Shapes.Size - 0.5f) };

    void Paint(SKCanvas canvas, SKSize size)
    {
        canvas.Scale(size.Width / Shapes.Size);
        using var body = LoadFitted();
        PaintAura(canvas);
        using var hollows = new Hollows(body);
        canvas.Shape(body, Solid(Coat.Body).Blurred(17));
        // The stroke is centred on the edge, so half of it falls inside the body. Painting the
        // skin later hides that half and leaves an outline 10 wide.
        canvas.Shape(body, Solid(Ink).Stroke(Outline));
        hollows.Fill(canvas, Coat.Shade.Darker(0.8f));
        PaintSkin(canvas, body);
        hollows.LightEyes(canvas, Coat.Eyes);
        if (Rank == Rank.Rare)
        {
            foreach (var (angle, radius) in new[] { (38, 40), (75, 22), (140, 30), (222, 24), (262, 20), (312, 34) })
            {
                canvas.Sparkle(Centre.Around(250, angle), radius, Coat.Light);
            }
        }
    }

    // Shapes leave margins of their own; every creature should fill its picture alike.
    SKPath LoadFitted()
    {
        // The path is changed in place below and handed to Paint, which disposes it.
        var body = Shapes.Load(Shape);
        var bounds = body.TightBounds;
        // The longer side decides, so proportions are kept and a margin of Outline stays free for
        // the ink.
        var scale = (Shapes.Size - 2 * Outline) / MathF.Max(bounds.Width, bounds.Height);
        var across = IsMirrored ? -scale : scale;
        // The translation brings the middle of the bounds to the centre even when across is
        // negative: with a middle at 100 and across at -2 it is Centre.X + 200, and -200 +
        // Centre.X + 200 is the centre again.
        body.Transform(SKMatrix.CreateScaleTranslation(across, scale, Centre.X - bounds.MidX * across, Centre.Y - bounds.MidY * scale));
        return body;
    }

    void PaintAura(SKCanvas canvas)
    {
        if (Rank == Rank.Rare)
        {
            canvas.Rays(Centre, AuraRadius, 24, Coat.Light.WithAlpha(0.7f));
        }

        if (Rank >= Rank.Boss)
        {
            // Odd points lie at 215 and even ones alternate between 320 and 280, which gives 28
            // flames, long and short in turn. The count must be a multiple of 4 for the pattern to
            // close. The dark disc of 212 fits just within the inner points.
            var tongues = Enumerable.Range(0, 56).Select(i => Centre.Around(i % 2 == 1 ? 215 : i % 4 == 0 ? AuraRadius : 280, i * 360f / 56));
            canvas.Shape(Polygon(tongues), Solid(Coat.Body.WithAlpha(0.3f)));
            canvas.Disc(Centre, 212, Solid(Coat.Shade.Darker(0.6f).WithAlpha(0.8f)));
        }

        if (Rank == Rank.FinalBoss)
        {
            canvas.Disc(Centre, 262, Solid(Coat.Light.WithAlpha(0.8f)).Stroke(4));
            canvas.Disc(Centre, 240, Solid(Coat.Body.WithAlpha(0.7f)).Stroke(2));
            // Twelve gems, from 15 to 345 degrees, sitting on the outer ring of 262.
            for (var angle = 15; angle < 360; angle += 30)
            {
                canvas.Gem(Centre.Around(262, angle), 13, Coat.Body);
            }
        }
    }

    void PaintSkin(SKCanvas canvas, SKPath body)
    {
        canvas.Shape(body, Vertical(body.TightBounds, Coat.Light, Color.Lerp(Coat.Light, Coat.Body, 0.8f), Coat.Body, Coat.Shade));
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(body, antialias: true);
        PaintDapples(canvas);

        // Whatever a shifted copy leaves uncovered is an edge that faces the other way: shaded below, lit above.
        using var outside = new SKPath(body) { FillType = SKPathFillType.InverseWinding };
        // The clip stays where it was set while the translation moves the inverse shape. Up and
        // left by 8 and 12 bares the lower right edges for shade. The next move adds to this one,
        // giving 3 right and 4 down, which bares the upper left edges for light.
        canvas.Translate(-8, -12);
        canvas.Shape(outside, Solid(Coat.Shade.Darker(0.2f).WithAlpha(0.45f)));
        canvas.Translate(11, 16);
        canvas.Shape(outside, Solid(Coat.Light.Lighter(0.5f).WithAlpha(0.7f)));
    }

    // Faint patches, so that a broad flank does not look like plastic.
    void PaintDapples(SKCanvas canvas)
    {
        // Seeding by the length of the name keeps the patches the same on every painting; shapes
        // with names of equal length share them.
        var random = new Random(Shape.Length);
        for (var i = 0; i < 150; i++)
        {
            var at = new SKPoint(random.Between(0, Shapes.Size), random.Between(0, Shapes.Size));
            // The random threshold blends the two kinds: dots above 60 are light, those below 360
            // are shade, and between them shade grows more likely further down.
            var color = at.Y > random.Between(60, 360) ? Coat.Shade.WithAlpha(0.13f) : Coat.Light.WithAlpha(0.2f);
            canvas.Disc(at, random.Between(3, 13), Solid(color));
        }
    }
}
