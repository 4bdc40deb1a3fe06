/*
 * Paints the two doors and the dark wall behind them. Make builds either door from its colours,
 * emblem and optional horns: the glow and horns go first, then the leaves clipped to the archway,
 * then the stone frame over their edges, and last the emblem and gem. Coordinates are absolute
 * within a picture of 500 by 720, and symmetrical parts are drawn for the left side and mirrored
 * about Middle.
 */
using static Thousandfold.Content.Motifs;
using static Thousandfold.Content.Paints;

namespace Thousandfold.Content;

/// <summary>The two doors of the room choice.</summary>
static class Doors
{
    const float Middle = 250;

    /// <summary>
    /// Its centre must stay at Middle, since the leaves and the frame are mirrored about that line.
    /// The width of 356 also sets the radius of the arch, 178.
    /// </summary>
    static readonly SKRect Leaves = new(72, 84, 428, 690);

    public static Sprite MakeNormal() => Make(Color.Hex(0x6a6490), Color.Hex(0x96603a), Color.Hex(0x8fd8ff), "crossed-swords");

    public static Sprite MakeBoss() => Make(Color.Hex(0x5e3440), Color.Hex(0x7e1826), Color.Hex(0xff7a3c), "daemon-skull", isHorned: true);

    /// <summary>The dark that the doors land in, lit by the fire behind one and the daylight behind the other.</summary>
    public static Sprite MakeWall() => new(new Vector2(Stage.Width, 1650), (canvas, size) =>
    {
        var wall = SKRect.Create(size);
        // The glows reach 720 from points 450 below the top, so without the clip they would run
        // out of the picture.
        canvas.ClipRect(wall);
        canvas.Box(wall, 0, Vertical(wall, Ink, Ink, Ink, Ink.WithAlpha(0.6f), Ink.WithAlpha(0.6f), Ink));
        // The x values are the centres of the two lights, red on the left and blue on the right,
        // each 320 from x 720.
        foreach (var (x, light) in new[] { (400, Color.Hex(0xff4a2c)), (1040, Color.Hex(0x4a9cff)) })
        {
            var door = new SKPoint(x, 450);
            canvas.Glow(door, 720, light.WithAlpha(0.55f));
            canvas.Rays(door, 640, 22, light.WithAlpha(0.3f));
        }
    });

    static Sprite Make(Color stone, Color wood, Color light, string emblem, bool isHorned = false) => new(new Vector2(500, 720), (canvas, _) =>
    {
        // Grown by 50 on all sides but the bottom, which is put back so that the archway itself
        // does not reach below the threshold.
        canvas.Shape(Archway(Leaves.Inset(-50) with { Bottom = Leaves.Bottom }), Solid(light.WithAlpha(0.6f)).Blurred(18));
        if (isHorned)
        {
            const string Horn = "M70 170Q-4 110 22 6Q50 84 130 96Z";
            // Painted before the frame, whose stones then cover the roots of the horns.
            canvas.BothSides(Middle, () => canvas.Inked(Horn, Vertical(Leaves with { Bottom = 170 }, Coat.Bone.Light, Coat.Bone.Shade)));
        }

        canvas.Inside(Archway(Leaves), () => PaintLeaves(canvas, wood, light));
        PaintFrame(canvas, stone);
        var boss = new SKPoint(Middle, 330);
        canvas.Glow(boss, 180, light.WithAlpha(0.7f));
        canvas.Disc(boss, 104, Solid(Ink.WithAlpha(0.9f)));
        canvas.Disc(boss, 104, Solid(light.Darker(0.15f)).Stroke(8));
        canvas.Emblem(emblem, boss, 156, light.Lighter(0.8f), light);
        canvas.Gem(new SKPoint(Middle, 54), 22, light);
    })
    { Bleed = 36 };

    static void PaintLeaves(SKCanvas canvas, Color wood, Color light)
    {
        // The ink shows through the gaps of 4 between the planks and as a dark line where the
        // leaves meet.
        canvas.Box(Leaves, 0, Solid(Ink));
        canvas.BothSides(Middle, () =>
        {
            // Planks start at 72, 116, 160 and 204, so the last ends at 244, just short of the
            // middle.
            for (var i = 0; i < 4; i++)
            {
                var plank = SKRect.Create(Leaves.Left + i * 44, Leaves.Top, 40, Leaves.Height);
                canvas.Box(plank, 0, Vertical(plank, wood.Darker(0.5f), wood.Darker(i % 2 * 0.12f), wood.Darker(0.4f)));
            }

            foreach (var y in new[] { 220, 590 })
            {
                var strap = SKRect.Create(Leaves.Left, y, 164, 34);
                canvas.Box(strap, 10, Vertical(strap, Color.Hex(0x625e78), Color.Hex(0x1e1a2c)));
                for (var x = 104; x < 230; x += 38)
                {
                    canvas.Disc(new SKPoint(x, strap.MidY), 6, Solid(Color.Hex(0xb4b0c8)));
                }
            }

            canvas.Disc(new SKPoint(206, 510), 24, Solid(Ink).Stroke(15));
            canvas.Disc(new SKPoint(206, 510), 24, Solid(Color.Hex(0xd6a850)).Stroke(8));
            // Sits at the top of the ring, 24 above its centre, as the mount from which the ring
            // hangs.
            canvas.Disc(new SKPoint(206, 486), 10, Solid(Color.Hex(0x8a6d3b)));
        });
        // Light leaks through the seam and under the door: a wide blurred stroke first, then a
        // thin bright core on the seam alone.
        canvas.Shape("M250 84V690M72 686H428", Solid(light).Stroke(14).Blurred(8));
        canvas.Shape("M250 84V690", Solid(light.Lighter(0.5f)).Stroke(4));
    }

    static void PaintFrame(SKCanvas canvas, Color stone)
    {
        var radius = Leaves.Width / 2;
        var centre = new SKPoint(Middle, Leaves.Top + radius);
        // Nine stones of 20 degrees each cover the half circle from -90 to 90, with 0 straight up.
        // Number 4 spans -10 to 10 and is the keystone, so it stands out by 74 instead of 56. The
        // inner radius is 4 short so that the stones overlap the edge of the leaves.
        for (var i = 0; i < 9; i++)
        {
            var wedge = Wedge(centre, radius - 4, radius + (i == 4 ? 74 : 56), i * 20 - 90, i * 20 - 70);
            canvas.Inked(wedge, Solid(stone.Lighter(i % 2 * 0.1f)));
        }

        canvas.BothSides(Middle, () =>
        {
            for (var i = 0; i < 5; i++)
            {
                // Five blocks of 86 run from 262, where the arch ends, to 692. The sill begins at
                // 688 and is painted afterwards, so it covers the last joint. The right edge of 76
                // overlaps the leaves by 4, and each block is darker than the one above.
                canvas.Inked($"M{16 + i % 2 * 8} {262 + i * 86}H76v86H{16 + i % 2 * 8}Z", Solid(stone.Darker(0.08f * i)));
            }
        });
        canvas.Inked("M14 688H486L496 716H4Z", Solid(stone.Darker(0.15f)));
    }
}
