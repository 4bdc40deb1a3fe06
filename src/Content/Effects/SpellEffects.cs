using static Thousandfold.Content.Emitters;
using static Thousandfold.Content.Tint;

namespace Thousandfold.Content;

/// <summary>Fire, ice, wind and the beam; the buffs and the curse on armour.</summary>
static class SpellEffects
{
    public static IEnumerable<Entry> Entries =>
    [
        .. Thrown("Fireball", Fire, Fire.Tongue()),
        .. Thrown("FrozenOrb", Ice, Ice.Shard()),

        // Fire and ice are played 1.6 times as large as the rest.
        Prefab("FireballFlash", Pop(Fire.Puff(), 0.5f, 1.2f, 0.26f).AnyWayUp()),
        Prefab("FireballHit",
            Spray(Fire.Tongue(), 8, 0.7f, 0.7f, 0.38f) with { Gravity = new(0, 4) },
            Spray(Fire.Orb(), 6, 0.12f, 0.95f, 0.45f) with { Gravity = new(0, -3) }),

        Prefab("FrozenOrbFlash", Pop(Ice.Snowflake(), 0.45f, 1.05f, 0.4f) with { Rotation = (0, 60), Spin = 70 }),
        Prefab("FrozenOrbHit", Spray(Ice.Shard(), 10, 0.46f, 0.9f, 0.42f) with { Gravity = new(0, -2.5f) }),

        Prefab("WindStrikeFlash", Pop(Wind.Emblem("tornado"), 0.9f, 1.6f, 0.34f) with { Direction = 90, Speed = 1.2f, Rotation = (-10, 10) }),
        Prefab("WindStrikeHit", Pop(Wind.Crescent(), 0.9f, 1.5f, 0.28f) with
        {
            Count = 4,
            Over = 0.12f,
            Radius = 0.35f,
            Speed = 2,
            Swirl = 900,
            Rotation = -90,
            FacesDirection = true,
        }),

        // Renewed every 0.14 s; each pulse outlasts that, so the beam never breaks.
        Prefab("DisintegrateFlash", Pop(Ray.Beam(), 2.1f, 2.2f, 0.22f) with { Origin = new(0, -0.95f), Rotation = 90 }),
        Prefab("DisintegrateHit", Spray(Ray.Streak(), 5, 0.55f, 0.95f, 0.22f), Pop(Ray.Orb(), 0.9f, 1.25f, 0.2f)),

        Once("BuffEffect",
            Pop(Gold.FloorRing(), 1, 2.4f, 0.6f) with { Origin = new(0, -0.85f) },
            Rise(Fire.Chevron(), 10, 0.5f, new(0.8f, 0.4f), 2.6f, 0.6f, 0.45f) with { Origin = new(0, -0.5f), Rotation = 90 }),
        Once("DebuffEffect",
            Rise(Curse.Chevron(), 12, 0.44f, new(1.3f, 0.5f), -2.6f, 0.6f, 0.45f) with { Origin = new(0, 0.8f), Rotation = -90 },
            Pop(Curse.Emblem("broken-shield"), 1.2f, 1.7f, 0.8f),
            Spray(Curse.Shard(), 8, 0.45f, 1.4f, 0.6f) with { Delay = 0.15f, Gravity = new(0, -6) }),
    ];

    /// <summary>A ball on its way to the enemy, flying right: the spark in the hand, the ball, its tail and its splash.</summary>
    static Entry[] Thrown(string name, Tint tint, Sprite tail) =>
    [
        Once($"{name}Spark", Pop(tint.Twinkle(), 0.9f, 0.3f, 0.18f)),
        Once($"{name}Ball", Pop(tint.Orb(), 0.6f, 1.05f, 0.6f) with { Colors = Steady }),
        Once($"{name}Tail", Spray(tail, 14, 0.7f, 0.7f, 0.2f) with { Direction = (165, 195), Over = 0.5f }),
        Once($"{name}Splash", Pop(tint.Ring(), 0.6f, 1.3f, 0.16f)),
    ];
}
