/*
 * Keeps baked images by sprite and size, so that later frames can reuse them. BeginFrame must run
 * before the frame's first Get, as it sets the density for baking and makes room; Get bakes what
 * is missing and stamps the entry with the frame number that eviction goes by.
 */
namespace Thousandfold.Engine;

/// <summary>Baked sprites, of which the longest unused are dropped once they outgrow a few screenfuls.</summary>
sealed class SpriteCache : IDisposable
{
    const int ScreensKept = 10;

    readonly Dictionary<(Sprite, Vector2), Entry> entries = [];
    float density;
    long frame;
    double pixels;

    public void BeginFrame(float pixelsPerUnit)
    {
        if (density != pixelsPerUnit)
        {
            Dispose();
            density = pixelsPerUnit;
        }

        var budget = ScreensKept * Stage.Width * Stage.Height * density * density;
        if (pixels > budget)
        {
            // The frame number is still that of the last frame, so what that frame used is kept.
            // With a budget of 1000 pixels, the rest goes, oldest first, until at most 750 remain.
            foreach (var (key, entry) in entries.Where(pair => pair.Value.LastUsed < frame).OrderBy(pair => pair.Value.LastUsed).ToList())
            {
                if (pixels > budget * 0.75)
                {
                    entries.Remove(key);
                    pixels -= entry.Area;
                    entry.Baked.Image.Dispose();
                }
            }
        }

        frame++;
    }

    public BakedSprite Get(Sprite sprite, Vector2 size)
    {
        // Sizes are rounded to whole units, so 99.7 and 100.2 share one image; a stretched sprite
        // has one entry for all sizes.
        var key = (sprite, Size: sprite.Fit == SpriteFit.Stretched ? sprite.Size : Vector2.Max(Vector2.One, Vector2.Round(size)));
        if (!entries.TryGetValue(key, out var entry))
        {
            entries[key] = entry = new Entry(sprite.Bake(key.Size, density * sprite.Detail));
            pixels += entry.Area;
        }

        entry.LastUsed = frame;
        return entry.Baked;
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
        {
            entry.Baked.Image.Dispose();
        }

        entries.Clear();
        pixels = 0;
    }

    sealed record Entry(BakedSprite Baked)
    {
        public int Area { get; } = Baked.Image.Width * Baked.Image.Height;

        public long LastUsed { get; set; }
    }
}
