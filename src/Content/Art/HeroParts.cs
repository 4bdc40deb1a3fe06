/*
 * Holds the pieces that the knight is put together from, as vector drawings kept in sprites. A
 * Part has its joint at (0, 0) and bounds around it; Draw sets the painter's transform to a joint
 * matrix and places the sprite by those bounds, so a figure supplies only matrices. Later shapes
 * in a piece cover the joins of earlier ones, so their order matters. The transform stays changed
 * after Draw, and the caller must restore it.
 */
using static Thousandfold.Content.Paints;

namespace Thousandfold.Content;

/// <summary>A piece of a jointed figure, painted around its joint.</summary>
sealed class Part(SKRect bounds, Action<SKCanvas> paint)
{
    // Finer than the screen, since a part is nearly always drawn turned.
    readonly Sprite sprite = new(new Vector2(bounds.Width, bounds.Height), (canvas, _) =>
    {
        // Moves the joint to where it lies inside the sprite: for Arm, with Left -28 and Top -136,
        // that is (28, 136).
        canvas.Translate(-bounds.Left, -bounds.Top);
        paint(canvas);
    })
    { Detail = 1.5f, Bleed = 8 };

    public void Draw(Painter painter, Matrix3x2 joint, float alpha = 1)
    {
        painter.Transform = joint;
        painter.DrawSprite(sprite, bounds, Color.White.WithAlpha(alpha));
    }
}

/// <summary>The knight's pieces, seen from behind. Limbs and the sword point up from their joints.</summary>
static class HeroParts
{
    /// <summary>
    /// The distance from shoulder to hand, where HeroFigure hangs the sword. The glove in Arm is
    /// drawn around this height by fixed path data, so a change here must be matched there.
    /// </summary>
    public const float ArmLength = 112;

    static readonly Color Gold = Color.Hex(0xf0bc54);
    static readonly Color Blue = Color.Hex(0x2f74d0);
    static readonly Color Gleam = Color.Hex(0xa8ecff);

    public static readonly Part Shadow = new(new SKRect(-190, -38, 190, 38), canvas =>
    {
        canvas.Scale(1, 0.2f);
        canvas.Disc(SKPoint.Empty, 190, Radial(SKPoint.Empty, 190, Ink, Ink.WithAlpha(0.6f), Ink.WithAlpha(0)));
    });

    /// <summary>
    /// Only the left leg is written out; BothSides runs the function twice. The paints are made
    /// inside it because a draw call disposes the one it takes.
    /// </summary>
    public static readonly Part Legs = new(new SKRect(-100, -190, 100, 4), canvas => canvas.BothSides(0, () =>
    {
        canvas.Inked("M-62 -186H-8L-24 -96L-36 -30H-76L-78 -100Z", Steel(-84, -14, 0.3f));
        canvas.Inked("M-78 -38H-34L-30 0H-96Q-98 -18 -80 -24Z", Steel(-96, -28, 0.45f));
        canvas.Shape("M-76 -40H-36", Solid(Gold.Darker(0.25f)).Stroke(7));
    }));

    public static readonly Part Cape = new(new SKRect(-140, -14, 140, 290), canvas =>
    {
        const string Cloth = "M-66 0Q0 -22 66 0Q92 120 134 258Q104 280 70 266Q36 292 0 274Q-36 292 -70 266Q-104 280 -134 258Q-92 120 -66 0Z";
        // The folds run past the hem, to 290, and rely on the clip to end them. The middle one is
        // half a fold, which meets its mirror image at x 0.
        const string Folds = "M-36 20Q-50 150 -56 290H-86Q-62 150 -36 20ZM0 150L-12 290H0ZM-66 0L-140 270H-122Q-84 130 -58 0Z";
        canvas.Inside(Cloth, () =>
        {
            var all = new SKRect(-140, -14, 140, 290);
            canvas.Box(all, 0, Vertical(all, Blue.Lighter(0.2f), Blue, Blue.Darker(0.5f)));
            canvas.Shape("M-134 244Q-104 264 -70 250Q-36 276 0 258Q36 276 70 250Q104 264 134 244", Solid(Gold).Stroke(9));
            canvas.BothSides(0, () =>
            {
                canvas.Shape(Folds, Solid(Ink.WithAlpha(0.3f)));
                canvas.Shape("M-48 30Q-72 150 -96 262H-106Q-76 140 -48 30Z", Solid(Color.White.WithAlpha(0.14f)));
            });
        });
        // Drawn after the clip has ended, since the clip would cut off the outer half of the line.
        canvas.Shape(Cloth, Solid(Ink).Stroke(7));
        canvas.Emblem("stone-tower", new SKPoint(0, 116), 86, Gold.Lighter(0.5f), Gold);
    });

    public static readonly Part Shoulders = new(new SKRect(-132, -34, 132, 74), canvas =>
    {
        canvas.BothSides(0, () =>
        {
            canvas.Inked("M-122 26L-128 62Q-100 74 -76 54L-70 20Z", Steel(-132, -66, 0.2f));
            canvas.Inked("M-48 -16Q-116 -40 -128 34Q-92 50 -58 28Z", Steel(-134, -40));
            canvas.Shape("M-121 28Q-92 40 -62 22", Solid(Gold).Stroke(7));
        });
        const string Hood = "M-60 -18Q0 -36 60 -18Q62 30 0 46Q-62 30 -60 -18Z";
        // Vertical reads only the top and bottom of the rectangle, so its width may be 0.
        canvas.Inked(Hood, Vertical(new SKRect(0, -20, 0, 46), Blue.Lighter(0.35f), Blue.Darker(0.2f)));
        canvas.Shape("M-42 2Q0 36 42 2", Solid(Ink.WithAlpha(0.35f)).Stroke(5));
    });

    public static readonly Part Helm = new(new SKRect(-58, -116, 58, 14), canvas =>
    {
        canvas.Inked("M-44 -28L-54 2Q0 20 54 2L44 -28Z", Steel(-54, 54, 0.2f));
        canvas.Inked("M-47 -22Q-58 -108 0 -112Q58 -108 47 -22Q0 -8 -47 -22Z", Steel(-52, 52));
        canvas.Shape("M-44 -30Q0 -16 44 -30M0 -106V-24", Solid(Gold).Stroke(8));
    });

    public static readonly Part Plume = new(new SKRect(-30, -58, 64, 80), canvas =>
    {
        var red = Color.Hex(0xe8404a);
        const string Feathers = "M-10 6Q-34 -44 6 -54Q52 -56 50 4Q48 36 62 56Q42 56 34 40Q36 62 26 76Q6 50 10 14Z";
        canvas.Inked(Feathers, Vertical(new SKRect(0, -56, 0, 76), red.Lighter(0.35f), red, red.Darker(0.45f)));
        canvas.Shape("M0 -6Q-4 -40 14 -34Q30 -24 26 30", Solid(red.Darker(0.4f)).Stroke(4));
    });

    /// <summary>
    /// Serves both arms. The plates go from shoulder to hand, each covering the end of the one
    /// before.
    /// </summary>
    public static readonly Part Arm = new(new SKRect(-28, -ArmLength - 24, 28, 20), canvas =>
    {
        canvas.Inked("M-22 14L-19 -54H19L22 14Z", Steel(-24, 24, 0.35f));
        canvas.Inked("M-25 -48Q0 -36 25 -48L16 -100H-16Z", Steel(-26, 26));
        canvas.Inked("M-18 -96Q-26 -132 0 -132Q26 -132 18 -96Z", Steel(-24, 24, 0.25f));
        canvas.Shape("M-15 -94H15", Solid(Gold).Stroke(7));
    });

    /// <summary>
    /// The joint lies in the grip, which runs from -26 to 32, so the hand drawn later closes over
    /// it. The crossguard comes after blade and grip and hides where they meet.
    /// </summary>
    public static readonly Part Sword = new(new SKRect(-56, -330, 56, 50), canvas =>
    {
        const string Blade = "M-17 -36L-20 -262L0 -312L20 -262L17 -36Z";
        const string Crossguard = "M-52 -52Q-26 -36 0 -46Q26 -36 52 -52Q50 -22 0 -20Q-50 -22 -52 -52Z";
        canvas.Shape(Blade, Solid(Gleam.WithAlpha(0.7f)).Stroke(16).Blurred(9));
        canvas.Shape(Blade, Solid(Color.Hex(0xf6fcff)));
        canvas.Shape("M0 -36V-312L20 -262L17 -36Z", Solid(Color.Hex(0x94bce0)));
        canvas.Shape(Blade, Solid(Ink).Stroke(5));
        canvas.Inked("M-8 -26H8V32H-8Z", Solid(Color.Hex(0x5a3428)), 5);
        canvas.Inked(Crossguard, Vertical(new SKRect(0, -52, 0, -20), Gold.Lighter(0.5f), Gold.Darker(0.2f)), 5);
        canvas.Gem(new SKPoint(0, -33), 10, Gleam);
        canvas.Gem(new SKPoint(0, 38), 11, Gold);
    });

    public static readonly Part Shield = new(new SKRect(-62, -86, 62, 104), canvas =>
    {
        const string Board = "M0 -80Q28 -62 54 -64Q62 50 0 98Q-62 50 -54 -64Q-28 -62 0 -80Z";
        // Reaches 10 past the board, while the gold rim drawn later reaches 4.5, which leaves a
        // dark edge of 5.5.
        canvas.Shape(Board, Solid(Ink).Stroke(20));
        canvas.Shape(Board, Horizontal(-56, 56, Color.Hex(0x8a5a38), Color.Hex(0x3a2220)));
        canvas.Shape("M-28 -64V66M0 -78V94M28 -64V66", Solid(Ink.WithAlpha(0.45f)).Stroke(3));
        canvas.Shape(Board, Solid(Gold).Stroke(9));
    });

    /// <summary>The light that the blade leaves behind it, for a clockwise swing.</summary>
    public static readonly Part Trail = new(new SKRect(-300, -320, 6, -40), canvas => canvas.Shape(
        "M0 -312Q-190 -300 -296 -110Q-170 -220 0 -90Z",
        Linear(new(0, -220), new(-290, -130), Gleam.Lighter(0.6f).WithAlpha(0.85f), Gleam.WithAlpha(0.35f), Gleam.WithAlpha(0))));

    /// <summary>
    /// Spreads four tones evenly, so the brightest falls a third of the way across: for -52 to 52,
    /// near -17. Where a piece is mirrored, its light is mirrored too.
    /// </summary>
    static SKPaint Steel(float left, float right, float shade = 0) =>
        Horizontal(left, right, [.. new uint[] { 0x8490b4, 0xf4f8ff, 0xa8b2d0, 0x565e88 }.Select(rgb => Color.Hex(rgb).Darker(shade))]);
}
