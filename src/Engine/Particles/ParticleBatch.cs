namespace Thousandfold.Engine;

/// <summary>Draws the particles of one emitter in a single call.</summary>
static class ParticleBatch
{
    static readonly List<Particle> Particles = [];

    // Skia takes arrays of the exact length, so one set is kept per count.
    static readonly Dictionary<int, (SKRect[], SKRotationScaleMatrix[], SKColor[])> Buffers = [];

    public static void Add(Particle particle) => Particles.Add(particle);

    public static void Flush(Painter painter, Emitter emitter)
    {
        var count = Particles.Count;
        if (count == 0)
        {
            return;
        }

        if (!Buffers.TryGetValue(count, out var buffers))
        {
            Buffers[count] = buffers = (new SKRect[count], new SKRotationScaleMatrix[count], new SKColor[count]);
        }

        var (sources, places, colors) = buffers;
        var (image, pixels, _) = painter.Sprites.Get(emitter.Sprite, emitter.Sprite.Size);
        var whole = SKRect.Create(image.Width, image.Height);
        for (var i = 0; i < count; i++)
        {
            var (position, size, radians, color) = Particles[i];
            sources[i] = whole;
            places[i] = SKRotationScaleMatrix.Create(size / pixels.X, -radians, position.X, -position.Y, whole.MidX, whole.MidY);
            colors[i] = color;
        }

        Particles.Clear();
        var brush = painter.Brush(Color.White, blend: emitter.Glows ? SKBlendMode.Plus : SKBlendMode.SrcOver);
        painter.Canvas.DrawAtlas(image, sources, places, colors, SKBlendMode.Modulate, Painter.Smooth, brush);
    }
}
