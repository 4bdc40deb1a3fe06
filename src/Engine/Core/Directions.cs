namespace Thousandfold.Engine;

public static class Directions
{
    /// <summary>The rotation that turns "right" into this direction.</summary>
    public static float Degrees(this Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));
}
