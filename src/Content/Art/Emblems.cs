/*
 * Registers the small interface pictures under the paths they are looked up by. Most are a shape
 * of the icon set in a named hue, made by Icons.Make; the bracelet, the empty slot, the slash and
 * the trait buttons are drawn here by hand. Each entry holds a delegate, so building the list
 * paints nothing. The trait buttons come from two actions crossed with three hues, and the hue's
 * name goes into the path as well as into the painting.
 */
using static Thousandfold.Content.Paints;

namespace Thousandfold.Content;

/// <summary>The small pictures: skill families, equipment, the trait buttons and the mark of a sword stroke.</summary>
static class Emblems
{
    /// <summary>
    /// These words become part of the paths, as in Image/StatusBarBtn_Add_Green, so renaming one
    /// renames two pictures.
    /// </summary>
    static readonly string[] TraitHues = ["Green", "Purple", "Yellow"];

    public static IEnumerable<Entry> Entries =>
    [
        Icon("blessBasic", "crossed-swords", "White"),
        Icon("blessHit", "sword-wound", "Orange"),
        Icon("blessProjectile", "striking-arrows", "Cyan"),
        Icon("blessMagic", "fire-spell-cast", "Purple"),
        Icon("blessBuff", "biceps", "Gold"),
        Icon("blessDebuff", "cracked-shield", "Red"),
        Icon("icon sword", "broadsword", "White"),
        Icon("icon bracer", "bracer", "White"),
        Icon("icon belt", "belt", "White"),
        Icon("icon necklace", "gem-pendant", "White"),
        Icon("icon ring", "diamond-ring", "White"),
        new("Image/icon bracelet", () => new Sprite(new Vector2(Shapes.Size), PaintBracelet)),
        new("Image/UnequipIcon", () => new Sprite(new Vector2(100), PaintEmptySlot)),
        new("Image/slash", () => new Sprite(new Vector2(640, 64), PaintSlash, SpriteFit.Stretched)),
        .. TraitHues.Select(hue => TraitButton("Add", hue)),
        .. TraitHues.Select(hue => TraitButton("Subtract", hue)),
    ];

    static Entry Icon(string name, string shape, string hue) => new($"Image/{name}", () => Icons.Make(shape, hue));

    /// <summary>
    /// Anything other than the exact word Add is painted as the button that takes away.
    /// </summary>
    static Entry TraitButton(string action, string hue) => new(
        $"Image/StatusBarBtn_{action}_{hue}",
        () => new Sprite(new Vector2(100), (canvas, _) => PaintTraitButton(canvas, hue, action == "Add")));

    // Taking away is the hollow one, so that the two modes cannot be mistaken for each other.
    static void PaintTraitButton(SKCanvas canvas, string hue, bool adds)
    {
        // The path says Yellow while the palette is looked up as Gold, so the name is translated
        // only here.
        var (light, deep) = Hues.ByName[hue == "Yellow" ? "Gold" : hue];
        var face = SKRect.Create(100, 100).Inset(3);
        // Adding gives a bright face with a dark plus; taking away gives a nearly black face with
        // a bright minus.
        canvas.Box(face, 22, Vertical(face, adds ? Color.Lerp(light, deep, 0.3f) : deep.Darker(0.6f), deep.Darker(adds ? 0.15f : 0.8f)));
        canvas.Box(face, 22, Vertical(face, light, deep).Stroke(4));
        canvas.Shape(adds ? "M30 50H70M50 30V70" : "M30 50H70", Solid(adds ? deep.Darker(0.8f) : light).Stroke(11));
    }

    static void PaintBracelet(SKCanvas canvas, SKSize size)
    {
        var (light, deep) = Hues.ByName["White"];
        // Twelve points on a unit circle, sorted from top to bottom so that the nearer beads are
        // painted over the farther ones.
        var beads = Enumerable.Range(0, 12).Select(i => SKPoint.Empty.Around(1, i * 30)).OrderBy(bead => bead.Y);
        foreach (var bead in beads)
        {
            // The circle is flattened to 186 by 128 to look tilted, and beads grow from 35 at the
            // back to 49 at the front.
            var (at, radius) = (new SKPoint(256 + bead.X * 186, 226 + bead.Y * 128), 42 + bead.Y * 7);
            canvas.Disc(at, radius + 12, Solid(Ink));
            // The gradient spans the whole picture and not the bead, so beads darken towards the
            // front of the ring.
            canvas.Disc(at, radius, Vertical(SKRect.Create(size), light, deep));
        }

        // Painted last, over the front beads, as the stone of the bracelet.
        canvas.Gem(new SKPoint(256, 366), 88, light);
    }

    /// <summary>
    /// Kept at a quarter of full opacity so that it reads as a place to fill and not as an item.
    /// </summary>
    static void PaintEmptySlot(SKCanvas canvas, SKSize size)
    {
        var faint = Color.Hex(0xb9b2cc, 0.25f);
        canvas.Shape("M50 16L84 50L50 84L16 50Z", Solid(faint).Stroke(4));
        canvas.Shape("M50 38L62 50L50 62L38 50Z", Solid(faint));
    }

    /// <summary>
    /// A soft halo under a solid core, both pointed at the ends. A quadratic curve goes only
    /// halfway to its control point, so the halo spans 12 to 52 at its widest and the core 21 to
    /// 43, leaving room in the 64 for the blur.
    /// </summary>
    static void PaintSlash(SKCanvas canvas, SKSize size)
    {
        canvas.Shape("M14 32Q420 -8 626 32Q420 72 14 32Z", Solid(Color.White.WithAlpha(0.55f)).Blurred(5));
        canvas.Shape("M0 32Q440 10 640 32Q440 54 0 32Z", Solid(Color.White));
    }
}
