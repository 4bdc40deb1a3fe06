namespace Thousandfold.Engine;

public enum Ease
{
    OutQuad,
    Linear,
    InQuad,
    InOutSine,
    InExpo,
    OutExpo,
}

public static class Easing
{
    /// <summary>The share of the way that is covered at the share <paramref name="t"/> of the time.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.OutQuad => t * (2 - t),
        Ease.InQuad => t * t,
        Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.OutExpo => 1 - MathF.Pow(2, -10 * t),
        _ => t,
    };
}
