/*
 * Paints a worn standing stone with a glowing bullseye as a sprite 220 units square. Make hands
 * Paint to the sprite, and Paint builds the picture from back to front, so each layer can hide
 * part of those below: plinth, body, lit and shaded faces, scars, moss, outline, glow, rings, gem
 * and loose rocks.
 */
using static Thousandfold.Content.Paints;

namespace Thousandfold.Content;

/// <summary>The standing stone that the hero trains on.</summary>
static class TrainingStone
{
    /// <summary>
    /// Filled first as the body and stroked again after the faces and moss, so that the ink line
    /// covers their edges along the silhouette.
    /// </summary>
    const string Stone = "M52 196L40 120L54 48L88 14L134 20L164 58L178 132L168 196Z";
    const string Scars = "M92 35L98 48L93 56M158 132L142 146L146 160L134 172M66 160L88 148M72 170L96 154M124 52L140 66";

    public static Sprite Make() => new(new Vector2(220), Paint) { Detail = Creature.ShownScale };

    static void Paint(SKCanvas canvas, SKSize size)
    {
        var rect = SKRect.Create(size);
        var target = new SKPoint(107, 100);
        var rune = Color.Hex(0x6fe4ff);
        canvas.Inked("M20 216L30 190H190L200 216Z", Vertical(rect, Color.White, Color.Hex(0x3a3654)), 4);
        canvas.Shape(Stone, Vertical(rect, Color.Hex(0xb4b4cc), Color.Hex(0x4a4868)));
        canvas.Shape("M54 48L88 14L134 20L124 38L92 35L68 58L56 122L64 196H52L40 120Z", Solid(Color.White.WithAlpha(0.25f)));
        canvas.Shape("M134 20L164 58L178 132L168 196H148L158 132L147 66L124 38Z", Solid(Ink.WithAlpha(0.35f)));
        canvas.Shape(Scars, Solid(Ink.WithAlpha(0.6f)).Stroke(1.6f));
        canvas.Shape("M52 196L49 176Q60 168 66 180Q78 174 84 187Q98 184 104 196Z", Solid(Color.Hex(0x4f8a52)));
        canvas.Shape(Stone, Solid(Ink).Stroke(4.5f));
        canvas.Glow(target, 64, rune.WithAlpha(0.6f));
        // The dark pass comes first and is twice as wide, so 1.75 units of it stay visible on
        // either side of each light ring.
        foreach (var (color, width) in new[] { (Color.Hex(0x1c2c58), 7f), (rune.Lighter(0.4f), 3.5f) })
        {
            canvas.Disc(target, 35, Solid(color).Stroke(width));
            canvas.Disc(target, 20, Solid(color).Stroke(width));
        }

        canvas.Gem(target, 9, rune);
        canvas.Inked("M22 208L26 192L42 186L54 198L50 210ZM164 210L170 194L186 192L194 208Z", Solid(Color.Hex(0x74728f)), 3);
    }
}
