namespace Thousandfold;

/// <summary>Lets its picture's light rise and fall while it is shown, in real time, so that a pause does not still it.</summary>
sealed class Breathing(float lowest, float highest, float seconds = 1.6f) : Component
{
    protected override void Update()
    {
        var wave = 0.5f - 0.5f * MathF.Cos((float)(Time.RealElapsed * 2 * Math.PI / seconds));
        Owner.Get<Graphic>().Alpha = lowest + (highest - lowest) * wave;
    }
}
