namespace Thousandfold;

/// <summary>What a projectile leaves behind: a flash where it starts and a hit where it lands. Its rigid body does the moving.</summary>
sealed class ProjectileMover : Component
{
    const float DetachedLifetime = 1;

    RigidBody rb = null!;

    /// <summary>World units per second.</summary>
    public float speed { get; set; } = 15;

    /// <summary>How far outside the body the hit is shown.</summary>
    public float hitOffset { get; init; }

    /// <summary>The hit faces back along the flight.</summary>
    public bool UseFirePointRotation { get; init; }

    /// <summary>Otherwise it is turned by these degrees or, at 0, faces away from the body.</summary>
    public float rotationOffset { get; init; }

    public SceneObject? hit { get; init; }

    public SceneObject? flash { get; init; }

    /// <summary>Children that play on after the projectile is gone.</summary>
    public SceneObject[] Detached { get; init; } = [];

    protected override void Start()
    {
        rb = Owner.Get<RigidBody>();
        rb.Collided += OnCollision;
        Show(flash, Owner.Position, Owner.Rotation);
    }

    void OnCollision(Vector2 point, Vector2 normal)
    {
        (rb.IsFrozen, speed) = (true, 0);
        var rotation = UseFirePointRotation ? Owner.Rotation + 180 : rotationOffset != 0 ? rotationOffset : normal.Degrees();
        Show(hit, point + normal * hitOffset, rotation);
        foreach (var part in Detached)
        {
            var place = (part.Position, part.Rotation + Owner.Rotation, part.Scale * Owner.Scale);
            Owner.Parent!.Add(part);
            (part.Position, part.Rotation, part.Scale) = place;
            Routine.After(Wait.Seconds(DetachedLifetime), part.Destroy);
        }

        Owner.Destroy();
    }

    void Show(SceneObject? template, Vector2 position, float rotation)
    {
        if (template?.Copy(Owner.Parent!) is { } copy)
        {
            (copy.Position, copy.Rotation) = (position, rotation);
            Routine.After(Wait.Seconds((copy.TryGet<ParticleEffect>() ?? copy[0].Get<ParticleEffect>()).Duration), copy.Destroy);
        }
    }
}
