namespace Thousandfold.Content;

/// <summary>The few motions that the effects are put together from.</summary>
static class Emitters
{
    static readonly Color Unseen = Color.White.WithAlpha(0);

    public static readonly Color[] Steady = [Color.White];
    public static readonly Color[] FadeLate = [Color.White, Color.White, Unseen];
    public static readonly Color[] FadeInAndOut = [Unseen, Color.White, Color.White, Unseen];

    public static Entry Prefab(string name, params Emitter[] emitters) => new($"Prefab/{name}", () => new Effect(emitters));

    public static Entry Once(string name, params Emitter[] emitters) => new($"Effect/{name}", () => new Effect(emitters));

    public static Entry Looping(string path, params Emitter[] emitters) => new(path, () => new Effect(emitters) { Loops = true });

    /// <summary>One particle that swells or shrinks where it stands.</summary>
    public static Emitter Pop(Sprite sprite, float from, float to, float life) =>
        new(sprite) { Size = from, Growth = to / from, Life = life, Colors = FadeLate, Glows = false };

    /// <summary>A brief light on whatever is behind.</summary>
    public static Emitter Flash(Tint tint, float size, float life) => new(tint.Halo()) { Size = size, Life = life };

    /// <summary>Particles thrown out point first, which slow down and stop about so far away.</summary>
    public static Emitter Spray(Sprite sprite, int count, float size, float reach, float life) => new(sprite)
    {
        Count = count,
        Size = (size * 0.6f, size),
        Growth = 0.5f,
        Life = (life * 0.7f, life),
        Radius = reach * 0.15f,
        Speed = (reach * 1.5f / life, reach * 3 / life),
        Drag = 3 / life,
        FacesDirection = true,
        Colors = FadeLate,
        Glows = false,
    };

    /// <summary>Particles drawn in from a circle to its middle.</summary>
    public static Emitter Gather(Sprite sprite, int count, float size, float reach, float life) => new(sprite)
    {
        Count = count,
        Size = (size * 0.6f, size),
        Life = life,
        Radius = reach,
        Speed = -reach / life,
        Rotation = 180,
        FacesDirection = true,
        Colors = FadeInAndOut,
        Glows = false,
    };

    /// <summary>Particles that float up out of a box, one after another; with a negative speed they sink.</summary>
    public static Emitter Rise(Sprite sprite, int count, float size, Vector2 area, float speed, float life, float over) => new(sprite)
    {
        Count = count,
        Size = (size * 0.5f, size),
        Life = (life * 0.7f, life),
        Over = over,
        Area = area,
        Direction = speed < 0 ? 270 : 90,
        Speed = (MathF.Abs(speed) * 0.5f, MathF.Abs(speed)),
        Colors = FadeInAndOut,
        Glows = false,
    };

    /// <summary>What a projectile leaves along its way.</summary>
    public static Emitter Wake(Sprite sprite, int count, float size, float life, float over) =>
        new(sprite) { Count = count, Size = size, Growth = 0.25f, Life = life, Over = over, Trails = true, Glows = false };

    public static Emitter AnyWayUp(this Emitter emitter) => emitter with { Rotation = (0, 360) };

    /// <summary>A cut that sweeps along its own length, at that angle, to rest on a point.</summary>
    public static Emitter Cut(Sprite sprite, float length, float angle, float life, Vector2 at = default) => Pop(sprite, length * 0.6f, length, life) with
    {
        Origin = at,
        Direction = angle,
        FacesDirection = true,
        Radius = -length * 0.3f,
        Speed = length * 0.3f * 22,
        Drag = 22,
    };
}
