/*
 * Paints an opaque backdrop in layers: a radial gradient, rays and rings about one centre, then
 * sparkles strewn over them.
 */
using static Thousandfold.Content.Paints;

namespace Thousandfold.Content;

/// <summary>The starry vault behind the hyper choice.</summary>
static class HyperSky
{
    public static Sprite Make() => new(new Vector2(Stage.Width, 1650), Paint) { IsOpaque = true };

    static void Paint(SKCanvas canvas, SKSize size)
    {
        // The fixed seed gives the same stars at every painting, as long as the order of the
        // random draws below stays.
        var random = new Random(3);
        var centre = new SKPoint(size.Width / 2, size.Height / 2);
        var glimmer = Color.Hex(0xdcb8ff);
        canvas.Clear(Ink);
        canvas.Box(SKRect.Create(size), 0, Radial(centre, 1100, Color.Hex(0x8a48d0), Color.Hex(0x40187c), Color.Hex(0x140a2c)));
        canvas.Rays(centre, 1100, 28, glimmer.WithAlpha(0.2f));
        foreach (var (radius, width) in new[] { (430, 3), (660, 3), (700, 7) })
        {
            canvas.Disc(centre, radius, Solid(glimmer.WithAlpha(0.25f)).Stroke(width));
        }

        for (var i = 0; i < 90; i++)
        {
            var star = new SKPoint(random.Between(0, size.Width), random.Between(0, size.Height));
            // Every eighth one is large, 12 of the 90.
            canvas.Sparkle(star, i % 8 == 0 ? 26 : random.Between(5, 12), glimmer.WithAlpha(random.Between(0.4f, 1)));
        }
    }
}
