namespace Thousandfold;

/// <summary>Swings its object along an ellipse whose half axes are the distances from a centre to a start and to a destination.</summary>
sealed class EllipseMovementToDestination : Component
{
    float angle;

    public Vector2 startPoint { get; set; }

    public Vector2 destination { get; set; }

    public SceneObject? centerPoint { get; set; }

    /// <summary>Radians per second.</summary>
    public float speed { get; set; }

    /// <summary>The tilt of the ellipse in degrees.</summary>
    public float rotationAngle { get; set; }

    /// <summary>Starts a swing, tilted so that after so many seconds the object stands in the destination's direction.</summary>
    public void Aim(Vector2 from, Vector2 to, SceneObject center, float radiansPerSecond, float seconds)
    {
        (startPoint, destination, centerPoint, speed) = (from, to, center, radiansPerSecond);
        OnEnable();
        rotationAngle = (to - center.Position).Degrees() - OnEllipse(center.Position, angle + speed * seconds).Degrees();
    }

    protected override void OnEnable()
    {
        Owner.Position = startPoint;
        if (centerPoint is not null)
        {
            var arm = startPoint - centerPoint.Position;
            angle = MathF.Atan2(arm.Y, arm.X);
        }
    }

    protected override void Update()
    {
        if (centerPoint?.Position is not { } center)
        {
            return;
        }

        angle += speed * Time.Delta;
        Owner.Position = center + Vector2.Transform(OnEllipse(center, angle), Matrix3x2.CreateRotation(float.DegreesToRadians(rotationAngle)));
    }

    Vector2 OnEllipse(Vector2 center, float at) =>
        new(Vector2.Distance(center, startPoint) * MathF.Cos(at), Vector2.Distance(center, destination) * MathF.Sin(at));
}
