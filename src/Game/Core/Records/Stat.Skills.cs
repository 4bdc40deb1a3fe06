using static Thousandfold.Stat.WhatStat;

namespace Thousandfold;

partial class Stat
{
    /// <summary>The 21 skills, in the order of their kinds.</summary>
    public static readonly WhatStat[] Skills = [.. Range(DoubleAttack, RapidFire)];

    /// <summary>The same, as the character's saved switches and an item's text list them.</summary>
    protected static readonly WhatStat[] ListedSkills =
        [.. Range(DoubleAttack, ChainBlow), .. Range(DamageBuff, ArmorDebuff), FrozenOrb, .. Range(WindStrike, RapidFire)];

    public static bool IsSkill(WhatStat kind) => kind is >= DoubleAttack and <= RapidFire;

    public static WhatSkillType GetSkillType(WhatStat stat) => stat switch
    {
        Scratch or Strike or FatalBlow or Bash or FinalAttack or ChainBlow => WhatSkillType.Hit,
        MagicArrow or Scatter or FairyArrow or Absorber or RapidFire => WhatSkillType.Projectile,
        Fireball or Disintegrate or FrozenOrb or WindStrike or DeepFreeze => WhatSkillType.Magic,
        DamageBuff or AttackSpeedBuff or ArmorPenetrationBuff or ArmorDebuff => WhatSkillType.BuffOrDebuff,
        _ => WhatSkillType.None,
    };

    public static IEnumerable<WhatStat> SkillsOf(WhatSkillType type) => Skills.Where(skill => GetSkillType(skill) == type);

    public static bool CanAwaken(WhatStat skill) => GetSkillType(skill) is not (WhatSkillType.None or WhatSkillType.BuffOrDebuff);

    /// <summary>Whether a relic has awakened the skill in this run.</summary>
    public static bool IsAwakening(WhatStat skill) => CanAwaken(skill) && Battle.character.awakening[skill];

    /// <summary>The level of a skill, or the value of a special kind.</summary>
    public int GetSkillLevel(WhatStat skill) =>
        skill >= DoubleAttack ? Whole(skill) : throw new ArgumentOutOfRangeException(nameof(skill), skill, "Not a skill.");
}
