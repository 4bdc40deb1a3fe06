/*
 * Holds the recipes for what is heard between fights, as data alone: each names a sound, picks a
 * loudness and lists its layers. SoundLibrary turns them into entries in the order written here,
 * after the interface's sounds and before the blows. An entry's clip gets its samples from
 * Recipe.Render, which mixes the layers into one track, runs it through the reverb and then sets
 * its level.
 */
using static Thousandfold.Content.Ingredients;
using static Thousandfold.Content.Instruments;
using static Thousandfold.Content.Loudness;

namespace Thousandfold.Content;

/// <summary>The sounds of a run between its fights: floors, blessings, bosses and its end.</summary>
static class RunSounds
{
    /// <summary>
    /// The name becomes part of the entry's key, as in Sound/Enter, so a changed name changes the
    /// key. Layer gains count only against each other within a recipe, since Finish scales the
    /// whole track: for Loud its loudest tenth of a second comes to about 0.22. Echo does two
    /// things. It adds half its seconds after the last layer ends, so 1.4 leaves 0.7 for the tail,
    /// and it sets the reverb's strength to a third of itself but at most 0.25. Here only GetTime,
    /// at 0.5, stays under that cap, with about 0.17.
    /// </summary>
    public static Recipe[] All =>
    [
        new("Enter", Loud,
        [
            Roar(150, 320, 0.7f, 0.6f), Thud(75, 0.7f).At(0.3f), .. Tune(Horn, "A3 E4+A4 - -", 0.8f, start: 0.1f),
        ]) { Echo = 1.4f },
        new("GetTime", Medium,
        [
            Clang(1500, 0.03f), Clang(1100, 0.03f).At(0.09f), .. Tune(Bell, "A5+E6", 0.15f, start: 0.18f),
        ]) { Echo = 0.5f },

        // A blessing is chosen; a hyper blessing is; one is upgraded; a key opens a room.
        new("Card_Game_Abilities_Air_Glitter_01", Medium,
        [
            .. Tune(Bell, "E5 A5 C6", 0.18f), .. Shower(Glass(2640, 0.2f, 0.2f), 9, 0.5f),
        ]) { Echo = 0.9f },
        new("Card_Game_UI_General_Air_Rise_03", Loud,
        [
            Whoosh(300, 5000, 1, 0.35f), .. Tune(Bell, "A4 C#5 E5 A5 C#6 E6+A6 - -", 0.8f),
        ]) { Echo = 1.5f },
        new("UpgradeBless", Medium,
        [
            Clang(660, 0.3f, 0.7f), Thud(160, 0.12f, 0.6f), .. Tune(Flute, "E5 A5 E6 -", 0.4f, start: 0.1f),
        ]) { Echo = 0.9f },
        new("MagicalRoomUnlock", Medium,
        [
            Clang(950, 0.06f), Thud(140, 0.2f).At(0.1f), .. Tune(Bell, "D5 G#5 A5 E6", 0.5f, start: 0.2f),
        ]) { Echo = 1.3f },

        // The doors land. This is played at under a third of the usual volume.
        new("RoomImpact", Booming,
        [
            Thud(85, 0.6f), Burst(700, 140, 0.5f), .. Shower(Burst(900, 600, 0.06f, 0.3f), 6, 0.45f),
        ]) { Echo = 0.9f },
        new("ApproachBoss", Loud,
        [
            Thud(62, 0.6f), Thud(62, 0.6f).At(0.4f), Thud(55, 1.2f).At(0.8f), .. Tune(Horn, "D3 Eb3 D3+G#3 - -", 2),
        ]) { Echo = 1.8f },
        new("DestroyerCall", Loud, [Clang(98, 2), Zap(55, 110, 1.3f, 0.5f).Swelling(), Roar(900, 120, 1.6f, 0.6f)]) { Echo = 1.8f },
        new("victorySound", Loud,
        [
            .. Cymbal, .. Tune(Horn, "C4+G4 E4+C5 G4+E5 C5+G5 - - A4+F5 - B4+G5 - C5+E5+G5+C6 - - - - - - -", 2.2f),
        ]) { Echo = 1.6f },

        // The last boss comes, and falls.
        new("Thunder", Loud,
        [
            Burst(4000, 500, 0.35f), .. Shower(Burst(1200, 300, 0.2f, 0.6f), 7, 0.6f), Roar(240, 55, 2.8f), Thud(60, 0.9f, 0.6f),
        ]) { Echo = 2 },
        new("appearEnemy", Loud,
        [
            Thud(58, 1), Zap(120, 62, 1.2f) with { Attack = 0.08f, Tremolo = (28, 0.7f) }, Roar(700, 220, 1.2f, 0.7f),
        ]) { Echo = 1.4f },
        new("earthRumble", Loud,
        [
            Roar(70, 130, 4.5f) with { Attack = 0.8f, Sustain = 0.6f }, .. Shower(Burst(420, 200, 0.2f, 0.5f), 18, 4),
        ]) { Echo = 1 },
        new("EndGame", Loud,
        [
            Thud(55, 2, 0.8f), Burst(3000, 200, 2.5f, 0.5f), .. Tune(Flute, "D4+A4+F#5", 3), .. Tune(Bell, "D5 A5 D6 F#6 A6 -", 3),
        ]) { Echo = 2.5f },

        // The hero falls; the run is over.
        new("gameOver", Loud, [Thud(70, 0.8f), Burst(1800, 200, 0.5f, 0.7f), Zap(330, 55, 1.1f, 0.7f)]) { Echo = 1.3f },
        new("GameOverSfx", Medium,
        [
            .. Tune(Flute, "E5 C5 B4 G#4 A4 - - -", 2.4f), .. Tune(Strings, "F3+A3+C4 E3+G#3+B3 A2+E3+C4 -", 2.4f),
        ]) { Echo = 1.8f },
    ];
}
