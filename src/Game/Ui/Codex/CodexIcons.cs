/*
 * Finds the sprite for a skill or a relic. Skills are looked up by key and relics by their
 * position in Character.Relics, and both end in Load, which puts the icon folder in front of the
 * stored path. The tables hold paths alone, and a sprite is asked for when Of is called.
 */
using static Thousandfold.Stat.WhatStat;

namespace Thousandfold;

/// <summary>The emblem of each active skill and each relic.</summary>
static class CodexIcons
{
    static readonly Dictionary<Stat.WhatStat, string> Skills = new()
    {
        [Strike] = "Orange/sword-slice",
        [Bash] = "Orange/punch-blast",
        [FatalBlow] = "Orange/bloody-sword",
        [Scratch] = "Orange/claw-slashes",
        [FinalAttack] = "Orange/zeus-sword",
        [ChainBlow] = "Orange/dervish-swords",
        [MagicArrow] = "Green/charged-arrow",
        [Scatter] = "Green/split-arrows",
        [Absorber] = "Green/spiral-arrow",
        [RapidFire] = "Green/striking-arrows",
        [FairyArrow] = "Green/winged-arrow",
        [Fireball] = "Purple/fireball",
        [WindStrike] = "Purple/whirlwind",
        [FrozenOrb] = "Purple/frozen-orb",
        [Disintegrate] = "Purple/ringed-beam",
        [DeepFreeze] = "Purple/frozen-block",
    };

    /// <summary>In the order of <see cref="Character.Relics"/>.</summary>
    static readonly string[] Relics =
    [
        "Green/quiver", "Gold/hourglass", "Red/hunting-horn", "Blue/jeweled-chalice", "Red/knight-banner", "Orange/gloves",
        "Gold/eagle-head", "Green/clover", "Purple/spell-book", "Red/heart-organ", "Cyan/oyster-pearl", "Gold/spring",
        "Green/totem", "Orange/totem-head", "Cyan/totem-mask", "Blue/prayer-beads", "Cyan/feather", "White/stone-block",
        "White/relic-blade", "Orange/swords-emblem", "Green/arrows-shield", "Purple/magic-shield", "Gold/crown", "Gold/old-lantern",
    ];

    /// <summary>
    /// The skill must have an entry, as a missing key throws. CreateDictionary passes null for a
    /// locked skill instead of asking here.
    /// </summary>
    public static Sprite? Of(Stat.WhatStat skill) => Load(Skills[skill]);

    /// <summary>
    /// A relic that is not in Character.Relics has index -1 and gives null; index 3 gives
    /// Icon/Blue/jeweled-chalice. Adding or moving a relic there needs the same change in this
    /// table.
    /// </summary>
    public static Sprite? Of(Character.Artifact relic) => Array.IndexOf(Character.Relics, relic) is >= 0 and var index ? Load(Relics[index]) : null;

    static Sprite? Load(string icon) => Resources.Load<Sprite>($"Icon/{icon}");
}
