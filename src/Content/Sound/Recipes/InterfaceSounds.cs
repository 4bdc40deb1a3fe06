/*
 * Describes the sounds of the title, buttons and windows as recipes, mixed from the layers of
 * Ingredients and from short phrases that Tune plays on the band's instruments. Title and All are
 * separate lists with no sound in common, so whoever needs both must read both. Each read builds
 * its recipes anew.
 */
using static Thousandfold.Content.Ingredients;
using static Thousandfold.Content.Instruments;
using static Thousandfold.Content.Loudness;

namespace Thousandfold.Content;

/// <summary>The sounds of the title, the buttons and the lobby's windows.</summary>
static class InterfaceSounds
{
    /// <summary>
    /// Tune stretches one bar of notation over the given seconds; a "|" would add a second bar of
    /// the same length. In the first phrase eight symbols share 1.8 seconds, so B5 enters at 0.675
    /// and is held for five symbols, about a second.
    /// </summary>
    public static Recipe[] Title =>
    [
        new("introSound", Medium,
        [
            Thud(65, 1.2f, 0.4f), .. Tune(Strings, "G3+D4+G4+B4", 2), .. Tune(Bell, "G4 D5 A5 B5 - - - -", 1.8f),
        ]) { Echo = 2 },
        new("GameStart", Medium,
        [
            Whoosh(400, 4000, 0.6f, 0.4f), Thud(98, 0.5f, 0.5f), .. Tune(Bell, "D5 G5+D6 - - -", 0.6f),
        ]) { Echo = 1.4f },
    ];

    /// <summary>
    /// Delays tie the layers together. In "LevelUp" six symbols share 0.4 seconds, so C6 arrives at
    /// 0.2, just when the bell adds E6 and G6 to complete the chord. In "CloseUp" Swelling moves
    /// the whoosh's peak to 0.7 of its 0.3 seconds, 0.21, and thud and glass follow at 0.24;
    /// lengthen the whoosh and they must move too. In "Coins" the overtone is lowered before Shower
    /// copies the layer, so all 16 clangs have the softer one.
    /// </summary>
    public static Recipe[] All =>
    [
        new("Click", Soft, [Blip(880, 660, 0.07f), Burst(2500, 1800, 0.015f, 0.25f)]),
        new("Click2", Soft, [Blip(1050, 1000, 0.04f), Blip(1400, 1350, 0.05f, 0.7f).At(0.035f)]),
        new("Select", Soft, [Glass(784, 0.12f), Glass(1175, 0.18f).At(0.06f)]),
        new("Back", Soft, [Blip(620, 560, 0.07f), Blip(440, 370, 0.11f).At(0.055f)]),
        new("Error", Soft, [Buzz(196, 0.09f), Buzz(147, 0.17f).At(0.11f)]),
        new("Lock", Soft, [Clang(1300, 0.04f, 0.6f), Thud(260, 0.08f).At(0.06f), Clang(850, 0.08f).At(0.06f)]),
        new("Equip", Medium, [Whoosh(900, 2600, 0.12f, 0.5f), Thud(150, 0.15f).At(0.08f), Clang(740, 0.3f, 0.5f).At(0.08f)]),

        // A window opens.
        new("Card_Game_Movement_Cycle_01", Soft, [Whoosh(600, 2400, 0.2f), Blip(330, 495, 0.12f, 0.3f).At(0.05f)]),

        // Rewards and purchases.
        new("Click And Power Up Sound", Medium,
        [
            Blip(900, 700, 0.05f), Zap(196, 784, 0.4f, 0.5f).Swelling(), Glass(1568, 0.5f).At(0.36f),
        ]) { Echo = 0.6f },
        new("Collect", Medium, [.. Tune(Bell, "G5 B5 E6", 0.2f)]) { Echo = 0.5f },
        new("CoinDrop", Medium, [Glass(1760, 0.3f), .. Shower(Glass(2350, 0.25f, 0.7f).At(0.08f), 5, 0.35f)]) { Echo = 0.6f },
        new("Coins", Medium,
        [
            .. Shower(Clang(2100, 0.13f) with { Overtone = (1.41f, 0.12f) }, 16, 0.8f), Burst(500, 300, 0.1f, 0.6f),
        ]) { Echo = 0.3f },
        new("LevelUp", Medium, [.. Tune(Reed, "C5 E5 G5 C6 - -", 0.4f), .. Tune(Bell, "E6+G6", 0.2f, start: 0.2f)]) { Echo = 0.8f },

        // Draws of equipment and traits.
        new("CloseUp", Medium,
        [
            Whoosh(300, 3500, 0.3f).Swelling(), Thud(110, 0.3f).At(0.24f), Glass(1320, 0.4f, 0.4f).At(0.24f),
        ]) { Echo = 0.6f },
        new("Draw", Medium, [Whoosh(1200, 4000, 0.15f, 0.15f), .. Tune(Harp, "G4 B4 D5 G5 B5", 0.3f)]) { Echo = 0.7f },
        new("Draw2", Medium, [Whoosh(1000, 3600, 0.15f, 0.15f), .. Tune(Harp, "A4 E5 C5 A5 C6", 0.3f)]) { Echo = 0.7f },
        new("Draw3", Medium, [Whoosh(1400, 4400, 0.15f, 0.15f), .. Tune(Harp, "D5 A4 F#5 A5 D6", 0.3f)]) { Echo = 0.7f },
    ];
}
