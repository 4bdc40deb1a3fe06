/*
 * Builds the effects for deaths, the boss's entrance, torches and drifting motes from the motions
 * in Emitters. Those made with Once play through a single time, and those made with Looping
 * repeat. Boom and Motes each hold a recipe that several entries share, and a with expression
 * after a motion replaces the values it had set. EffectLibrary gathers the entries for the
 * Catalog.
 */
using static Thousandfold.Content.Emitters;
using static Thousandfold.Content.Tint;

namespace Thousandfold.Content;

/// <summary>An enemy's end, the final boss's entrance, and what burns and drifts in the halls.</summary>
static class TowerEffects
{
    /// <summary>
    /// How long the second entrance effect keeps releasing particles. The vortex and the orb live
    /// 0.9 s longer, 6.5 s in all, so they outlast the last streaks, which are gone by 5.6 + 0.8 =
    /// 6.4 s.
    /// </summary>
    const float EntranceSeconds = 5.6f;

    /// <summary>
    /// Half extents, given to Rise as its area: 2.9 to either side makes 5.8 units, close to the
    /// screen's width of about six.
    /// </summary>
    static readonly Vector2 HalfScreen = new(2.9f, 5.1f);
    static readonly Vector2 HalfHall = new(2.9f, 3.1f);

    /// <summary>
    /// A negative Delay starts an emitter in the past, so a torch already burns on its first frame.
    /// Its embers live up to 1.2 s against the flames' 0.55 s, and so start 2 s early instead of 1.
    /// Sprites point right, so a Rotation near 90 stands the flames upright, and one near -90
    /// points the first effect's bolts downwards.
    /// </summary>
    public static IEnumerable<Entry> Entries =>
    [
        Once("Boom1", Boom(Fire, Fire.Tongue())),
        Once("Boom2", Boom(Arcane, Arcane.Twinkle())),
        Once("Boom3", Boom(Gold, Gold.Streak())),
        Once("Boom4", Boom(Blood, Blood.Shard())),
        Once("Smoke", Spray(Ash.Puff(), 7, 1, 1.3f, 0.8f) with
        {
            Growth = 1.6f,
            Gravity = new(0, 1.6f),
            Spin = (-50, 50),
            Colors = [Color.White.WithAlpha(0), Color.White.WithAlpha(0.6f), Color.White.WithAlpha(0.3f), Color.White.WithAlpha(0)],
        }),

        Once("FinalBossEntreeFx1",
            Flash(Steel, 9, 0.16f) with { Count = 3, Over = 0.45f },
            Pop(Ice.Bolt(), 5, 5.2f, 0.18f) with { Count = 6, Over = 0.6f, Origin = new(0, 1), Area = new(1.3f, 0), Rotation = (-105, -75) },
            Spray(Ice.Streak(), 20, 0.7f, 2.4f, 0.5f) with { Origin = new(0, -1.4f), Direction = (0, 180), Over = 0.5f }),
        Once("FinalBossEntreeFx2",
            Pop(Curse.Emblem("vortex", 800), 0.6f, 4.2f, EntranceSeconds + 0.9f) with { Spin = -120, Colors = FadeInAndOut },
            Pop(Blood.FloorRing(), 1, 5.6f, 1) with { Count = 7, Over = EntranceSeconds, Origin = new(0, -1.5f) },
            Gather(Blood.Streak(), 130, 0.8f, 3.2f, 0.8f) with { Over = EntranceSeconds, Swirl = -90 },
            Pop(Blood.Bolt(), 3, 4.4f, 0.18f).AnyWayUp() with { Count = 14, Over = EntranceSeconds },
            Pop(Blood.Orb(), 0.3f, 2.2f, EntranceSeconds + 0.9f) with { Colors = FadeInAndOut }),

        Looping("Effect/Torch",
            Flash(Fire, 1.7f, 0.5f) with { Count = 2, Over = 0.5f, Delay = -1, Origin = new(0, 0.15f), Colors = Glimmer(0.3f) },
            Rise(Fire.Tongue(), 7, 0.66f, new(0.07f, 0.02f), 0.75f, 0.55f, 0.55f) with
            {
                Delay = -1,
                Origin = new(0, 0.18f),
                Size = (0.75f, 1),
                Growth = 0.55f,
                Rotation = (78, 102),
            },
            Rise(Fire.Orb(), 3, 0.08f, new(0.14f, 0.1f), 0.9f, 1.2f, 1.2f) with { Delay = -2, Origin = new(0, 0.3f), Direction = (70, 110) }),
        Looping("Effect/TitleMotes", Motes(Gold.Orb(), 44, 0.17f, HalfScreen, 0.4f)),
        Looping("Effect/HallMotes", Motes(Arcane.Orb(), 18, 0.11f, HalfHall, 0.14f) with { Colors = Glimmer(0.6f) }),
        Looping("Effect/HyperMotes", Motes(Arcane.Orb(), 30, 0.2f, HalfHall, 0.3f), Motes(Gold.Twinkle(), 12, 0.22f, HalfHall, 0.2f)),
    ];

    /// <summary>
    /// The four layers start together and end in turn: burst at 0.2 s, ring at 0.32 s, puffs by
    /// 0.45 s and debris by 0.6 s. Growth of 1.2 replaces Spray's 0.5, so the puffs swell while the
    /// debris shrinks and falls.
    /// </summary>
    static Emitter[] Boom(Tint tint, Sprite debris) =>
    [
        Pop(tint.Ring(), 1, 3.8f, 0.32f),
        Spray(tint.Puff(), 9, 1.3f, 1, 0.45f) with { Growth = 1.2f },
        Pop(tint.Burst(), 1.6f, 3, 0.2f).AnyWayUp(),
        Spray(debris, 14, 0.65f, 2.3f, 0.6f) with { Gravity = new(0, -2) },
    ];

    // Begun a whole life early, so that the air is full from the first frame.
    static Emitter Motes(Sprite sprite, int count, float size, Vector2 area, float speed) =>
        Rise(sprite, count, size, area, speed, 6, 5) with { Delay = -6, Direction = (60, 120) };

    /// <summary>
    /// Starts and ends transparent, so particles of a looping effect come and go without a jump.
    /// Unlike FadeInAndOut it does not hold its peak, which runs from 0 to 1.
    /// </summary>
    static Color[] Glimmer(float peak) => [Color.White.WithAlpha(0), Color.White.WithAlpha(peak), Color.White.WithAlpha(0)];
}
