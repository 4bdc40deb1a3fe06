namespace Thousandfold.Engine;

/// <summary>A clip that is sounding. The game sets its volume and stops it; the audio thread reads it.</summary>
sealed class Voice(AudioClip clip, float volume, bool loops)
{
    /// <summary>The largest change of gain per sample: a stop takes 5 ms and does not click.</summary>
    const float GainSlope = 200f / AudioClip.SampleRate;

    volatile bool stopped;

    // A loop's first sample is not silent, so it fades in.
    float gain = loops ? 0 : volume;
    int position;

    public float Volume { get; set; } = volume;

    /// <summary>Music and other long sounds are never cut to make room.</summary>
    public bool IsExpendable => !loops && !stopped && clip.Seconds < 10;

    public void Stop() => stopped = true;

    /// <summary>Adds its next samples; false once it has ended.</summary>
    public bool MixInto(Span<float> output)
    {
        if (clip.ReadySamples is not { } samples)
        {
            return !stopped;
        }

        var target = stopped ? 0 : Volume;
        foreach (ref var sum in output)
        {
            if (position == samples.Length)
            {
                if (!loops)
                {
                    return false;
                }

                position = 0;
            }

            gain += Math.Clamp(target - gain, -GainSlope, GainSlope);
            sum += samples[position++] * gain / short.MaxValue;
        }

        return !stopped || gain > 0;
    }
}
