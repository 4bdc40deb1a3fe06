namespace Thousandfold;

/// <summary>Logs where its object stands, in world units.</summary>
sealed class StalkPosition : Component
{
    public void GetPosition() => Log.Info($"{Owner.Name} : ({Owner.Position.X:F2}, {Owner.Position.Y:F2}, 0.00)");
}
