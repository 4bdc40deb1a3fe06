using Trait = Thousandfold.Ability.AbilityName;

namespace Thousandfold;

// What skills cost and how hard they hit. With increaseHavingSkillCount a cost is previewed for one more skill held.
partial class Calculator
{
    /// <summary>Every skill beyond the first makes all of them 40 % dearer, less what a trait takes off.</summary>
    public static float ManaCostPerSkillCount(bool increaseCount)
    {
        var held = Battle.character.HavingSkillCount();
        var extra = (increaseCount ? held : Math.Max(held - 1, 0)) * 0.4f;
        return Math.Max(0, AddPercent(extra, -3 * Game.player.AbilityLevel(Trait.ReduceManySkillHavingIncreaseRequireMana))) + 1;
    }

    public static int ReduceRequireManaFromAbility(int value, bool buffAndDebuff)
    {
        var percent = Game.player.AbilityLevel(Trait.ReduceRequireMana)
            + (buffAndDebuff ? Game.player.AbilityLevel(Trait.BuffAndDebuffReduceRequireMana) : 0);
        return (int)AddPercent(value, -percent);
    }

    public static int GetSkillManaCost(int manaCost, int skillLevel, bool increaseHavingSkillCount) =>
        ReduceRequireManaFromAbility((int)(AtLevel(manaCost, skillLevel) * ManaCostPerSkillCount(increaseHavingSkillCount)), false);

    /// <summary>For projectiles the surcharge for skills held counts only in whole steps.</summary>
    public static int GetProjectileSkillManaCost(int manaCost, int manaCostPerProjectilesNumber, int skillLevel,
        int characterAddProjectileNumber, bool increaseHavingSkillCount, bool increaseProjectileNumber)
    {
        var volley = manaCost + manaCostPerProjectilesNumber * (characterAddProjectileNumber + (increaseProjectileNumber ? 1 : 0));
        var surcharge = (int)ManaCostPerSkillCount(increaseHavingSkillCount);
        return ReduceRequireManaFromAbility((int)(AtLevel(volley, skillLevel) * surcharge), false);
    }

    public static int GetBuffManaCost(int manaCost, int skillLevel, bool increaseHavingSkillCount)
    {
        var cost = (skillLevel - 1) * manaCost * 0.5f + manaCost;
        return ReduceRequireManaFromAbility((int)(cost * ManaCostPerSkillCount(increaseHavingSkillCount)), true);
    }

    public static int SkillRequireMana(Stat.WhatStat skill, bool increaseHavingSkillCount) =>
        GetSkillManaCost(Battle.skillManaCost[skill], Battle.character.GetSkillLevel(skill), increaseHavingSkillCount);

    public static int ProjectilesRequireMana(Stat.WhatStat skill, bool increaseHavingSkillCount, bool increaseProjectileNumber) =>
        GetProjectileSkillManaCost(Battle.skillManaCost[skill], Battle.skillManaCostPerProjectileNumber[skill],
            Battle.character.GetSkillLevel(skill), Battle.character.addProjNumber, increaseHavingSkillCount, increaseProjectileNumber);

    public static int GetBuffManaCost(Stat.WhatStat skill, bool increaseHavingSkillCount) =>
        GetBuffManaCost(Battle.skillManaCost[skill], Battle.character.GetSkillLevel(skill), increaseHavingSkillCount);

    /// <summary>A skill's coefficient in percent, with the bonuses of blessings and traits.</summary>
    public static int CalcSkillCoef(int skillLevel, int defaultValue) => (int)AddPercent(
        AtLevel(defaultValue, skillLevel),
        Battle.character.skilLvUpIncreaseCoefValue + 7 * Game.player.AbilityLevel(Trait.IncreaseSkillCoef));

    public static int CalcSkillCoef(int skillLevel, Stat.WhatStat whatSkill)
    {
        var coefficient = CalcSkillCoef(skillLevel, Battle.skillDamageValue[whatSkill]);

        // The double attack's coefficient is a chance.
        return whatSkill == Stat.WhatStat.DoubleAttack ? Math.Min(coefficient, 100) : coefficient;
    }

    /// <summary>The chance in percent that a basic attack strikes twice. No bonus to coefficients raises it.</summary>
    public static int DoubleAttackChance(int skillLevel) => Battle.skillDamageValue[Stat.WhatStat.DoubleAttack] + 3 * (skillLevel - 1);

    /// <summary>A fifth of the base more for each level above the first.</summary>
    static float AtLevel(int baseValue, int level) => baseValue / 5f * (level - 1) + baseValue;
}
