namespace Thousandfold;

/// <summary>Sets off the start chain once the first frames have been drawn. The viewport does the scaling.</summary>
sealed class ScreenRatio : Component
{
    protected override void Start() => Routine.After(Wait.RealSeconds(0.1f), () => Objects.startRequested = true);
}
