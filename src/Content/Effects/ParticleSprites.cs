/*
 * Draws the particle shapes as extension methods on Tint, each returning a sprite whose colours
 * come from that tint. All go through Painted, which sets up the shared coordinates; plain
 * outlines take the shorter way through Figure, which has Lit add the rim, body and bright core.
 * Shapes that need their own gradients or repeated arms paint directly. Emitters turn the sprites
 * to their heading, which is why the art has to point right.
 */
using static Thousandfold.Content.Paints;

namespace Thousandfold.Content;

/// <summary>
/// What particles look like. Each is painted about the origin, from -100 to 100 across, and points right.
/// The colours are baked in, so that one emitter does the work of three.
/// </summary>
static class ParticleSprites
{
    /// <summary>
    /// Core is given twice to keep the middle evenly bright, and the last colour is fully
    /// transparent so that the disc shows no hard edge.
    /// </summary>
    public static Sprite Orb(this Tint tint) => Painted(160, 100, canvas =>
        canvas.Disc(default, 100, Radial(default, 100, tint.Core, tint.Core, tint.Body, tint.Body.WithAlpha(0.5f), tint.Rim.WithAlpha(0.3f), tint.Rim.WithAlpha(0))));

    /// <summary>Soft light, for an emitter that glows.</summary>
    public static Sprite Halo(this Tint tint) => Painted(160, 100, canvas => canvas.Glow(default, 100, tint.Body));

    /// <summary>
    /// The widest stroke reaches 88 + 5.5 = 93.5, which leaves the blur some room before the
    /// sprite's edge at 100.
    /// </summary>
    public static Sprite Ring(this Tint tint) => Painted(480, 100, canvas =>
    {
        canvas.Disc(default, 88, Solid(tint.Rim.WithAlpha(0.6f)).Stroke(11).Blurred(3));
        canvas.Disc(default, 88, Solid(tint.Body).Stroke(6));
        // One unit further out than the body stroke, so the highlight covers 88 to 90 of a band
        // from 85 to 91.
        canvas.Disc(default, 89, Solid(tint.Core).Stroke(2));
    });

    /// <summary>A ring lying on the floor.</summary>
    public static Sprite FloorRing(this Tint tint) => Painted(480, 32, canvas =>
        Lit(canvas, tint, "M-92 0A92 25 0 1 0 92 0A92 25 0 1 0-92 0ZM-84-2A84 19 0 1 1 84-2A84 19 0 1 1-84-2Z", 2));

    public static Sprite Puff(this Tint tint) => Painted(200, 100, canvas =>
    {
        foreach (var (x, y, radius) in new[] { (-34, 20, 46), (32, 26, 44), (26, -28, 48), (-26, -30, 42) })
        {
            // The gradient is centred on the origin and not on each disc, so the four overlapping
            // discs shade as one cloud.
            canvas.Disc(new SKPoint(x, y), radius, Radial(default, 96, tint.Core, tint.Body, tint.Rim).Blurred(5));
        }
    });

    public static Sprite Twinkle(this Tint tint) => Figure(tint, 160, 100, "M0-92Q10-10 92 0Q10 10 0 92Q-10 10-92 0Q-10-10 0-92Z", 5);

    public static Sprite Burst(this Tint tint) => Figure(
        tint, 400, 100, "M0-94L13-36L52-66L34-18L94-14L39 10L72 58L20 35L12 92L-9 38L-54 72L-33 21L-94 16L-38-8L-70-54L-17-33Z", 3);

    public static Sprite Streak(this Tint tint) => Figure(tint, 200, 18, "M-94 0L56-11Q94-6 94 0Q94 6 56 11Z", 4);

    public static Sprite Blade(this Tint tint) => Figure(tint, 800, 11, "M-98 0Q0-13 98 0Q0 13-98 0Z", 1.4f);

    public static Sprite Crescent(this Tint tint) => Figure(tint, 560, 36, "M-95 30Q0-92 95 30Q0-42-95 30Z", 2);

    public static Sprite Shard(this Tint tint) => Figure(tint, 200, 32, "M-92 0L-30-25L94 0L-30 25Z", 4);

    public static Sprite Arrow(this Tint tint) => Figure(tint, 240, 34, "M95 0L36-28L46-7L-52-5L-70-20L-95-20L-78 0L-95 20L-70 20L-52 5L46 7L36 28Z", 3);

    public static Sprite Chevron(this Tint tint) => Figure(tint, 140, 100, "M80 0L-10-88L-70-88L16 0L-70 88L-10 88Z", 7);

    /// <summary>
    /// The gradient starts in the blunt left end, so the flame is hottest there and darkens to the
    /// rim colour at its tip.
    /// </summary>
    public static Sprite Tongue(this Tint tint) => Painted(160, 64, canvas => canvas.Shape(
        "M94-6Q40-2 4-38Q-40-72-76-34Q-98 0-74 34Q-40 68 8 38Q50 14 94-6Z", Radial(new SKPoint(-44, 0), 130, tint.Core, tint.Body, tint.Rim).Blurred(3)));

    public static Sprite Bolt(this Tint tint) => Figure(
        tint, 1000, 22, "M-99 0L-62-15L-50 3L-16-13L-4 7L34-11L48 5L99-2L44 14L31-1L-8 19L-21-1L-55 14L-66-6Z", 1.2f);

    /// <summary>A shaft of light that fades in from the left.</summary>
    public static Sprite Beam(this Tint tint) => Painted(600, 18, canvas =>
    {
        // Widest first: each narrower bar leaves a border of the one before it in sight.
        foreach (var (color, half) in new[] { (tint.Rim, 12f), (tint.Body, 8.5f), (tint.Core, 3.5f) })
        {
            // Fades from the same colour at zero alpha, so only the opacity changes along the
            // first 48 units.
            var fading = Linear(new SKPoint(-98, 0), new SKPoint(-50, 0), color.WithAlpha(0), color);
            canvas.Box(new SKRect(-98, -half, 94, half), half, fading.Blurred(half / 6));
        }
    });

    public static Sprite Rays(this Tint tint) => Painted(500, 100, canvas =>
    {
        for (var i = 0; i < 12; i++)
        {
            // The turns add up: twelve of 30 degrees make a full circle, with long and short rays
            // alternating.
            canvas.RotateDegrees(30);
            // The gradient's radius equals the ray's own length, so long and short rays both fade
            // out exactly at their ends.
            canvas.Shape(i % 2 == 0 ? "M0 0L100-11V11Z" : "M0 0L76-5V5Z", Radial(default, i % 2 == 0 ? 100 : 76, tint.Core, tint.Body, tint.Body.WithAlpha(0)));
        }
    });

    public static Sprite Snowflake(this Tint tint) => Painted(600, 100, canvas =>
    {
        // The whole flake is drawn in one colour before the next, so no arm's dark rim covers the
        // bright core of a neighbour. Six turns of 60 degrees bring the canvas back to where it
        // began for the next pass.
        foreach (var (color, width) in new[] { (tint.Rim, 9f), (tint.Body, 6f), (tint.Core, 2.5f) })
        {
            for (var arm = 0; arm < 6; arm++)
            {
                canvas.RotateDegrees(60);
                canvas.Shape("M0 0H93M56-22L40 0L56 22M79-15L67 0L79 15M22 0L11 19", Solid(color).Stroke(width));
            }
        }
    });

    /// <summary>A shape of the icon set, upright.</summary>
    public static Sprite Emblem(this Tint tint, string shape, float size = 400) => Painted(size, 100, canvas =>
    {
        // The path is transformed in place and disposed here, which relies on Load giving each
        // call a path of its own.
        using var path = Shapes.Load(shape);
        // Maps a square of Shapes.Size to -92 to 92; the rim stroke then adds 3.5, reaching 95.5
        // of the 100 available.
        path.Transform(SKMatrix.CreateScaleTranslation(184 / Shapes.Size, 184 / Shapes.Size, -92, -92));
        canvas.Shape(path, Solid(tint.Rim).Stroke(7));
        canvas.Shape(path, Radial(default, 100, tint.Core, tint.Body));
    });

    /// <summary>
    /// The half height has to hold the outline, the rim and its blur: Streak's outline reaches 11
    /// and its rim 4 more, which leaves 3 of its 18 for the blur.
    /// </summary>
    static Sprite Figure(Tint tint, float size, float halfHeight, string outline, float edge) =>
        Painted(size, halfHeight, canvas => Lit(canvas, tint, outline, edge));

    static void Lit(SKCanvas canvas, Tint tint, string outline, float edge)
    {
        // Half of a stroke falls outside its outline, so the rim shows about one edge width around
        // the shape.
        canvas.Shape(outline, Solid(tint.Rim).Stroke(edge * 2).Blurred(edge / 3));
        canvas.Shape(outline, Solid(tint.Body));
        using var path = SKPath.ParseSvgPathData(outline);
        canvas.Save();
        // Keeps the next two layers inside the outline, so the soft body stroke cannot spill over
        // the dark rim.
        canvas.ClipPath(path, antialias: true);
        canvas.Shape(path, Solid(tint.Core));
        // Only the inner half survives the clip: the body colour reaches about 1.75 edge widths
        // inwards and blends into the core.
        canvas.Shape(path, Solid(tint.Body).Stroke(edge * 3.5f).Blurred(edge));
        canvas.Restore();
    }

    // No taller than it needs to be: a particle's empty pixels cost as much to draw as its full ones.
    static Sprite Painted(float width, float halfHeight, Action<SKCanvas> paint) =>
        new(new Vector2(width, width * halfHeight / 100), (canvas, size) =>
        {
            canvas.Translate(size.Width / 2, size.Height / 2);
            // Makes 200 units span the width. Streak, 200 wide with a half height of 18, becomes
            // 200 by 36 and shows -18 to 18 vertically.
            canvas.Scale(width / 200);
            paint(canvas);
        }, SpriteFit.Stretched);
}
