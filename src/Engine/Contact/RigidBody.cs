namespace Thousandfold.Engine;

/// <summary>A disc about its object that bodies run into. The radius is in world units.</summary>
public sealed class Obstacle(float radius) : Component
{
    public float Radius { get; } = radius;
}

/// <summary>Moves its object in a straight line, in game time, and tells when it has run into its target.</summary>
public sealed class RigidBody : Component
{
    const float Touching = 1e-4f;

    /// <summary>With the point on the target's edge and the outward normal there.</summary>
    public event Action<Vector2, Vector2>? Collided;

    /// <summary>World units per second.</summary>
    public Vector2 Velocity { get; set; }

    public Obstacle? Target { get; set; }

    public bool IsFrozen { get; set; }

    protected internal override void Update()
    {
        if (IsFrozen)
        {
            return;
        }

        Owner.Position += Velocity * Time.Delta;
        if (Target is not { IsLive: true, Owner.Position: var centre } target || Vector2.Distance(Owner.Position, centre) > target.Radius + Touching)
        {
            return;
        }

        var normal = Owner.Position == centre ? Vector2.UnitY : Vector2.Normalize(Owner.Position - centre);
        Target = null;
        Collided?.Invoke(centre + normal * target.Radius, normal);
    }
}
