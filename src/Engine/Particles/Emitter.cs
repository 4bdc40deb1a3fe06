namespace Thousandfold.Engine;

/// <summary>A range from which each particle draws its own value.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    internal float At(float share) => Min + (Max - Min) * share;
}

/// <summary>One kind of particle in an effect. Lengths are in the effect's own units, y up; angles in degrees from the right, anticlockwise.</summary>
public sealed record Emitter(Sprite Sprite)
{
    /// <summary>How many are born, evenly over <see cref="Over"/>.</summary>
    public int Count { get; init; } = 1;

    /// <summary>Seconds before the first is born. Below 0, the effect starts already under way.</summary>
    public float Delay { get; init; }

    /// <summary>Seconds over which they are born; 0 is a burst. In a looping effect this is the period.</summary>
    public float Over { get; init; }

    public Between Life { get; init; } = 0.5f;

    public Vector2 Origin { get; init; }

    /// <summary>Half the sides of the box around the origin in which they are born.</summary>
    public Vector2 Area { get; init; }

    public Between Direction { get; init; } = (0, 360);

    /// <summary>How far along its direction a particle is born.</summary>
    public Between Radius { get; init; }

    public Between Speed { get; init; }

    /// <summary>How fast speed dies away, per second.</summary>
    public float Drag { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>Degrees per second at which it circles the origin.</summary>
    public Between Swirl { get; init; }

    /// <summary>Its width at birth.</summary>
    public Between Size { get; init; } = 0.2f;

    /// <summary>Its size at death as a multiple of that at birth.</summary>
    public float Growth { get; init; } = 1;

    public Between Rotation { get; init; }

    /// <summary>Degrees per second.</summary>
    public Between Spin { get; init; }

    /// <summary>The sprite's right side points along the particle's direction.</summary>
    public bool FacesDirection { get; init; }

    /// <summary>The sprite's right side points the way the effect is moving, and up while it stands still.</summary>
    public bool FacesTravel { get; init; }

    /// <summary>Colours passed through, evenly over its life.</summary>
    public Color[] Colors { get; init; } = [Color.White, Color.White.WithAlpha(0)];

    /// <summary>Adds light, where it would otherwise cover what is behind.</summary>
    public bool Glows { get; init; } = true;

    /// <summary>Particles stay where they were born while the effect moves on.</summary>
    public bool Trails { get; init; }
}

/// <summary>The recipe of a particle effect.</summary>
public sealed record Effect(params Emitter[] Emitters)
{
    /// <summary>It plays until it is stopped or hidden.</summary>
    public bool Loops { get; init; }

    /// <summary>Seconds until the last particle has died.</summary>
    public float Duration { get; } = Emitters.Max(emitter => emitter.Delay + emitter.Over + emitter.Life.Max);

    internal bool Trails { get; } = Emitters.Any(emitter => emitter.Trails || emitter.FacesTravel);
}
