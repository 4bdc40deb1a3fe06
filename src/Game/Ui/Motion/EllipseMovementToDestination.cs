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
        var (sin, cos) = MathF.SinCos(angle);
        var point = new Vector2(Vector2.Distance(center, startPoint) * cos, Vector2.Distance(center, destination) * sin);
        Owner.Position = center + Vector2.Transform(point, Matrix3x2.CreateRotation(float.DegreesToRadians(rotationAngle)));
    }
}
