namespace Thousandfold;

/// <summary>Circles its object around another, or around the middle of the screen.</summary>
sealed class EllipseMovement : Component
{
    public bool doNotMove { get; set; }

    public SceneObject? axisObject { get; set; }

    /// <summary>The half axes along x and y, in world units.</summary>
    public float a = 5, b = 3;

    /// <summary>Radians per second.</summary>
    public float speed = 2;

    public float angleOffset { get; set; }

    public float angle;

    protected override void Update()
    {
        if (!doNotMove)
        {
            angle += Time.Delta * speed;
            var (sin, cos) = MathF.SinCos(angle + angleOffset);
            Owner.Position = new Vector2(a * cos, b * sin) + (axisObject?.Position ?? Vector2.Zero);
        }
    }
}
