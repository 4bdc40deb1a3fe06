/*
 * Paints the backdrop of a fight in one of two moods, whole or ruined, from the same geometry.
 * Paint works from back to front: wall, floor, the stairs seen through the archway, the arch's
 * stones over their edge, the pillars, any damage, two dark washes and finally the torches. One
 * Random with a fixed seed passes through the wall, floor, arch and ruin in that order, so the
 * picture is repeatable but an added or removed draw changes what comes after it. Most positions
 * are absolute stage coordinates, and the pillars and torches are drawn on the left and mirrored.
 */
using static Thousandfold.Content.Motifs;
using static Thousandfold.Content.Paints;

namespace Thousandfold.Content;

/// <summary>The hall that every fight is in: a wall with an archway, stairs beyond it, and a torch on a pillar to each side.</summary>
sealed record Hall(Color Stone, Color Beyond, Color Cloth, Color Fire, bool IsRuined)
{
    /// <summary>
    /// The two differ in more than colour: IsRuined also picks the torn banner, the other emblem,
    /// the missing stones, the cracks and the rubble.
    /// </summary>
    public static readonly Hall Normal = new(Color.Hex(0x453c68), Color.Hex(0x34408e), Color.Hex(0x2c3f94), Color.Hex(0xff9a40), IsRuined: false);
    public static readonly Hall Cursed = new(Color.Hex(0x582a34), Color.Hex(0xa81c1c), Color.Hex(0x7a1420), Color.Hex(0xff5a28), IsRuined: true);

    const float Middle = Stage.Width / 2;
    const float FloorLine = 1270;
    const float FloorEnd = 1900;
    const float TorchX = 190;
    const float TorchY = 900;

    /// <summary>
    /// The width of 760 makes the arch a half circle of radius 380 whose centre is at 820. The
    /// straight sides below it are then 450 high, which PaintArch fills with exactly five blocks of
    /// 90.
    /// </summary>
    static readonly SKRect Opening = new(Middle - 380, 440, Middle + 380, FloorLine);
    /// <summary>
    /// Static fields are set in the order they are written, so Normal and Cursed are built before
    /// this one and Brass. Both are read only during painting; a constructor that used them would
    /// see unset values.
    /// </summary>
    static readonly Color Night = Color.Hex(0x0a0812);
    static readonly Color Brass = Color.Hex(0xc79a4a);

    public Sprite Make() => new(new Vector2(Stage.Width, Stage.Height), (canvas, _) => Paint(canvas)) { IsOpaque = true };

    void Paint(SKCanvas canvas)
    {
        // The ruined wall makes an extra draw for each brick, so the two halls differ in their
        // brickwork although they share the seed.
        var random = new Random(11);
        canvas.Clear(Night);
        PaintWall(canvas, random);
        PaintFloor(canvas, random);
        // The stairs overrun their opening at the sides and the bottom, and the clip cuts them;
        // the stones painted next cover the cut edge.
        canvas.Inside(Archway(Opening), () => PaintStairs(canvas));
        PaintArch(canvas, random);
        canvas.BothSides(Middle, () => PaintPillar(canvas));
        if (IsRuined)
        {
            PaintRuin(canvas, random);
        }

        // The bars above and the panel below are read against the dark.
        SKRect top = new(0, 0, Stage.Width, 520), bottom = new(0, 1480, Stage.Width, FloorEnd + 4);
        canvas.Wash(top, Night.WithAlpha(0.85f), Night.WithAlpha(0));
        canvas.Wash(bottom, Night.WithAlpha(0), Night.WithAlpha(0.7f), Night);
        // After the washes, so that the firelight is not dimmed by them.
        canvas.BothSides(Middle, () => PaintTorch(canvas));
    }

    void PaintWall(SKCanvas canvas, Random random)
    {
        const float Course = FloorLine / 15;
        for (var row = 0; row < 15; row++)
        {
            // Each course begins up to 120 left of the stage, so that the upright joints do not
            // line up from row to row. The last brick may run past the right edge.
            for (var x = -random.Between(0, 120); x < Stage.Width;)
            {
                var brick = SKRect.Create(x, row * Course, random.Between(130, 220), Course);
                var shade = Stone.Darker(random.Between(0.36f, 0.54f));
                // About one brick in eleven is missing in a ruin, shown by painting it in the dark
                // of the background.
                if (IsRuined && random.Next(11) == 0)
                {
                    shade = Night;
                }

                canvas.Box(brick.Inset(3), 8, Solid(shade.Lighter(0.05f)));
                // Starts 6 lower than the box beneath it, which leaves a lighter rim along the top
                // of the brick. The insets leave a dark joint of 6 between neighbours.
                canvas.Box(brick.Inset(3) with { Top = brick.Top + 9 }, 8, Solid(shade));
                x = brick.Right;
            }
        }
    }

    void PaintFloor(SKCanvas canvas, Random random)
    {
        const float Horizon = 900;
        // Perspective: a column's width grows with the distance below the horizon, from about 133
        // at the FloorLine to 360 at the FloorEnd, so all column lines meet at one point.
        static SKPoint At(float column, float y) => new(Middle + column * (y - Horizon) * 0.36f, y);

        var far = FloorLine;
        for (var row = 0; far < FloorEnd; row++)
        {
            // Each row is 15% of its distance from the horizon deep, so rows deepen towards the
            // viewer: the first goes from 1270 to 1325.5. The minimum trims the last row and makes
            // the loop end.
            var near = MathF.Min(FloorEnd, far + (far - Horizon) * 0.15f);
            // Odd rows start half a slab further left, so that the joints are staggered.
            for (var column = -6 - row % 2 * 0.5f; column < 6; column++)
            {
                var (left, right) = (column + 0.02f, column + 0.98f);
                var slab = Polygon(At(left, far + 2), At(right, far + 2), At(right, near - 2), At(left, near - 2));
                // The second term darkens slabs by their distance from the middle, which leads the
                // eye to the carpet.
                canvas.Shape(slab, Solid(Stone.Darker(random.Between(0.2f, 0.34f) + MathF.Abs(column + 0.5f) * 0.07f)));
            }

            far = near;
        }

        // Takes half the width in columns, so the carpet narrows with the same perspective as the
        // slabs. The three strips lie on one another from wide to narrow, leaving a dark edge and
        // a thin brass line visible.
        string Strip(float half) => Polygon(At(-half, FloorLine), At(half, FloorLine), At(half, FloorEnd), At(-half, FloorEnd));
        var carpet = IsRuined ? Cloth.Darker(0.55f) : Color.Hex(0x5a1c3c);
        canvas.Shape(Strip(1.3f), Solid(carpet.Darker(0.3f)));
        canvas.Shape(Strip(1.2f), Solid(Brass.Darker(0.45f)));
        canvas.Shape(Strip(1.14f), Solid(carpet));
        var foot = SKRect.Create(0, FloorLine, Stage.Width, 110);
        canvas.Wash(foot, Night.WithAlpha(0.65f), Night.WithAlpha(0));
    }

    // Dim, so that an enemy of any colour stands out in front of it.
    void PaintStairs(SKCanvas canvas)
    {
        canvas.Wash(Opening, Night, Beyond.Darker(0.72f), Beyond.Darker(0.8f));
        canvas.Shape(Archway(new SKRect(Middle - 250, 580, Middle + 250, FloorLine)), Solid(Night.WithAlpha(0.45f)).Stroke(40));
        var door = new SKRect(Middle - 105, 690, Middle + 105, 985);
        canvas.Shape(Archway(door), Vertical(door, Beyond.Darker(0.65f), Beyond.Darker(0.15f)));
        var (y, half, rise) = (door.Bottom, 125f, 19f);
        // All three updates use the old rise before it grows by 12%, so y moves on by exactly the
        // step just painted and no gap opens. Steps widen and heighten towards the viewer.
        for (; y < FloorLine; y += rise, half += rise * 0.95f, rise *= 1.12f)
        {
            var step = new SKRect(Middle - half, y, Middle + half, y + rise);
            canvas.Box(step, 0, Solid(Beyond.Darker(0.76f)));
            // The upper 30% of each step is its lit edge, bright in the middle and dark at both
            // ends.
            canvas.Box(step with { Bottom = y + rise * 0.3f }, 0, Horizontal(step.Left, step.Right, Night, Beyond.Darker(0.35f), Night));
        }

        // A shadow along the inside of the opening. The bottom is pushed 80 lower so that the
        // stroke's lower edge falls outside the clip and draws no line across the floor.
        canvas.Shape(Archway(Opening with { Bottom = FloorLine + 80 }), Solid(Night.WithAlpha(0.6f)).Stroke(56));
    }

    void PaintArch(SKCanvas canvas, Random random)
    {
        const float Depth = 72;
        const int Wedges = 15;
        var radius = Opening.Width / 2;
        var centre = new SKPoint(Middle, Opening.Top + radius);
        // Each stone draws its own shade, so a stone left out also makes no draw.
        void Block(string outline) => canvas.Inked(outline, Solid(Stone.Darker(random.Between(-0.1f, 0.18f))));

        for (var i = 0; i < Wedges; i++)
        {
            var (from, to) = (i * 180f / Wedges - 90, (i + 1) * 180f / Wedges - 90);
            // Each wedge covers 12 degrees, starting at -90. The three left out of a ruin show the
            // wall behind; number 3, for example, would run from -54 to -42.
            if (!IsRuined || i is not (3 or 10 or 11))
            {
                Block(Wedge(centre, radius - 4, radius + Depth + i % 2 * 18, from, to));
            }
        }

        canvas.BothSides(Middle, () =>
        {
            for (var i = 0; i < 5; i++)
            {
                var (top, left, right) = (centre.Y + i * 90, Opening.Left - Depth + i % 2 * 14, Opening.Left + 4);
                Block(Polygon(new(left, top), new(right, top), new(right, top + 90), new(left, top + 90)));
            }
        });
        // The keystone hides the top wedge, and its tip hangs 22 into the opening. Its path is
        // written around x 720, so it does not follow Middle.
        canvas.Inked("M660 330H780L762 462H678Z", Solid(Stone.Lighter(0.08f)));
        canvas.Gem(new SKPoint(Middle, 396), 28, Beyond.Lighter(0.3f));
    }

    void PaintPillar(SKCanvas canvas)
    {
        // The brightest stop lies past the centre, so the pillar looks round and lit from the side
        // of the hall's middle.
        SKPaint Round(SKRect rect) => Horizontal(rect.Left, rect.Right, Stone.Darker(0.7f), Stone.Darker(0.2f), Stone, Stone.Darker(0.55f));

        var shaft = new SKRect(TorchX - 66, 0, TorchX + 66, FloorLine);
        canvas.Box(shaft with { Left = shaft.Left - 26, Right = shaft.Right + 8 }, 0, Solid(Night.WithAlpha(0.5f)));
        canvas.Box(shaft, 0, Round(shaft));
        canvas.Shape("M152 0V1230M190 0V1230M228 0V1230", Solid(Night.WithAlpha(0.28f)).Stroke(7));
        // Each band is given as top, height and half width. The lower two cover the ends of the
        // grooves at 1230, and the last reaches to 1306, past the FloorLine, so that the pillar
        // stands on the floor.
        foreach (var (top, height, half) in new[] { (236, 36, 84), (1190, 32, 78), (1222, 84, 94) })
        {
            var band = new SKRect(TorchX - half, top, TorchX + half, top + height);
            canvas.Box(band, 10, Round(band));
            canvas.Box(band, 10, Solid(Ink).Stroke(5));
        }

        var banner = IsRuined ? "M118 290H262V560L240 520L224 640L196 548L172 600L150 510L118 584Z" : "M118 290H262V620L190 690L118 620Z";
        canvas.Inked(banner, Horizontal(118, 262, Cloth.Darker(0.5f), Cloth, Cloth.Darker(0.3f), Cloth.Darker(0.1f), Cloth.Darker(0.5f)));
        // The torn banner keeps only its side trims, because its lower edge no longer has an even
        // line to follow.
        canvas.Shape(IsRuined ? "M134 296V520M246 296V490" : "M134 296V613L190 667L246 613V296", Solid(Brass.Darker(0.2f)).Stroke(5));
        canvas.Shape("M104 290H276", Solid(Brass).Stroke(12));
        canvas.Emblem(IsRuined ? "daemon-skull" : "stone-tower", new SKPoint(TorchX, 450), 92, Brass, Brass.Darker(0.3f));
    }

    void PaintTorch(SKCanvas canvas)
    {
        canvas.Glow(new SKPoint(TorchX, TorchY - 30), 360, Fire.WithAlpha(0.42f));
        using (new SKAutoCanvasRestore(canvas))
        {
            // Flattens about y 1400, so the round glow of 330 becomes a pool on the floor only 99
            // deep to each side. The restore ends this before the torch is drawn.
            canvas.Scale(1, 0.3f, 0, 1400);
            canvas.Glow(new SKPoint(TorchX + 60, 1400), 330, Fire.WithAlpha(0.2f));
        }

        canvas.Translate(TorchX, TorchY);
        SKPaint Iron() => Horizontal(-50, 50, Ink, Color.Hex(0x6a5446), Ink);
        canvas.Inked("M0 84L30 122L0 166L-30 122Z", Iron(), 5);
        canvas.Inked("M-13 50H13L7 190L0 204L-7 190Z", Iron(), 5);
        canvas.Inked("M-40 18Q-30 -2 -12 8Q0 -6 14 8Q32 0 40 18Z", Solid(Fire.Lighter(0.3f)), 3);
        // Comes after the embers so that the bowl hides their lower part and they seem to lie in
        // it.
        canvas.Inked("M-52 16H52Q46 62 0 68Q-46 62 -52 16Z", Iron(), 5);
        canvas.Shape("M-52 18H52M-14 122H14", Solid(Brass).Stroke(9));
        // Undoes the move above, so that the canvas is handed back with the same origin.
        canvas.Translate(-TorchX, -TorchY);
    }

    void PaintRuin(SKCanvas canvas, Random random)
    {
        (float X, float Y, float Angle)[] cracks =
        [
            (440, 500, -35), (1010, 510, 30), (60, 720, 170), (1400, 640, 190),
            (520, 1290, 245), (930, 1290, 120), (1180, 1330, 140), (330, 1420, 230),
        ];
        foreach (var (x, y, angle) in cracks)
        {
            // Three widths along one line: a wide faint glow, a dark edge and a burning core. Each
            // starts a new Random from the crack's x, so all three take the same course; two
            // cracks with the same x would look alike.
            foreach (var (width, color) in new[] { (30f, Fire.WithAlpha(0.14f)), (14f, Ink), (7f, Fire) })
            {
                canvas.Crack(new Random((int)x), new SKPoint(x, y), angle, 340, width, color);
            }
        }

        for (var i = 0; i < 22; i++)
        {
            // Stones fall on the left and right in turn, at least 300 from the middle. The carpet
            // is about 247 wide to each side at the lowest stone, so stones of up to 50 stay off
            // it. Each is 7 lower than the last, so nearer ones overlap farther ones.
            var at = new SKPoint(Middle + (i % 2 * 2 - 1) * random.Between(300, 720), 1280 + i * 7);
            var size = random.Between(14, 50);
            // Six corners at 60 degrees, each pulled in by up to 30% to look broken; the turn of
            // 17 degrees per stone keeps them from lying alike.
            SKPoint[] corners = [.. Enumerable.Range(0, 6).Select(corner => at.Around(size * random.Between(0.7f, 1), corner * 60 + i * 17))];
            canvas.Inked(Polygon(corners), Linear(at.Around(size, 0), at.Around(size, 180), Stone.Lighter(0.08f), Stone.Darker(0.6f)), 5);
        }
    }
}
