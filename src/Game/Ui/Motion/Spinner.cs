namespace Thousandfold;

/// <summary>Keeps its object turning.</summary>
sealed class Spinner : Component
{
    protected override void Update() => Owner.Rotation = (Owner.Rotation + 607 * Time.Delta) % 360;
}
