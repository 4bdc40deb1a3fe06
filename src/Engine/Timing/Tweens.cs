namespace Thousandfold.Engine;

/// <summary>Starts tweens. One of no length sets the value at once and, like any other, replaces the older tween of that value.</summary>
public static class Tweens
{
    /// <summary>To a world position.</summary>
    public static Tween MoveTo(this SceneObject obj, Vector2 position, float seconds) =>
        Move(obj, Channels.X | Channels.Y, position, seconds);

    /// <summary>By a world distance. An axis that it does not move along is left to other tweens.</summary>
    public static Tween MoveBy(this SceneObject obj, Vector2 distance, float seconds) =>
        Move(obj, (distance.X != 0 ? Channels.X : 0) | (distance.Y != 0 ? Channels.Y : 0), obj.Position + distance, seconds);

    public static Tween ScaleTo(this SceneObject obj, float scale, float seconds) =>
        new(obj, Channels.Scale, new Vector4(obj.Scale), new Vector4(scale), seconds);

    public static Tween RotateTo(this SceneObject obj, float degrees, float seconds) =>
        new(obj, Channels.Rotation, new Vector4(obj.Rotation), new Vector4(degrees), seconds);

    /// <summary>Jolts the picture by up to <paramref name="strength"/> canvas units, <paramref name="vibrato"/> times a second, dying away.</summary>
    public static Tween Shake(this SceneObject obj, float seconds, float strength, int vibrato = 10, float randomness = 90) =>
        Shake(obj, seconds, strength, vibrato, randomness, Stage.Current.Cosmetic.NextSingle() * 360);

    public static Tween ShakeSideways(this SceneObject obj, float seconds, float strength) =>
        Shake(obj, seconds, strength, vibrato: 10, randomness: 0, 180 * Stage.Current.Cosmetic.Next(2));

    static Tween Shake(SceneObject obj, float seconds, float strength, int vibrato, float randomness, float degrees)
    {
        var random = Stage.Current.Cosmetic;
        var jolts = Math.Max(2, (int)(seconds * vibrato));
        var stops = new Vector4[jolts + 1];
        for (var i = 1; i < jolts; i++)
        {
            degrees += 180 + (random.NextSingle() * 2 - 1) * randomness;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            stops[i] = new Vector4(cos, sin, 0, 0) * strength * (1 - (i - 1f) / jolts);
        }

        return new Tween(obj, Channels.Shake, Vector4.Zero, Vector4.Zero, seconds)
        {
            Course = t =>
            {
                var jolt = Math.Min((int)(t * jolts), jolts - 1);
                return Vector4.Lerp(stops[jolt], stops[jolt + 1], t * jolts - jolt);
            },
        };
    }

    /// <summary>Stops the object's moves, scalings, turns and shakes where they stand.</summary>
    public static void StopTweens(this SceneObject obj)
    {
        Tween.Release(obj, Channels.All);
        obj.ShakeOffset = Vector2.Zero;
    }

    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        new(graphic, Channels.Alpha, graphic.Color.ToVector(), new Vector4(alpha), seconds);

    public static Tween ColorTo(this Graphic graphic, Color color, float seconds) =>
        new(graphic, Channels.Tint | Channels.Alpha, graphic.Color.ToVector(), color.ToVector(), seconds);

    public static Tween FillTo(this Image image, float amount, float seconds) =>
        new(image, Channels.Amount, new Vector4(image.FillAmount), new Vector4(amount), seconds);

    public static Tween FadeTo(this AudioSource source, float volume, float seconds) =>
        new(source, Channels.Amount, new Vector4(source.Volume), new Vector4(volume), seconds);

    static Tween Move(SceneObject obj, Channels axes, Vector2 position, float seconds)
    {
        var offset = obj.Offset + obj.ToParentSpace(position) - obj.LocalPosition;
        return new Tween(obj, axes, new Vector4(obj.Offset, 0, 0), new Vector4(offset, 0, 0), seconds);
    }
}
