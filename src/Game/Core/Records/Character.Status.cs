/*
 * Builds the character's fight stats by adding onto whatever its fields already hold.
 * AddBaseAndTraits puts in the fixed base values and the trait sums, SetStatus records three of
 * the results, and then the held relics apply their bonuses in table order. The awakening bonuses
 * come last, so no relic percentage multiplies them.
 */
using static Thousandfold.Calculator;
using Trait = Thousandfold.Ability.AbilityName;

namespace Thousandfold;

partial class Character
{
    /// <summary>Adds base values, traits, relics and awakenings on top of the stats, so each call needs a fresh copy of those.</summary>
    public void SetStatus()
    {
        AddBaseAndTraits();
        // These copies belong between traits and relics: earlier they would miss the base values,
        // later they would include relic bonuses.
        notApplyArtifactAttackSpeed = atkSpd;
        notApplyArtifactCastSpeed = castSpd;
        notApplyArtifactCriticalDamage = critHitDmg;

        foreach (var (relic, apply) in RelicBonuses)
        {
            if (Has(relic))
            {
                apply(this);
            }
        }

        // An awakening counts only while its skill has at least level 1.
        critHitChance += awakening[WhatStat.FatalBlow] && fatalBlow >= 1 ? 100 : 0;
        critHitDmg += awakening[WhatStat.Strike] && strike >= 1 ? 50 : 0;
    }

    static int Traits(params Trait[] traits) => traits.Sum(AbilityValue);

    void AddBaseAndTraits()
    {
        atk += RoundDown(Traits(Trait.Atk, Trait.Atk2, Trait.Atk3) + 10);
        addBasicAtk += RoundDown(Traits(Trait.BasicAtk));
        addHitAtk += RoundDown(Traits(Trait.HitAtk));
        aProjAtk += RoundDown(Traits(Trait.ProjectileAtk));
        addMgAtk += RoundDown(Traits(Trait.MagicAtk));
        atkSpd += Traits(Trait.AttackSpeed) + 140;
        critHitChance += Traits(Trait.CriticalHitChance) + 5;
        critHitDmg += Traits(Trait.CriticalDamage) + 150;
        manaMax += Traits(Trait.ManaMax) + 10;
        // The setter caps at manaMax, so manaMax has to be raised first. With no traits and both
        // at 0, manaMax becomes 10 and then Mana 10; in the reverse order Mana would stay 0.
        Mana += manaMax;
        maxProjNumber += Traits(Trait.MaxProjectileNumber) + 6;
        castSpd += AbilityValueCastSpeed() + 1f;
        armorPenet += Traits(Trait.ArmorPenetration);
        recoveryManaPerSecond += Traits(Trait.RecoveryManaPerSecond);
        unitStopper += 10;
        bAtk += Traits(Trait.BlessAtk, Trait.BlessAtk2);
        bAddHitAtk += Traits(Trait.BlessHitAtk, Trait.BlessHitAtk2, Trait.BlessHitAtk3);
        bAddProjAtk += Traits(Trait.BlessProjectileAtk, Trait.BlessProjectileAtk2, Trait.BlessProjectileAtk3);
        bAddMgAtk += Traits(Trait.BlessMagicAtk, Trait.BlessMagicAtk2, Trait.BlessMagicAtk3);
        bAddBasicAtk += Traits(Trait.BlessBasicAtk, Trait.BlessBasicAtk2, Trait.BlessBasicAtk3);
        bArmorPenet += Traits(Trait.BlessArmorPenetration);
    }
}
