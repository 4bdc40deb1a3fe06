/*
 * Lists the named pictures that windows are drawn from, with the code that paints them. Entries is
 * the way in: Plate makes bordered boxes, the Paint methods draw the special cases, and both go
 * through Redrawn, which hands a painter a rectangle that starts at 0,0 and has the size to be
 * filled. Painters take their measures from that rectangle, and some use its width and height
 * directly as coordinates. Sign goes round Redrawn and draws its strokes on a fixed square of 100
 * by 100.
 */
using static Thousandfold.Content.Paints;

namespace Thousandfold.Content;

/// <summary>The plates, buttons and bars that windows are made of. Each is painted for its own size.</summary>
static class Skin
{
    /// <summary>
    /// Shared by the Panel, Slot and Round plates and by the line under the header, so a change
    /// shows in all four.
    /// </summary>
    const uint Trim = 0x8a6d3b;
    /// <summary>
    /// A radius meant to be cut down: Plate caps it at half the shorter side, which turns the ends
    /// into half circles.
    /// </summary>
    const float Pill = 1000;

    /// <summary>
    /// Built anew on each read. The helpers put "Ui/" before the names, and each key of Hues.ByName
    /// yields one bar, so a hue added there appears here as another "Ui/Fill/" entry.
    /// </summary>
    public static IEnumerable<Entry> Entries =>
    [
        Plate("Panel", 0x2c2448, 0x171228, Trim, radius: 36, border: 5),
        Plate("Card", 0x2c2448, 0x1a1530, 0x463a6e, radius: 28),
        Plate("Row", 0x2a2245, 0x1e1836, 0x2e2650, radius: 22, border: 2),
        Plate("Slot", 0x322858, 0x1c1634, Trim, radius: 26),
        Plate("Inset", 0x0c0918, 0x141026, 0x40375e, radius: 26),
        Plate("Pill", 0x0c0918, 0x141026, 0x4a4068, Pill),
        Plate("Parchment", 0xf2e4c4, 0xdfc998, 0xc9b080, radius: 28, border: 2),
        Plate("ParchmentRow", 0xe0cba2, 0xd8c092, 0xd0b888, radius: 18, border: 2),
        Plate("Pale", 0xd8d0ea, 0xb9b0d2, 0x8f86ad, radius: 22),
        Plate("White", 0xffffff, 0xffffff, 0xffffff, radius: 22),
        Plate("Knob", 0xffffff, 0xd5d2e0, 0x6b6485, Pill, border: 2),
        Plate("Round", 0x2e2650, 0x171228, Trim, Pill),
        Plate("Button/Plain", 0x43387a, 0x282050, 0x6f62a8, radius: 26, gloss: true),
        Plate("Button/Primary", 0xffd977, 0xcd8a22, 0xffe9b0, radius: 28, gloss: true),
        Plate("Button/Danger", 0xb8323f, 0x6e1622, 0xea7580, radius: 26, gloss: true),
        Plate("Button/Good", 0x3fae6c, 0x1c6a3e, 0x86e8aa, radius: 26, gloss: true),
        Plate("Button/Off", 0x3a3842, 0x2a2830, 0x55525e, radius: 26),
        Redrawn("Window", PaintWindow, opaque: true),
        Redrawn("Frame", (canvas, rect) => canvas.Box(rect.Inset(2.5f), 26, Solid(Color.White).Stroke(5))),
        Redrawn("Header", PaintHeader),
        Redrawn("Tab", (canvas, rect) => PaintTab(canvas, rect, 0x322858, 0x221b40)),
        Redrawn("OpenTab", (canvas, rect) => PaintTab(canvas, rect, 0xf8eed6, 0xf2e4c4)),
        Redrawn("Glow", (canvas, rect) => canvas.Glow(new SKPoint(rect.MidX, rect.MidY), rect.Height / 2, Color.White)),
        .. Hues.ByName.Select(hue => Redrawn($"Fill/{hue.Key}", (canvas, rect) => PaintFill(canvas, rect, hue.Value.Light, hue.Value.Deep))),
        Sign("Close", "M28 28L72 72M72 28L28 72"),
        Sign("Left", "M62 22L34 50L62 78"),
        Sign("Right", "M38 22L66 50L38 78"),
        Sign("Up", "M22 62L50 34L78 62"),
        Sign("Down", "M22 38L50 66L78 38"),
        Sign("Plus", "M24 50H76M50 24V76"),
        Sign("Minus", "M24 50H76"),
        Sign("Check", "M20 54L42 76L82 26"),
        Sign("Pause", "M36 24V76M64 24V76"),
        Sign("Play", "M34 24V76L76 50ZM44 40V60L60 50Z"),
        Sign("Info", "M50 46V78M50 23V24"),
    ];

    /// <summary>
    /// Painters work from the size they are handed, not from 360 by 160. Setting opaque is a
    /// promise that the whole rectangle gets covered; Window can make it because its bands run from
    /// edge to edge, a plate with round corners cannot.
    /// </summary>
    static Entry Redrawn(string name, Action<SKCanvas, SKRect> paint, bool opaque = false) => new(
        $"Ui/{name}",
        () => new Sprite(new Vector2(360, 160), (canvas, size) => paint(canvas, SKRect.Create(size)), SpriteFit.Redrawn) { IsOpaque = opaque });

    static Entry Plate(string name, uint top, uint bottom, uint edge, float radius, float border = 3.5f, bool gloss = false) =>
        Redrawn(name, (canvas, rect) =>
        {
            // A stroke is centred on its outline, so half of it would fall outside the picture.
            // With a border of 5 the face moves in by 2.5, and the stroke's outer side meets the
            // rectangle's edge.
            var face = rect.Inset(border / 2);
            // At 360 by 160 with a border of 3.5 the face is 156.5 high, so Pill becomes 78.25
            // while a radius of 26 stays as it is.
            var corner = MathF.Min(radius, MathF.Min(face.Width, face.Height) / 2);
            canvas.Box(face, corner, Vertical(face, Color.Hex(top), Color.Hex(bottom)));
            // Drawn after the fill, because the inner half of the stroke lies on top of it.
            canvas.Box(face, corner, Solid(Color.Hex(edge)).Stroke(border));
            if (gloss)
            {
                var inner = face.Inset(border);
                // Taking the border off the radius keeps this curve parallel to the outer one: 26
                // - 3.5 = 22.5. The radius must therefore be larger than the border.
                canvas.Box(inner, corner - border, Vertical(inner, Color.White.WithAlpha(0.22f), Color.White.WithAlpha(0), Color.Clear).Stroke(3));
            }
        });

    /// <summary>A plain white mark, for the window to tint.</summary>
    static Entry Sign(string name, string strokes) =>
        new($"Ui/Sign/{name}", () => new Sprite(new Vector2(100), (canvas, _) => canvas.Shape(strokes, Solid(Color.White).Stroke(13))));

    // A gradient over the whole screen takes longer to paint than a frame lasts. Its colours are so close that plain bands look the same.
    static void PaintWindow(SKCanvas canvas, SKRect rect)
    {
        const int Bands = 64;
        using var paint = new SKPaint();
        for (var band = 0; band < Bands; band++)
        {
            // Dividing by 63 lets the last band reach the end colour exactly. The f matters:
            // whole-number division would give 0 for every band but the last.
            paint.Color = Color.Lerp(Color.Hex(0x161026), Color.Hex(0x0a0812), band / (Bands - 1f));
            // A band's bottom and the next one's top come from the same formula, so they meet
            // without a gap; at a height of 160 each is 2.5 high.
            canvas.DrawRect(rect with { Top = rect.Height * band / Bands, Bottom = rect.Height * (band + 1) / Bands }, paint);
        }
    }

    static void PaintHeader(SKCanvas canvas, SKRect rect)
    {
        canvas.Box(rect, 0, Vertical(rect, Color.Hex(0x2c2448), Color.Hex(0x171228)));
        canvas.Box(rect with { Top = rect.Bottom - 5 }, 0, Solid(Color.Hex(Trim)));
    }

    // The lower corners are rounded outside the picture, so the tab stands flat on its page.
    static void PaintTab(SKCanvas canvas, SKRect rect, uint top, uint bottom) =>
        canvas.Box(rect with { Bottom = rect.Bottom + 40 }, 24, Vertical(rect, Color.Hex(top), Color.Hex(bottom)));

    static void PaintFill(SKCanvas canvas, SKRect rect, Color light, Color deep)
    {
        var radius = rect.Height / 2;
        canvas.Box(rect, radius, Vertical(rect, Color.Lerp(light, deep, 0.3f), deep, deep.Darker(0.25f)));
        // For a height of 40 the radius is 20, so the gloss starts 12 in from either end and runs
        // from 4.8 to 15.2 down. It has a width only while the bar is wider than 0.6 of its
        // height.
        var gloss = new SKRect(radius * 0.6f, rect.Height * 0.12f, rect.Width - radius * 0.6f, rect.Height * 0.38f);
        canvas.Box(gloss, gloss.Height / 2, Solid(Color.White.WithAlpha(0.25f)));
    }
}
