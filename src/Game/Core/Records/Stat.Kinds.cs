/*
 * Numbers the stats, blessings and skills so that code can address a value by its kind instead of
 * by its field. The order is a rule: Range, IsSkill and GetSkillLevel work on the numbers, so a
 * misplaced member changes which kinds count as skills. The names matter as well, because the
 * character's saved skill switches and awakenings build their keys from them.
 */
namespace Thousandfold;

partial class Stat
{
    public enum WhatStat
    {
        None,
        Atk,
        AttackSpeed,
        CriticalHitChance,
        CriticalHitDamage,
        CastSpeed,
        ManaMax,
        RecoveryManaPerSecond,
        RecoveryManaPerHit,
        ResistFlame,
        ResistFrost,
        AddWindAtk,
        AddFlameAtk,
        AddDarknessAtk,
        AddArcaneAtk,
        AddProjectilesAtk,
        AddMagicAtk,
        AddHitAtk,
        AddBasicAtk,
        ArmorPenetration,
        AddProjectileNumber,
        MaxProjectileNumber,

        // Each raises new blessings of the kind that stands 21 places before it.
        BlessAtk,
        /// <summary>
        /// AttackSpeed is 2 and this is 23. A plain stat inserted above BlessAtk would widen that
        /// distance to 22 for the kinds standing before the new one.
        /// </summary>
        BlessAttackSpeed,
        BlessCriticalHitChance,
        BlessCriticalHitDamage,
        BlessCastSpeed,
        BlessManaMax,
        BlessRecoveryManaPerSecond,
        BlessRecoveryManaPerHit,
        BlessResistFlame,
        BlessResistFrost,
        BlessAddWindAtk,
        BlessAddFlameAtk,
        BlessAddDarknessAtk,
        BlessAddArcaneAtk,
        BlessAddProjectilesAtk,
        BlessAddMagicAtk,
        BlessAddHitAtk,
        BlessAddBasicAtk,
        BlessArmorPenetration,

        // Skills.
        DoubleAttack,
        Scratch,
        Strike,
        MagicArrow,
        Fireball,
        FatalBlow,
        Bash,
        FinalAttack,
        Disintegrate,
        Scatter,
        ChainBlow,
        FrozenOrb,
        DamageBuff,
        AttackSpeedBuff,
        ArmorPenetrationBuff,
        ArmorDebuff,
        WindStrike,
        DeepFreeze,
        FairyArrow,
        Absorber,
        RapidFire,

        // Special kinds.
        DestroyerCall,
        /// <summary>
        /// It stands after RapidFire, so IsSkill is false for it, yet GetSkillLevel accepts it and
        /// returns its value.
        /// </summary>
        UnitStopper,
        WellGradeBlessProbability,
        BlessSkillProbability,
        SkillLevelUpIncreaseCoefValue,
    }

    public enum BlessType
    {
        None,
        Upgrade,
        Skill,
        Buff,
        Debuff,
        Relic,
        Special,
    }

    public enum WhatSkillType
    {
        None,
        Hit,
        Projectile,
        Magic,
        BuffOrDebuff,
    }
}
