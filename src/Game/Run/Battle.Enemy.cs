/*
 * Raises the enemy's values for a new floor and applies the player's weakening traits. The archive
 * fields carry the growth from floor to floor, while the plain fields are what the fight uses.
 * EnemyLevelUp must run after floor has been raised and before either weakening.
 */
using Trait = Thousandfold.Ability.AbilityName;

namespace Thousandfold;

// The enemy's growth step, and the big-number scale that keeps its life below a billion.
partial class Battle
{
    static void EnemyLevelUp()
    {
        var rates = EnemyGrowth.RatesOf(difficultLevel);
        enemy.ArmorArchive += rates.ArmorPerFloor;
        enemy.CriticalResistanceArchive = (int)(floor * rates.CriticalResistanceFactor);
        // The cast makes the square a long. At floor 100 the step adds 2,000 times the life
        // constant to the archived life.
        enemy.maxLife = enemy.MaxLifeArchive + Calculator.RoundDown((long)floor * floor * rates.LifeConstant / 5);
        // Has to come before the archive is written below, so that the archive is kept in the new
        // scale.
        RoundDownLevelUp();
        EnemyGrowth.DepositLife(enemy, floor);
        EnemyGrowth.ArmorUp(enemy, floor);
        enemy.MaxLifeArchive = enemy.maxLife;
    }

    /// <summary>
    /// Divides life and the blessings' attack values by the same 1000, so their proportion holds: a
    /// life of 1,234,567,890 becomes 1,234,567. Exactly a billion is left as it is, and one call
    /// makes one step.
    /// </summary>
    static void RoundDownLevelUp()
    {
        if (enemy.maxLife <= 1_000_000_000)
        {
            return;
        }

        roundDownLevel++;
        enemy.maxLife /= 1000;
        enemy.DepositLife /= 1000;
        foreach (var taken in blessing)
        {
            taken.atk /= 1000;
            taken.addBasicAtk /= 1000;
            taken.addHitAtk /= 1000;
            taken.aProjAtk /= 1000;
            taken.addMgAtk /= 1000;
        }
    }

    static void EnemyWeakening()
    {
        EnemyGrowth.Weaken(
            enemy,
            lifePercent: 0.3f * TraitLevel(Trait.EnemyLifeWeakening),
            armor: 6 * TraitLevel(Trait.EnemyArmorWeakening),
            criticalResistance: 5 * TraitLevel(Trait.EnemyCriticalResistanceWeakening));
        EnemyValue0();
    }

    static void BossWeakening()
    {
        EnemyGrowth.Weaken(
            enemy,
            lifePercent: 3 * TraitLevel(Trait.BossLifeWeakening),
            armor: 14 * TraitLevel(Trait.BossArmorWeakening),
            criticalResistance: 5 * TraitLevel(Trait.BossCriticalResistanceWeakening));
        EnemyValue0();
    }

    /// <summary>
    /// Both weakenings end here, since subtraction may go below zero: a negative maxLife becomes 1,
    /// the other values stop at 0.
    /// </summary>
    static void EnemyValue0()
    {
        enemy.maxLife = enemy.maxLife < 0 ? 1 : enemy.maxLife;
        enemy.MaxLifeArchive = Math.Max(0, enemy.MaxLifeArchive);
        enemy.Armor = Math.Max(0, enemy.Armor);
        enemy.ArmorArchive = Math.Max(0, enemy.ArmorArchive);
        enemy.CriticalResistance = Math.Max(0, enemy.CriticalResistance);
        enemy.CriticalResistanceArchive = Math.Max(0, enemy.CriticalResistanceArchive);
    }
}
