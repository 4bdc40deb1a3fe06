/*
 * Describes the sword's sounds as recipes: a name, a loudness and layers from Ingredients that are
 * mixed together. Layers start at once unless At delays them, and most blows combine a deep thud
 * with noise or a metallic ring. Critical and Kill each turn a few numbers into one sound of a
 * family, so the members differ in pitch but keep the same timing.
 */
using static Thousandfold.Content.Ingredients;
using static Thousandfold.Content.Loudness;

namespace Thousandfold.Content;

/// <summary>The sounds of the sword.</summary>
static class BlowSounds
{
    /// <summary>
    /// Shower spreads copies unevenly, higher and softer than the first. For the three whooshes
    /// from 2400 Hz within 0.15 seconds, the second starts at about 0.07 seconds, from 3290 Hz and
    /// at two thirds of the gain.
    /// </summary>
    public static Recipe[] All =>
    [
        // The two plain swings, heard several times a second.
        new("Dagger Swing 2", Soft, [Whoosh(2600, 900, 0.11f), Thud(150, 0.1f, 0.7f).At(0.03f)]),
        new("Dagger Swing 3", Soft, [Whoosh(1000, 2800, 0.11f), Thud(130, 0.1f, 0.7f).At(0.03f)]),
        Critical(1, ring: 1175, body: 120),
        Critical(2, ring: 1320, body: 108),
        Critical(3, ring: 1045, body: 132),
        Critical(4, ring: 1480, body: 98),
        Kill("01", cut: 2600, body: 95),
        Kill("02", cut: 3200, body: 84),
        Kill("03", cut: 2100, body: 104),
        Kill("04", cut: 3700, body: 76),
        Kill("06", cut: 1700, body: 88),

        // Scratch, strike, fatal blow, final attack, chain blow and bash.
        new("Card_Game_Magic_Earth_Punch_03", Medium, [.. Shower(Whoosh(2400, 800, 0.09f), 3, 0.15f), Thud(115, 0.2f, 0.7f)]),
        new("Attack_Enemy_Impact_6_heavy", Loud, [Thud(90, 0.4f), Burst(1400, 200, 0.25f), Clang(210, 0.2f, 0.4f)]) { Echo = 0.4f },
        new("Sword Stab (Flesh) 5", Loud,
        [
            Whoosh(1500, 5000, 0.08f, 0.6f), Thud(105, 0.3f).At(0.05f), Roar(1100, 300, 0.28f).At(0.05f),
        ]) { Echo = 0.4f },
        new("Stabbing (Person) 2", Loud,
        [
            Clang(1760, 0.5f, 0.3f), Thud(66, 0.7f).At(0.04f), Burst(3200, 160, 0.55f).At(0.04f),
        ]) { Echo = 0.9f },
        new("Ice_Sword_Spell_Impact", Medium,
        [
            Thud(170, 0.14f), Burst(4500, 2000, 0.1f, 0.6f), .. Shower(Clang(1650, 0.1f, 0.4f), 3, 0.12f),
        ]),
        new("bash", Medium, [Thud(80, 0.28f), Clang(310, 0.22f, 0.6f), Burst(600, 250, 0.12f)]) { Echo = 0.3f },
        new("ArmorBreakEffect", Medium,
        [
            Thud(125, 0.2f), Clang(470, 0.35f, 0.7f), .. Shower(Clang(1250, 0.09f, 0.45f), 7, 0.3f),
        ]) { Echo = 0.4f },
    ];

    /// <summary>
    /// The noise falls from three times the ring to the ring itself, 3525 to 1175 Hz for the first,
    /// so it ends at the pitch that the clang holds.
    /// </summary>
    static Recipe Critical(int number, float ring, float body) =>
        new($"Critical ({number})", Medium, [Thud(body, 0.2f), Burst(ring * 3, ring, 0.12f, 0.8f), Clang(ring, 0.24f, 0.3f)]) { Echo = 0.25f };

    /// <summary>
    /// The whoosh peaks after 0.35 of its 0.14 seconds, just as the roar enters at 0.05. The roar
    /// carries on from the pitch where the whoosh ends, so cut must stay above 540 for it to fall
    /// towards 180 Hz. The number is text to keep its leading zero.
    /// </summary>
    static Recipe Kill(string number, float cut, float body) =>
        new($"Sword blood {number}", Medium, [Whoosh(cut, cut / 3, 0.14f), Thud(body, 0.35f).At(0.03f), Roar(cut / 3, 180, 0.4f, 0.6f).At(0.05f)])
        { Echo = 0.4f };
}
