using static Thousandfold.Calculator;
using static Thousandfold.Stat;
using Trait = Thousandfold.Ability.AbilityName;

namespace Thousandfold;

// Which skill an offer names.
partial class Battle
{
    const int SkillSearchPasses = 250;

    /// <summary>The double attack is a category of its own.</summary>
    static readonly (WhatStat[] Skills, int Weight, Trait? RaisedBy)[] SkillCategories =
    [
        ([.. SkillsOf(WhatSkillType.Hit)], 25_000, Trait.GetHitSkillProb),
        ([.. SkillsOf(WhatSkillType.Projectile)], 25_000, Trait.GetProjectileSkillProb),
        ([.. SkillsOf(WhatSkillType.Magic)], 25_000, Trait.GetMagicSkillProb),
        ([WhatStat.DoubleAttack], 5_000, null),
        ([.. SkillsOf(WhatSkillType.BuffOrDebuff)], 10_000, null),
    ];

    /// <summary>The level from which a skill is never offered, for the skills that have one of their own.</summary>
    public static int? OwnSkillCeiling(WhatStat skill) => skill switch
    {
        WhatStat.DoubleAttack => MaxDoubleAttackLevel,
        WhatStat.DeepFreeze => 1,
        _ => GetSkillType(skill) == WhatSkillType.BuffOrDebuff ? MaxBuffDebuffLevel : null,
    };

    /// <summary>The weights of the categories: what traits add to some is taken evenly from the others.</summary>
    public static int[] CalcSkillProb()
    {
        var gains = Array.ConvertAll(SkillCategories, category =>
            category.RaisedBy is { } trait ? (int)AddPercent(category.Weight, TraitLevel(trait)) - category.Weight : 0);
        var share = gains.Sum() / gains.Count(gain => gain == 0);
        return [.. SkillCategories.Zip(gains, (category, gain) => Math.Max(0, category.Weight + (gain == 0 ? -share : gain)))];
    }

    static Equip? GetSkill(Equip.Grade grade)
    {
        skillBlessed = true;
        var weights = CalcSkillProb();
        for (var pass = 0; pass < SkillSearchPasses; pass++)
        {
            if ((RollHeldSkill() ?? RollAnySkill(weights)) is { } skill)
            {
                return MakeBless(skill, grade);
            }
        }

        return null;
    }

    /// <summary>A trait's chance of a skill that is held already. Here a skill's own ceiling replaces that of the run.</summary>
    static WhatStat? RollHeldSkill()
    {
        var percent = 3 * TraitLevel(Trait.GetHavingSkillProb);
        if (percent < 1 || GetRandom(1, 100) > percent)
        {
            return null;
        }

        var held = SkillCategories.SelectMany(category => category.Skills)
            .Where(skill => character.Holds(skill) && !IsOnOffer(skill))
            .Where(skill => character.GetSkillLevel(skill) < (OwnSkillCeiling(skill) ?? maxSkillLevel))
            .ToArray();
        return held.Length > 0 ? PickOne(held) : null;
    }

    static WhatStat? RollAnySkill(int[] weights)
    {
        var category = 0;
        for (var roll = GetRandom(1, weights.Sum()); roll > weights[category]; category++)
        {
            roll -= weights[category];
        }

        var skill = PickOne(SkillCategories[category].Skills);
        var ceiling = Math.Min(maxSkillLevel, OwnSkillCeiling(skill) ?? maxSkillLevel);
        return character.GetSkillLevel(skill) < ceiling && !IsOnOffer(skill) && Game.player.Level >= skillNeedLevel[skill] ? skill : null;
    }
}
