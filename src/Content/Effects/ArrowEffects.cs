using static Thousandfold.Content.Emitters;
using static Thousandfold.Content.Tint;

namespace Thousandfold.Content;

/// <summary>The five kinds of arrow. Dozens are in the air at once, so each is a handful of small, short-lived particles.</summary>
static class ArrowEffects
{
    // A little longer than any flight: an arrow whose fight ends under it still goes out by itself.
    const float Flight = 0.56f;
    const float Orbit = 24 * 60 * 60;

    public static IEnumerable<Entry> Entries =>
    [
        Looping("Prefab/MagicAr", MagicArrow()),
        Looping("Effect/MagicAr", MagicArrow()),
        Prefab("MagicArHit", Spray(Arcane.Twinkle(), 5, 0.5f, 0.75f, 0.28f)),
        Prefab("MagicArFlash", Pop(Arcane.Ring(), 0.3f, 1.1f, 0.22f)),

        Prefab("FairyAr",
            Wake(Gold.Twinkle(), 14, 0.24f, 0.2f, Flight - 0.1f) with { Area = new(0.12f), Gravity = new(0, -6) },
            Head(Fairy.Emblem("butterfly", 160), 0.66f) with { Rotation = -90 }),
        Prefab("FairyArHit", Spray(Fairy.Twinkle(), 5, 0.4f, 0.7f, 0.34f) with { Swirl = 260 }),
        Prefab("FairyArFlash", Pop(Fairy.Twinkle(), 0.5f, 1.2f, 0.18f) with { Spin = 240 }),

        Prefab("AbsorbAr", Wake(Mana.Orb(), 16, 0.3f, 0.14f, 0.3f), Head(Mana.Arrow(), 0.95f)),
        Prefab("AbsorbArHit", Spray(Mana.Orb(), 4, 0.44f, 0.5f, 0.42f) with { Gravity = new(0, -20), Growth = 0.8f }),
        Prefab("AbsorbArFlash", Pop(Mana.Ring(), 1.1f, 0.15f, 0.26f)),

        Prefab("ScatterAr", Wake(Lime.Orb(), 36, 0.26f, 0.12f, Flight - 0.06f), Head(Lime.Arrow(), 1)),
        Prefab("ScatterArHit", Pop(Lime.Burst(), 0.5f, 1, 0.2f).AnyWayUp()),

        // Played at scale 1, so its lengths are canvas units.
        Prefab("RapidArHit",
            Cut(Gold.Arrow(), 300, 90, 0.16f, new(0, -90)) with { Direction = (80, 100), Radius = -380, Speed = 380 * 22 },
            Spray(Gold.Streak(), 4, 130, 150, 0.18f) with { Delay = 0.03f }),
    ];

    // An arrow on a glowing orb, pointing the way it goes: round the hero, and then at the enemy.
    static Emitter[] MagicArrow() =>
    [
        Wake(Arcane.Orb(), 8, 0.32f, 0.24f, 0.24f),
        Pop(Arcane.Orb(), 0.55f, 0.55f, Orbit) with { Colors = Steady },
        Pop(Arcane.Arrow(), 0.75f, 0.75f, Orbit) with { FacesTravel = true, Colors = Steady },
    ];

    static Emitter Head(Sprite sprite, float size) => Pop(sprite, size, size, Flight) with { FacesTravel = true, Colors = Steady };
}
