namespace Thousandfold.Engine;

/// <summary>Gathers the particles of effects that are drawn in a row, so that any number of copies costs one call per emitter.</summary>
sealed class ParticleBatch
{
    readonly Dictionary<Emitter, List<Particle>> byEmitter = new(ReferenceEqualityComparer.Instance);
    readonly List<Emitter> waiting = [];

    // Skia takes arrays of the exact length, so one set is kept per count.
    readonly Dictionary<int, (SKRect[], SKRotationScaleMatrix[], SKColor[])> buffers = [];

    /// <summary>Takes a particle whose position and size are in pixels, y down.</summary>
    public void Add(Emitter emitter, Particle particle)
    {
        if (!byEmitter.TryGetValue(emitter, out var particles))
        {
            byEmitter[emitter] = particles = [];
        }

        if (particles.Count == 0)
        {
            waiting.Add(emitter);
        }

        particles.Add(particle);
    }

    public void Flush(Painter painter)
    {
        foreach (var emitter in waiting)
        {
            Draw(painter, emitter, byEmitter[emitter]);
            byEmitter[emitter].Clear();
        }

        waiting.Clear();
    }

    void Draw(Painter painter, Emitter emitter, List<Particle> particles)
    {
        var count = particles.Count;
        if (!buffers.TryGetValue(count, out var arrays))
        {
            buffers[count] = arrays = (new SKRect[count], new SKRotationScaleMatrix[count], new SKColor[count]);
        }

        var (sources, places, colors) = arrays;
        var (image, pixels, _) = painter.Sprites.Get(emitter.Sprite, emitter.Sprite.Size);
        var whole = SKRect.Create(image.Width, image.Height);
        for (var i = 0; i < count; i++)
        {
            var (position, size, radians, color) = particles[i];
            sources[i] = whole;
            places[i] = SKRotationScaleMatrix.Create(size / pixels.X, -radians, position.X, position.Y, whole.MidX, whole.MidY);
            colors[i] = color;
        }

        var brush = painter.Brush(Color.White, blend: emitter.Glows ? SKBlendMode.Plus : SKBlendMode.SrcOver);
        painter.Canvas.ResetMatrix();
        painter.Canvas.DrawAtlas(image, sources, places, colors, SKBlendMode.Modulate, Painter.Smooth, brush);
    }
}
