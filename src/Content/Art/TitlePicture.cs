/*
 * Paints the title screen and the program's icon, both with towers built by PaintStorey. Paint
 * works from far to near: sky, ridges, clouds, tower, more clouds, ground and name, each covering
 * what lies behind. One seeded Random passes through these steps, so the picture comes out the
 * same every time, but an extra draw in an early step shifts everything random after it. Many
 * positions are fixed numbers that depend on each other, so moving one piece can mean moving its
 * neighbours.
 */
using static System.FormattableString;
using static Thousandfold.Content.Motifs;
using static Thousandfold.Content.Paints;

namespace Thousandfold.Content;

/// <summary>The tower by night under the game's name, and the same tower as the program's icon.</summary>
static class TitlePicture
{
    const float Middle = Stage.Width / 2;
    const int Storeys = 20;
    const string Climber = "M702 2252L708 2204Q702 2192 712 2188Q708 2166 720 2166Q732 2166 728 2188Q740 2192 734 2204L744 2252Z"
        + "M734 2208L758 2164L761 2166L740 2212Z";

    /// <summary>
    /// The storeys' heights add up to about 1893, which puts the tower's top at 2250 - 1893 = 357,
    /// just below this point. It does not follow a change to the storeys by itself.
    /// </summary>
    static readonly SKPoint Beacon = new(Middle, 330);
    static readonly Color Lamp = Color.Hex(0xffc262);
    static readonly Color Haze = Color.Hex(0x8a5a9c);
    static readonly Color Night = Color.Hex(0x0a0716);

    public static Sprite Make() => new(new Vector2(Stage.Width, Stage.Height), (canvas, _) => Paint(canvas)) { IsOpaque = true };

    public static Sprite MakeAppIcon() => new(new Vector2(256), (canvas, size) =>
    {
        var plate = SKRect.Create(size).Inset(8);
        canvas.Box(plate, 52, Vertical(plate, Color.Hex(0x1a1240), Color.Hex(0x6a2c66)));
        canvas.Glow(new SKPoint(128, 76), 66, Lamp);
        // Starts with the lowest and widest storey, so each wall above covers the battlements
        // behind its foot. The same seed for all four lights the same windows in each.
        for (var i = 3; i >= 0; i--)
        {
            PaintStorey(canvas, new SKRect(104 - i * 13, 72 + i * 43, 152 + i * 13, 115 + i * 43), Color.Hex(0x8c7cd0), new Random(1));
        }

        canvas.Sparkle(new SKPoint(128, 48), 34, Lamp);
        canvas.Box(plate, 52, Solid(Color.Hex(0xe2b45c)).Stroke(9));
    });

    static void Paint(SKCanvas canvas)
    {
        var random = new Random(5);
        PaintSky(canvas, random);
        PaintRidge(canvas, random, 1930, 230, Color.Hex(0x56295e));
        PaintRidge(canvas, random, 2060, 190, Color.Hex(0x321a48));
        PaintClouds(canvas, random, 760, 0.13f);
        PaintClouds(canvas, random, 1130, 0.2f);
        PaintTower(canvas, random);
        PaintClouds(canvas, random, 1500, 0.22f);
        PaintGround(canvas);
        PaintName(canvas);
    }

    static void PaintSky(SKCanvas canvas, Random random)
    {
        var sky = SKRect.Create(Stage.Width, 2200);
        canvas.Clear(Night);
        canvas.Wash(sky, Color.Hex(0x07061c), Color.Hex(0x140f38), Color.Hex(0x2a1850), Color.Hex(0x5c2664), Color.Hex(0xc2566a), Lamp);
        for (var i = 0; i < 220; i++)
        {
            // Multiplying two random numbers crowds the stars towards the top; none lies below
            // 1600.
            var star = new SKPoint(random.Between(0, Stage.Width), random.Between(0, 1) * random.Between(600, 1600));
            canvas.Disc(star, random.Between(1.2f, 3.6f), Solid(Color.Hex(0xdcd8ff, random.Between(0.25f, 0.9f))));
            if (i % 24 == 0)
            {
                canvas.Sparkle(star, random.Between(12, 22), Color.Hex(0xb8b0ff));
            }
        }

        canvas.Rays(Beacon, 720, 22, Lamp.WithAlpha(0.16f));
        canvas.Glow(Beacon, 420, Lamp.WithAlpha(0.55f));
    }

    static void PaintRidge(SKCanvas canvas, Random random, float foot, float height, Color color)
    {
        // The first term is 1 at the edges and 0 in the middle, which leaves a valley for the
        // tower. With foot 1930 and height 230, the outer peaks lie between 1620 and 1700, the
        // middle one between 1815 and 1896.
        var peaks = Enumerable.Range(0, 19)
            .Select(i => new SKPoint(i * 80, foot - height * (MathF.Abs(i - 9) / 9f + random.Between(0, 0.35f) + i % 2 * 0.15f)));
        canvas.Shape(Polygon([.. peaks, new(Stage.Width, 2300), new(0, 2300)]), Solid(color));
    }

    static void PaintClouds(SKCanvas canvas, Random random, float y, float alpha)
    {
        for (var i = 0; i < 5; i++)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(i * 360 + random.Between(-60, 60), y + random.Between(-110, 110));
            // Squashes the round glow into a flat bank. It follows the move, so the position is
            // not squashed.
            canvas.Scale(1, 0.17f);
            canvas.Glow(SKPoint.Empty, random.Between(280, 420), Haze.Lighter(0.25f).WithAlpha(alpha * 2));
        }
    }

    // Each storey is a little smaller and hazier than the one below, so the tower seems to go on for ever.
    static void PaintTower(SKCanvas canvas, Random random)
    {
        // Filled from the ground up but read back from the top down, so i is 0 for the highest
        // storey below, and lower storeys are painted over the foot of upper ones.
        var storeys = new Stack<SKRect>();
        var (bottom, half, height) = (2250f, 310f, 214f);
        // The bottom moves up by the old height before the height shrinks, so the storeys meet:
        // the first spans 2036 to 2250, and the second ends at 2036.
        for (var i = 0; i < Storeys; i++, bottom -= height, half *= 0.905f, height *= 0.901f)
        {
            storeys.Push(new SKRect(Middle - half, bottom - height, Middle + half, bottom));
        }

        foreach (var (i, storey) in storeys.Index())
        {
            PaintStorey(canvas, storey, Color.Lerp(Color.Hex(0xb88a86), Color.Hex(0x463a78), MathF.Min(1, i / 12f)), random);
        }

        canvas.Glow(Beacon, 150, Lamp.Lighter(0.6f));
        canvas.Sparkle(Beacon, 130, Lamp.Lighter(0.5f));
    }

    static void PaintStorey(SKCanvas canvas, SKRect wall, Color stone, Random random)
    {
        // Made anew for each use, since the draw call disposes the paint.
        SKPaint Round(Color color) => Horizontal(wall.Left, wall.Right, color.Darker(0.45f), color, color.Darker(0.35f), color.Darker(0.72f));

        var (unit, half) = (wall.Height / 10, wall.Width / 2);
        canvas.Box(wall, 0, Round(stone));
        for (var y = wall.Top + unit * 3; y < wall.Bottom; y += unit * 1.5f)
        {
            canvas.Box(wall with { Top = y, Bottom = y + unit * 0.12f }, 0, Solid(Night.WithAlpha(0.25f)));
        }

        // Five windows spaced evenly around a round wall: at 60 degrees one sits at 0.82 of the
        // half width and is half as wide as the middle one, so the flat wall looks curved.
        for (var angle = -60; angle <= 60; angle += 30)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
            var (x, width) = (wall.MidX + sin * half * 0.95f, cos * half * 0.095f);
            var window = new SKRect(x - width, wall.Top + unit * 3.4f, x + width, wall.Top + unit * 7.8f);
            // Four in five are lit on average. One number is drawn per window, lit or not.
            var isLit = random.Next(5) > 0;
            if (isLit)
            {
                canvas.Glow(new SKPoint(x, window.MidY), unit * 3.6f * cos, Lamp.WithAlpha(0.4f));
            }

            canvas.Inked(Archway(window), isLit ? Vertical(window, Lamp.Lighter(0.6f), Color.Hex(0xff8a30)) : Solid(Night), unit * 0.22f);
        }

        var ledge = new SKRect(wall.Left - unit, wall.Top, wall.Right + unit, wall.Top + unit * 1.2f);
        canvas.Box(wall with { Bottom = ledge.Bottom + unit * 0.8f }, 0, Solid(Night.WithAlpha(0.45f)));
        // Nine merlons and the eight gaps between them make 17 widths.
        var merlon = ledge.Width / 17;
        var merlons = Enumerable.Range(0, 9).Select(i => Invariant($"M{ledge.Left + i * 2 * merlon} {ledge.Top + 1}v{-unit}h{merlon}v{unit}Z"));
        canvas.Shape(string.Concat(merlons), Round(stone.Lighter(0.14f)));
        canvas.Box(ledge, unit * 0.2f, Round(stone.Lighter(0.14f)));
    }

    static void PaintGround(SKCanvas canvas)
    {
        var gate = new SKRect(Middle - 62, 2070, Middle + 62, 2240);
        canvas.Glow(new SKPoint(Middle, 2190), 240, Lamp.WithAlpha(0.6f));
        // Comes before the ground, which hides the gate's foot.
        canvas.Inked(Archway(gate), Vertical(gate, Lamp, Color.Hex(0xfff4d0)), 12);
        canvas.Shape("M0 2130Q220 2120 420 2206Q560 2236 720 2232Q900 2236 1040 2196Q1240 2110 1440 2140V2560H0Z", Solid(Night));
        // The light has faded out at 2370, above the shape's end at 2400, so no lower edge shows.
        canvas.Shape("M660 2232H780L900 2400H540Z", Vertical(new SKRect(0, 2232, 0, 2370), Lamp.WithAlpha(0.5f), Lamp.WithAlpha(0)));
        canvas.Shape(Climber, Solid(Night));
    }

    static void PaintName(SKCanvas canvas)
    {
        const float Baseline = 1500;
        var band = new SKRect(0, Baseline - 290, Stage.Width, Baseline + 200);
        canvas.Wash(band, Night.WithAlpha(0), Night.WithAlpha(0.7f), Night.WithAlpha(0.7f), Night.WithAlpha(0));
        using var name = Fonts.Display.AtSize(158).GetTextPath("Thousandfold", SKPoint.Empty);
        // Centres the drawn outline, whatever space the font leaves beside it; the letters keep
        // their baseline.
        name.Transform(SKMatrix.CreateTranslation(Middle - name.TightBounds.MidX, Baseline));
        canvas.Shape(name, Solid(Lamp.WithAlpha(0.55f)).Blurred(22));
        // The fill that follows covers the inner half of this line, which leaves 8 outside the
        // letters.
        canvas.Shape(name, Solid(Ink).Stroke(16));
        canvas.Shape(name, Vertical(name.TightBounds, Color.White, Color.Hex(0xffe9ae), Color.Hex(0xd9922e)));
        canvas.BothSides(Middle, () => canvas.Shape("M170 1566L676 1561V1571Z", Solid(Lamp)));
        canvas.Gem(new SKPoint(Middle, 1566), 22, Lamp);
    }
}
