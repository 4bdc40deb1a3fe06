using static Thousandfold.Stat;

namespace Thousandfold;

/// <summary>Something that the player record remembers for the achievements, with a flag for each of its marks. In the order of the save.</summary>
enum Feat
{
    // The mark is a stat that the character reached; cast speed counts in percent.
    AttackSpeed,
    CriticalHitProb,
    CriticalDamage,
    CastSpeed,

    /// <summary>The mark is a number of relics in one run.</summary>
    OneGameGetArtifact,

    /// <summary>The mark is the number of a relic that was found.</summary>
    Artifact,

    // The mark is a count within one run: of skipped offers, of those when floor 200 is won, of blind blessings.
    OneGameNotSelect,
    Clear200NotSelect,
    OneGameBlind,

    /// <summary>The mark is damage per second.</summary>
    Dps,

    /// <summary>The mark is the kind of a skill that was taken, as a number.</summary>
    Skill,

    // The mark is a floor that was won under this restriction.
    NoSkill,
    HitSkill,
    ProjectileSkill,
    MagicSkill,
    AllSkill,
    NoEquipment,
    NoBossBattle,
    NoCriticalChance,
    NoCriticalDamage,
    NoAtk,
    NoArmorPenetration,
    NoBless,
}

static class Feats
{
    static readonly WhatStat[] SkillsInSavedOrder =
    [
        WhatStat.Scratch, WhatStat.DoubleAttack, .. Stat.Range(WhatStat.Strike, WhatStat.FrozenOrb),
        .. Stat.Range(WhatStat.WindStrike, WhatStat.RapidFire), .. Stat.Range(WhatStat.DamageBuff, WhatStat.ArmorDebuff),
    ];

    public static int[] Marks(Feat feat) => feat switch
    {
        Feat.AttackSpeed => [1000, 2000],
        Feat.CriticalHitProb => [200, 300],
        Feat.CriticalDamage => [300, 400],
        Feat.CastSpeed => [600, 800],
        Feat.OneGameGetArtifact => [1, 2, 3],
        Feat.Artifact => [.. Enumerable.Range(1, 24)],
        Feat.OneGameNotSelect => [10, 20, 50],
        Feat.Clear200NotSelect => [10, 25, 50, 100],
        Feat.OneGameBlind => [5, 10, 20],
        Feat.Dps => [10_000, 50_000, 200_000, 500_000, 1_000_000, 5_000_000, 10_000_000, 100_000_000],
        Feat.Skill => [.. SkillsInSavedOrder.Select(skill => (int)skill)],
        Feat.NoEquipment => [100, 200, 300, 400, 500, 1000],
        Feat.NoCriticalChance or Feat.NoCriticalDamage or Feat.NoAtk or Feat.NoArmorPenetration => [200, 300, 400, 500],
        Feat.NoBless => [100],
        _ => [100, 200, 300, 400, 500, 600, 700, 800, 900, 1000],
    };

    public static IEnumerable<((Feat, int), string)> SavedMembers() =>
        Enum.GetValues<Feat>().SelectMany(Marks, (feat, mark) => ((feat, mark), "achievement" + SavedName(feat, mark)));

    static string SavedName(Feat feat, int mark) => (feat, mark) switch
    {
        (Feat.OneGameGetArtifact, 1) => "GetArtifact",
        (Feat.Clear200NotSelect, _) => $"200ClearNotSelect{mark}",
        (Feat.Skill, (int)WhatStat.Fireball) => "FireBall",
        (Feat.Skill, (int)WhatStat.ArmorPenetrationBuff) => "IncreaseArmorPenetrationBuff",
        (Feat.Skill, _) => $"{(WhatStat)mark}",
        _ => $"{feat}{mark}",
    };
}
