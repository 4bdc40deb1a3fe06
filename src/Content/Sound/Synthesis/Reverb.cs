namespace Thousandfold.Content;

/// <summary>A stone hall: four echoes that feed one another and lose their highs on every round.</summary>
sealed class Reverb(float seconds, float amount)
{
    const float Damping = 0.45f;
    const float MeanEchoSeconds = 0.04f;

    /// <summary>Far too small to hear; it keeps a dying tail out of the slow denormal range.</summary>
    const float Floor = 1e-15f;

    readonly Delay[] diffusers = [new(223), new(557)];
    readonly Delay a = new(1277), b = new(1601), c = new(1949), d = new(2311);
    readonly float feedback = MathF.Pow(0.001f, MeanEchoSeconds / seconds);
    Vector4 damped;

    public float Pass(float dry)
    {
        var input = dry + Floor;
        foreach (var diffuser in diffusers)
        {
            var fed = input + 0.6f * diffuser.Oldest;
            input = diffuser.Oldest - 0.6f * fed;
            diffuser.Push(fed);
        }

        damped = Vector4.Lerp(new(a.Oldest, b.Oldest, c.Oldest, d.Oldest), damped, Damping);
        var next = (damped - new Vector4(Vector4.Sum(damped) / 2)) * feedback + new Vector4(input);
        a.Push(next.X);
        b.Push(next.Y);
        c.Push(next.Z);
        d.Push(next.W);
        return dry + amount * (damped.X - damped.Y + damped.Z - damped.W) / 2;
    }

    sealed class Delay(int length)
    {
        readonly float[] samples = new float[length];
        int position;

        public float Oldest => samples[position];

        public void Push(float sample)
        {
            samples[position] = sample;
            position = position + 1 == samples.Length ? 0 : position + 1;
        }
    }
}
