/*
 * Fixes the set of traits and, through their numeric order, how other code treats them. Names
 * drops None and lists the rest by value, and presets store levels by position in it, so inserting
 * or moving a member would shift stored levels onto other traits. GradeOf and the draw pools
 * compare values too, so each star group must stay one unbroken range.
 */
namespace Thousandfold;

/// <summary>Traits: the permanent upgrades of the character.</summary>
static partial class Ability
{
    /// <summary>The 65 traits, in the order of saves and presets.</summary>
    public static readonly AbilityName[] Names = Enum.GetValues<AbilityName>()[1..];

    public enum AbilityName
    {
        /// <summary>
        /// Zero, and therefore what FirstOrDefault gives in GainAbility.Pick when no trait is below
        /// its cap.
        /// </summary>
        None,

        // Three stars.
        Atk,
        BlessHitAtk,
        BlessProjectileAtk,
        BlessMagicAtk,
        BlessBasicAtk,
        ArmorPenetration,
        EnemyArmorWeakening,
        EnemyLifeWeakening,
        AddReward,
        HitAtk,
        ProjectileAtk,
        MagicAtk,
        BasicAtk,
        /// <summary>
        /// The upper bound of the third grade in GradeOf: a member placed after it costs 3 points a
        /// level instead of 1.
        /// </summary>
        BossCriticalResistanceWeakening,

        // Four stars.
        BlessHitAtk2,
        BlessProjectileAtk2,
        BlessMagicAtk2,
        BlessBasicAtk2,
        GetSkillProb,
        GetWellGradeBlessProb,
        GetBlindGradeProb,
        UnitStopper,
        ManaMax,
        RecoveryManaPerSecond,
        CriticalHitChance,
        BlessAtk,
        AttackSpeed,
        CastSpeed,
        EnemyCriticalResistanceWeakening,
        ReduceRequireMana,
        BuffAndDebuffReduceRequireMana,
        BlessArmorPenetration,
        GetHitSkillProb,
        GetProjectileSkillProb,
        GetMagicSkillProb,
        MaxCriticalDamage,
        MaxAttackSpeed,
        MaxCastSpeed,
        BossArmorWeakening,
        ReduceManySkillHavingIncreaseRequireMana,
        AddBossBattle,
        IncreaseBossBattleTime,
        StartTowerRandomGetSkill,
        StartTowerRandomGetBless,
        StartTowerRandomGetLegendaryBless,
        RandomBlessUpgradeProb,
        /// <summary>
        /// The upper bound of the fourth grade; whatever follows is fifth and costs 5.
        /// </summary>
        Atk2,

        // Five stars.
        BlessHitAtk3,
        BlessProjectileAtk3,
        BlessMagicAtk3,
        BlessBasicAtk3,
        GetHavingSkillProb,
        IncreaseSkillCoef,
        BossLifeWeakening,
        CriticalDamage,
        DestroyerCallUpgrade,
        RandomGetBless,
        ReduceHitSkillDelay,
        MaxProjectileNumber,
        GetWellWellGradeBlessProb,
        StartTowerRandomGetKey,
        BlessAtk2,
        Floor100GetArtifact,
        RandomBlessUpgradeProb2,
        Atk3,
    }
}
