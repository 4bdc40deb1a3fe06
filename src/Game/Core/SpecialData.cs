using static Thousandfold.Ability.AbilityName;

namespace Thousandfold;

/// <summary>The fixed limits of the player's progress.</summary>
static class SpecialData
{
    /// <summary>Minutes for one heart to recharge.</summary>
    public const int Charge = 20;

    /// <summary>Hearts recharge up to this count.</summary>
    public const int MaxHeart = 5;

    public const int MaxLevel = 85;

    /// <summary>The ceiling of a trait's owned level.</summary>
    public static int MaxAbility(Ability.AbilityName ability) => ability switch
    {
        Atk or Atk2 or HitAtk or ProjectileAtk or MagicAtk or BasicAtk or Atk3 => 999,
        BlessHitAtk3 or BlessProjectileAtk3 or BlessMagicAtk3 or BlessBasicAtk3 or IncreaseSkillCoef or CriticalDamage
            or BlessAtk2 or RandomBlessUpgradeProb2 => 20,
        GetHavingSkillProb or BossLifeWeakening or DestroyerCallUpgrade or RandomGetBless or ReduceHitSkillDelay or AddBossBattle
            or UnitStopper => 10,
        Floor100GetArtifact => 9,
        MaxProjectileNumber or GetWellWellGradeBlessProb or StartTowerRandomGetSkill or StartTowerRandomGetBless => 5,
        StartTowerRandomGetLegendaryBless or StartTowerRandomGetKey => 2,
        <= BossCriticalResistanceWeakening => 50, // the other three-star traits
        _ => 25,
    };
}
