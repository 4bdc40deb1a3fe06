/*
 * Turns the levels a player holds in traits into the amounts they add, by multiplying the level
 * read from Game.player by a fixed step. AbilityValue covers the whole-number steps and throws for
 * a trait outside its table, even at level zero, because the switch is evaluated regardless of the
 * level. CastSpeed and UnitStopper have fractional steps and so go through float methods of their
 * own.
 */
using static Thousandfold.Ability.AbilityName;

namespace Thousandfold;

partial class Calculator
{
    /// <summary>What the invested levels of a trait add to its stat.</summary>
    public static int AbilityValue(Ability.AbilityName ability) => Game.player.AbilityLevel(ability) * ability switch
    {
        Atk => 10,
        Atk2 => 130,
        Atk3 => 3000,
        BasicAtk or HitAtk or ProjectileAtk or MagicAtk => 25,
        ArmorPenetration => 2,
        AttackSpeed => 10,
        ManaMax => 25,
        RecoveryManaPerSecond => 3,
        CriticalHitChance => 5,
        CriticalDamage => 13,
        MaxProjectileNumber => 1,
        BlessAtk => 2,
        BlessAtk2 => 5,
        BlessHitAtk or BlessProjectileAtk or BlessMagicAtk or BlessBasicAtk => 1,
        BlessHitAtk2 or BlessProjectileAtk2 or BlessMagicAtk2 or BlessBasicAtk2 => 3,
        BlessHitAtk3 or BlessProjectileAtk3 or BlessMagicAtk3 or BlessBasicAtk3 => 7,
        BlessArmorPenetration => 4,
        _ => throw new ArgumentOutOfRangeException(nameof(ability), ability, "The trait adds no whole number to a stat."),
    };

    /// <summary>
    /// A tenth per level, so level 3 gives about 0.3.
    /// </summary>
    public static float AbilityValueCastSpeed() => Game.player.AbilityLevel(CastSpeed) * 0.1f;

    /// <summary>Seconds added to the fight timer.</summary>
    public static float AbilityValueUnitStopper() => Game.player.AbilityLevel(UnitStopper) * 0.5f;
}
