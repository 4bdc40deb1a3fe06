/*
 * Paints the card frames in layers whose number grows with a grade from 0 to 4. Card wraps a
 * painter into an entry of fixed size, PaintCard stacks shadow, face, rays, inner line, scrolls
 * and gem in that order, and PaintBroken puts cracks on the same plain face instead. PaintFace is
 * shared by both, so a change to the border shows on every card.
 */
using static Thousandfold.Content.Paints;

namespace Thousandfold.Content;

/// <summary>The frames of the blessing cards: the higher the grade, the more ornament.</summary>
static class Cards
{
    /// <summary>
    /// The rounding of the outer edge; the shadow, the face and both borders share it so that they
    /// lie on one another.
    /// </summary>
    const float Corner = 26;

    /// <summary>
    /// The last two graded cards are both grade 4 and differ only in colour.
    /// </summary>
    public static IEnumerable<Entry> Entries =>
    [
        Card("Btn_Square02_f2", (canvas, rect) => PaintCard(canvas, rect, Color.Hex(0xa8b0c8), grade: 0)),
        Card("Btn_Square02_rare", (canvas, rect) => PaintCard(canvas, rect, Color.Hex(0x5fe08a), grade: 1)),
        Card("Btn_Square02_hero", (canvas, rect) => PaintCard(canvas, rect, Color.Hex(0xc98cff), grade: 2)),
        Card("Btn_Square02_legendery", (canvas, rect) => PaintCard(canvas, rect, Color.Hex(0xff7f62), grade: 3)),
        Card("Btn_Square_hyper", (canvas, rect) => PaintCard(canvas, rect, Color.Hex(0xffcf6a), grade: 4)),
        Card("Btn_Square_super", (canvas, rect) => PaintCard(canvas, rect, Color.Hex(0x6fdcff), grade: 4)),
        Card("Btn_Square_Broken", PaintBroken),
    ];

    /// <summary>
    /// The inset of 4 leaves room for the border, and Bleed gives room beyond the picture for what
    /// sticks out: the wings rise 20 above the face, which is 16 past the picture's edge.
    /// </summary>
    static Entry Card(string name, Action<SKCanvas, SKRect> paint) => new(
        $"Image/{name}",
        () => new Sprite(new Vector2(338, 380), (canvas, size) => paint(canvas, SKRect.Create(size).Inset(4)), SpriteFit.Redrawn) { Bleed = 28 });

    static void PaintCard(SKCanvas canvas, SKRect face, Color color, int grade)
    {
        var crest = new SKPoint(face.MidX, face.Top);
        // From grade 2 the shadow becomes a glow in the card's own colour, with alpha 0.4, 0.6 and
        // 0.8 for grades 2, 3 and 4. It is painted before the face, which hides its inner half.
        canvas.Box(face, Corner, Solid(grade >= 2 ? color.WithAlpha(0.2f * grade) : Ink).Stroke(12).Blurred(9));
        PaintFace(canvas, face, color);
        if (grade >= 3)
        {
            // The clip must end with this block, or it would also cut the wings and the gem, which
            // reach over the top edge.
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.ClipRect(face.Inset(8));
            canvas.Rays(crest, face.Height * 0.9f, 30, color.WithAlpha(0.17f));
        }

        if (grade >= 1)
        {
            canvas.Box(face.Inset(13), Corner - 11, Solid(color.WithAlpha(0.32f)).Stroke(2));
        }

        if (grade >= 2)
        {
            canvas.BothSides(face.MidX, () => PaintScrolls(canvas, face, color, hasWings: grade >= 3));
        }

        // Last, because it covers the point where the rays start and the two wings meet. Its size
        // runs from 15 to 23.
        canvas.Gem(crest, 15 + grade * 2, color);
    }

    /// <summary>
    /// The ink stroke of 11 goes under the coloured one of 6, so 2.5 of ink stays visible on either
    /// side of the border.
    /// </summary>
    static void PaintFace(SKCanvas canvas, SKRect face, Color color)
    {
        canvas.Box(face, Corner, Vertical(face, Color.Lerp(Ink, color, 0.36f), Color.Lerp(Ink, color, 0.15f), Color.Lerp(Ink, color, 0.08f)));
        canvas.Box(face, Corner, Solid(Ink).Stroke(11));
        canvas.Box(face, Corner, Vertical(face, color.Lighter(0.45f), color, color.Darker(0.3f)).Stroke(6));
    }

    /// <summary>
    /// Draws the left half only; the caller mirrors it about the middle of the card.
    /// </summary>
    static void PaintScrolls(SKCanvas canvas, SKRect face, Color color, bool hasWings)
    {
        // Moves the origin to the given point, so the path is written relative to its corner. A
        // down of -1 turns it upside down, which lets one bracket serve both the top and the
        // bottom corner.
        void Piece(float x, float y, float down, string pathData)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(x, y);
            canvas.Scale(1, down);
            canvas.Inked(pathData, Solid(color.Lighter(0.2f)), 2.5f);
        }

        // Inside the inner line, so that the card keeps the outline of the plainer ones beside it.
        const float Inset = 14;
        const string Bracket = "M0 0L42 0L32 8Q19 6 17 17Q6 19 8 32L0 42Z";
        Piece(face.Left + Inset, face.Top + Inset, 1, Bracket);
        Piece(face.Left + Inset, face.Bottom - Inset, -1, Bracket);
        if (hasWings)
        {
            Piece(face.MidX, face.Top, 1, "M-10 -6Q-40 -8 -76 -20Q-70 -4 -54 0Q-50 10 -36 8Q-26 16 -10 10Z");
        }
    }

    static void PaintBroken(SKCanvas canvas, SKRect face)
    {
        var grey = Color.Hex(0x85858c);
        PaintFace(canvas, face, grey);
        // Cracks start on the edge itself, so this keeps their width from spilling past the
        // border, which reaches 5.5 beyond the face.
        canvas.ClipRect(face.Inset(-5));
        (float X, float Y, float Angle)[] cracks = [(0.66f, 0, 200), (0, 0.72f, 110), (1, 0.8f, 250), (0.14f, 0, 160)];
        foreach (var (seed, (x, y, angle)) in cracks.Index())
        {
            var from = new SKPoint(face.Left + x * face.Width, face.Top + y * face.Height);
            // Both calls get a new Random with the same seed, so the lighter crack follows the
            // dark one exactly, 2 right and 3 down, and reads as its lit lip. One shared Random
            // would give two unrelated cracks.
            canvas.Crack(new Random(seed), from + new SKPoint(2, 3), angle, face.Width * 0.5f, 11, grey.Darker(0.3f));
            canvas.Crack(new Random(seed), from, angle, face.Width * 0.5f, 11, Ink);
        }
    }
}
