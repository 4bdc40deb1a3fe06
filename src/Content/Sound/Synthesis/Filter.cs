/*
 * Splits a signal into its low and band parts. Synthesiser retunes it for each block and passes
 * samples one by one, while the two states carry over.
 */
namespace Thousandfold.Content;

/// <summary>A two-pole state-variable filter, stable however fast it is swept.</summary>
struct Filter
{
    const float HighestCutoff = 14_000;

    float tuning, scale, bandState, lowState;

    public void Tune(float cutoff, float resonance)
    {
        // The tangent grows without bound towards half the sample rate, hence the cap.
        tuning = float.TanPi(Math.Min(cutoff, HighestCutoff) / AudioClip.SampleRate);
        scale = 1 / (1 + tuning * (tuning + 1 / resonance));
    }

    public (float Low, float Band) Pass(float input)
    {
        var band = scale * (bandState + tuning * (input - lowState));
        var low = lowState + tuning * band;
        (bandState, lowState) = (2 * band - bandState, 2 * low - lowState);
        return (low, band);
    }
}
