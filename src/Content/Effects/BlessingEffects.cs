/*
 * Builds the one-shot effects for blessings, upgrades and draws out of the shared motions in
 * Emitters. Entries pairs each name with its emitters; Blessing makes all four grades from one
 * recipe scaled by rank, and Upgrade makes two effects that differ only in tint. EffectLibrary
 * gathers the entries, and Catalog creates each Effect when its path is first loaded.
 */
using static Thousandfold.Content.Emitters;
using static Thousandfold.Content.Tint;

namespace Thousandfold.Content;

/// <summary>Gaining something: a blessing of each grade, a card's upgrade, a trait draw.</summary>
static class BlessingEffects
{
    /// <summary>
    /// Sets the pace of the draw: streaks are released until 2.05 s and live 0.55 s, so the last
    /// reach the middle by 2.6 s, just as the rays and the orb end.
    /// </summary>
    const float DrawSeconds = 2.5f;

    /// <summary>
    /// Measured from the effect's middle; Blessing halves it for the streaks, which start around
    /// -0.425.
    /// </summary>
    static readonly Vector2 Feet = new(0, -0.85f);

    public static IEnumerable<Entry> Entries =>
    [
        Once("Level_Up_Normal", Blessing(Around(0xa8b0c8), 1)),
        Once("Level_Up_Rare", Blessing(Around(0x5fe08a), 2)),
        Once("Level_Up_Hero", Blessing(Around(0xc98cff), 3)),
        Once("Level_Up_Legendery", [Pop(Gold.Rays(), 2, 4.4f, 1) with { Spin = 45 }, .. Blessing(Around(0xff7f62), 4)]),

        Once("BlessUpgradeEffect", Upgrade(Gold)),
        Once("BlessUpgradeEffect2", Upgrade(Storm)),

        Once("DrawingEffect",
            Pop(Arcane.Rays(), 0.5f, 3.6f, DrawSeconds + 0.1f) with { Spin = 110, Colors = Steady },
            Pop(Arcane.Ring(), 3.6f, 0.4f, 0.6f) with { Count = 5, Over = DrawSeconds - 0.3f, Colors = FadeInAndOut },
            Gather(Gold.Streak(), 70, 0.55f, 2.4f, 0.55f) with { Over = DrawSeconds - 0.45f, Swirl = 120 },
            Pop(Arcane.Orb(), 0.2f, 1.8f, DrawSeconds + 0.1f) with { Colors = Steady }),
        Once("DrawFinishEffect",
            Flash(Gold, 5.5f, 0.6f),
            Pop(Gold.Rays(), 2.5f, 5.4f, 0.8f) with { Spin = 50 },
            Pop(Gold.Ring(), 1, 5, 0.5f),
            Pop(Gold.Twinkle(), 2.4f, 0.6f, 0.5f),
            Spray(Gold.Twinkle(), 28, 0.5f, 2.8f, 1) with { Gravity = new(0, -1.5f) }),
    ];

    /// <summary>Light rising about the hero: the higher the rank, the more of it.</summary>
    static Emitter[] Blessing(Tint tint, int rank) =>
    [
        Flash(tint, 2 + 0.4f * rank, 0.6f),
        Pop(tint.FloorRing(), 1.2f, 2.2f, 0.6f) with { Origin = Feet, Count = rank, Over = 0.13f * rank, Direction = 90, Speed = 0.7f * rank },
        Rise(tint.Streak(), 5 * rank, 1, new(0.85f, 0.25f), 3.5f + 0.5f * rank, 0.5f, 0.45f) with { Origin = Feet / 2, Rotation = 90 },
        Rise(tint.Twinkle(), 5 * rank, 0.36f, new(1, 0.7f), 1.4f, 0.7f, 0.5f),
    ];

    /// <summary>
    /// Size and Speed are set again after Rise to replace its random ranges, so the three chevrons
    /// match and none overtakes another.
    /// </summary>
    static Emitter[] Upgrade(Tint tint) =>
    [
        Flash(tint, 2.8f, 0.5f),
        Pop(tint.Ring(), 0.8f, 2.3f, 0.4f),
        Rise(tint.Chevron(), 3, 0.6f, default, 2.4f, 0.5f, 0.36f) with { Origin = new(0, -0.3f), Size = 0.6f, Speed = 2.4f, Rotation = 90 },
        Spray(tint.Twinkle(), 14, 0.36f, 1.3f, 0.7f),
    ];
}
