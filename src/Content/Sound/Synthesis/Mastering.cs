namespace Thousandfold.Content;

/// <summary>What is done to a whole track, in place, once its layers are in.</summary>
static class Mastering
{
    const float Ceiling = 0.92f;
    const float RumbleHz = 25;
    const float FaintBelowHz = 120;
    const float RunUpSeconds = 3;
    const float FadeOutSeconds = 0.03f;

    /// <summary>Runs the track through an effect. A loop's end goes through first, so that its start carries the tail.</summary>
    public static void Apply(this float[] track, Func<float, float> effect, bool loops)
    {
        foreach (var sample in track.AsSpan(loops ? Math.Max(track.Length - Synthesiser.SamplesIn(RunUpSeconds), 0) : track.Length))
        {
            effect(sample);
        }

        foreach (ref var sample in track.AsSpan())
        {
            sample = effect(sample);
        }
    }

    /// <summary>Brings the loudest stretch of the given length to the given level, rounds off the peaks and closes the end.</summary>
    public static void Finish(this float[] track, float level, float stretchSeconds, bool loops)
    {
        var gain = level / Loudest(track, Synthesiser.SamplesIn(stretchSeconds));
        var centred = HighPass(RumbleHz);
        track.Apply(sample => Rounded(centred(sample * gain)), loops);

        var fade = loops ? 0 : Synthesiser.SamplesIn(FadeOutSeconds);
        for (var i = 0; i < fade; i++)
        {
            track[^(i + 1)] *= (float)i / fade;
        }
    }

    static float Rounded(float sample) => sample / MathF.Sqrt(MathF.Sqrt(1 + Fourth(sample / Ceiling)));

    static float Fourth(float x) => x * x * x * x;

    /// <summary>The highest RMS level of any stretch. Deep bass counts for less, as it does to the ear.</summary>
    static float Loudest(float[] track, int stretch)
    {
        var (entering, leaving) = (HighPass(FaintBelowHz), HighPass(FaintBelowHz));
        double energy = 0, most = 0;
        for (var i = 0; i < track.Length; i++)
        {
            var (added, dropped) = (entering(track[i]), i < stretch ? 0 : leaving(track[i - stretch]));
            energy += added * added - dropped * dropped;
            most = Math.Max(most, energy);
        }

        return (float)Math.Sqrt(most / stretch);
    }

    static Func<float, float> HighPass(float hz)
    {
        var pace = MathF.Tau * hz / AudioClip.SampleRate;
        var low = 0f;
        return sample => sample - (low += pace * (sample - low));
    }
}
