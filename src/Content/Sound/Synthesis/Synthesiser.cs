namespace Thousandfold.Content;

/// <summary>Turns layers into samples.</summary>
static class Synthesiser
{
    const float Rate = AudioClip.SampleRate;

    /// <summary>Pitch, cutoff and envelope are worked out once for this many samples.</summary>
    const int Block = 48;

    const int SineSteps = 8192;

    static readonly float[] Sines = [.. Enumerable.Range(0, SineSteps).Select(step => float.SinPi(2f * step / SineSteps))];

    public static int SamplesIn(float seconds) => (int)Math.Round((double)seconds * AudioClip.SampleRate);

    /// <summary>Adds the layers to the track. What runs over its end comes in at its start, which is what closes a loop.</summary>
    public static void Add(this float[] track, IEnumerable<Layer> layers)
    {
        foreach (var layer in layers)
        {
            track.Add(layer);
        }
    }

    static void Add(this float[] track, Layer layer)
    {
        var position = SamplesIn(layer.Start) % track.Length;
        var noise = (uint)(position + layer.Hz * 7919) * 2654435761 | 1;
        var filter = new Filter();
        float phase = 0, overtonePhase = 0, level = 0;
        for (var done = Block; done < SamplesIn(layer.Seconds) + Block; done += Block)
        {
            var hz = layer.PitchAt(done / Rate);
            var step = hz / Rate;
            var slope = (layer.LevelAt(done / Rate) - level) / Block;
            var isNoise = layer.Wave == Wave.Noise;
            filter.Tune(isNoise ? hz : hz * (1 + layer.Brightness * level), layer.Resonance);

            // A narrow band of noise holds less energy than a wide one; make up for it, so that gains compare.
            var gain = layer.Gain * (isNoise ? MathF.Sqrt(0.12f / (step * layer.Resonance)) : 1);
            for (var i = 0; i < Block; i++)
            {
                level += slope;
                phase = Turn(phase + step);
                overtonePhase = Turn(overtonePhase + step * layer.Overtone.Ratio);
                track[position] += gain * level * layer.Wave switch
                {
                    Wave.Sine => Sine(phase + layer.Overtone.Depth * level * Sine(overtonePhase)),
                    Wave.Saw => filter.Pass(Saw(phase, step)).Low,
                    Wave.Square => filter.Pass(Saw(phase, step) - Saw(Turn(phase + 0.5f), step)).Low,
                    _ => filter.Pass(White(ref noise)).Band,
                };
                position = position + 1 == track.Length ? 0 : position + 1;
            }
        }
    }

    static float Turn(float phase) => phase >= 1 ? phase - (int)phase : phase;

    static float Sine(float phase) => Sines[(int)(phase * SineSteps) & (SineSteps - 1)];

    /// <summary>A ramp whose drop is rounded over two samples; a sharp one would alias.</summary>
    static float Saw(float phase, float step)
    {
        var ramp = 2 * phase - 1;
        return phase < step ? ramp + Squared(1 - phase / step)
            : phase > 1 - step ? ramp - Squared(1 - (1 - phase) / step)
            : ramp;
    }

    static float Squared(float x) => x * x;

    static float White(ref uint state)
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (int)state / (float)int.MaxValue;
    }
}
