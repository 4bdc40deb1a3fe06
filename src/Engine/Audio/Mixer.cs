namespace Thousandfold.Engine;

/// <summary>Sums the voices for the sound device, behind a limiter, so that no number of them clips.</summary>
public sealed class Mixer
{
    const int MaxVoices = 48;
    const float Ceiling = 0.95f;
    const float Recovery = 4f / AudioClip.SampleRate;

    readonly List<Voice> voices = [];
    float gain = 1;

    /// <summary>Fills the buffer with the next mono samples. Called on the audio thread.</summary>
    public void Render(Span<float> output)
    {
        output.Clear();
        lock (voices)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].MixInto(output))
                {
                    voices.RemoveAt(i);
                }
            }
        }

        foreach (ref var sample in output)
        {
            gain = MathF.Min(gain + (1 - gain) * Recovery, Ceiling / MathF.Max(MathF.Abs(sample), Ceiling));
            sample *= gain;
        }
    }

    internal Voice Play(AudioClip clip, float volume, bool loops)
    {
        if (clip.ReadySamples is null)
        {
            Task.Run(clip.Render);
        }

        var voice = new Voice(clip, volume, loops);
        lock (voices)
        {
            if (voices.Count >= MaxVoices)
            {
                voices.Find(oldest => oldest.IsExpendable)?.Stop();
            }

            voices.Add(voice);
        }

        return voice;
    }
}
