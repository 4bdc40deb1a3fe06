using static Thousandfold.Calculator;
using static Thousandfold.Stat;
using Trait = Thousandfold.Ability.AbilityName;

namespace Thousandfold;

// The blessings that a won floor offers. Chances are per mille.
partial class Battle
{
    const int OfferAttempts = 100;

    /// <summary>A die of 35 sides.</summary>
    static readonly WhatStat[] StatDie =
    [
        .. new (WhatStat Kind, int Sides)[]
        {
            (WhatStat.AttackSpeed, 4), (WhatStat.Atk, 5),
            (WhatStat.AddBasicAtk, 2), (WhatStat.AddHitAtk, 2), (WhatStat.AddProjectilesAtk, 2), (WhatStat.AddMagicAtk, 2),
            (WhatStat.CriticalHitChance, 2), (WhatStat.CriticalHitDamage, 2), (WhatStat.ArmorPenetration, 2),
            (WhatStat.ManaMax, 2), (WhatStat.RecoveryManaPerHit, 2), (WhatStat.RecoveryManaPerSecond, 2),
            (WhatStat.AddProjectileNumber, 1), (WhatStat.CastSpeed, 1), (WhatStat.Atk, 4),
        }.SelectMany(face => Enumerable.Repeat(face.Kind, face.Sides)),
    ];

    /// <summary>Until a run has been offered its first skill, the chance of one grows with the floor.</summary>
    static int BaseSkillChance => (skillBlessed ? 0 : floor) switch
    {
        >= 26 => 330,
        >= 22 => 250,
        >= 18 => 200,
        >= 14 => 170,
        >= 10 => 140,
        >= 6 => 120,
        _ => character.GetSkillCount == 0 ? 70 : 60,
    };

    /// <summary>Deals four new cards; for the hyper choice, Hero-grade stats.</summary>
    public static void CreateBlessChoice(bool hyper)
    {
        // Emptied first, so that only the cards of this offer count as duplicates.
        for (var i = 0; i < bless.Count; i++)
        {
            bless[i] = new Equip();
        }

        for (var i = 0; i < bless.Count; i++)
        {
            bless[i] = CreateRandomBless(hyper, notSkill: false, getSkill: false, bestBlessNotSkill: false);
            RenderBlessData(i);
        }
    }

    /// <summary>A blessing that is neither capped nor on offer already; plain attack when none can be found.</summary>
    public static Equip CreateRandomBless(bool hyper, bool notSkill, bool getSkill, bool bestBlessNotSkill)
    {
        for (var attempt = 0; attempt < OfferAttempts; attempt++)
        {
            var skillRolled = CalcGetSkill(BaseSkillChance);
            var grade = RollGrade();
            grade = bestBlessNotSkill ? Equip.Grade.Legendary : hyper ? Equip.Grade.Hero : grade;
            var wantsSkill = getSkill || (skillRolled && !(hyper || notSkill || bestBlessNotSkill));
            if ((wantsSkill ? GetSkill(grade) : RollStatOffer(grade)) is { } offer)
            {
                return offer;
            }
        }

        return MakeBless(WhatStat.Atk, Equip.Grade.Normal);
    }

    /// <summary>Whether this floor ends with an offer. Floors without one come more often higher up, but never at a boss door.</summary>
    public bool IsGiveBlessCondition()
    {
        var everyNthGivesNone = floor switch
        {
            <= 10 => 9,
            <= 30 => 8,
            <= 70 => 6,
            <= 140 => 5,
            <= 280 => 4,
            _ => 3,
        };
        return floor % everyNthGivesNone != 0 || (floor % 40 == 0 && floor is >= 40 and <= 960);
    }

    static int TraitLevel(Trait trait) => Game.player.AbilityLevel(trait);

    /// <summary>Rolls against a chance that two bonuses raise by a percentage of itself.</summary>
    static bool Roll(int perMille, int characterBonus, int traitBonus) =>
        GetRandom(1, 1000) <= perMille + PercentValue(perMille, characterBonus) + PercentValue(perMille, traitBonus);

    static bool CalcGetSkill(int defaultValue) => Roll(defaultValue, character.bSkilProb, 5 * TraitLevel(Trait.GetSkillProb));

    static Equip.Grade RollGrade()
    {
        var rare = Roll(50, character.wellGradeBProb, 8 * TraitLevel(Trait.GetWellGradeBlessProb));
        var heroChance = 10 * TraitLevel(Trait.GetWellWellGradeBlessProb);
        return heroChance > 0 && GetRandom(1, 1000) <= heroChance ? Equip.Grade.Hero : rare ? Equip.Grade.Rare : Equip.Grade.Normal;
    }

    static Equip? RollStatOffer(Equip.Grade grade)
    {
        var kind = PickOne(StatDie);
        var blind = grade == Equip.Grade.Normal && Roll(33, 0, 8 * TraitLevel(Trait.GetBlindGradeProb));
        if (blind)
        {
            grade = Equip.Grade.Hero;
        }
        else if (grade == Equip.Grade.Normal && character.Has(Character.Artifact.Item8) && GetRandom(1, 4) == 1)
        {
            grade = Equip.Grade.Rare;
        }

        if (IsCapped(kind) || IsOnOffer(kind))
        {
            return null;
        }

        var offer = MakeBless(kind, grade);
        offer.isBlind = blind;
        return offer;
    }

    static bool IsOnOffer(WhatStat kind) => bless.Exists(offer => offer.Holds(kind));

    static bool IsCapped(WhatStat kind) => kind switch
    {
        WhatStat.AttackSpeed => character.notApplyArtifactAttackSpeed >= OfferCap(kind).Total,
        WhatStat.CriticalHitDamage => character.notApplyArtifactCriticalDamage >= OfferCap(kind).Total,
        WhatStat.CastSpeed => character.notApplyArtifactCastSpeed >= OfferCap(kind).Total / 100f,
        WhatStat.AddProjectileNumber => character.addProjNumber + 1 >= character.maxProjNumber,
        _ => false,
    };

    /// <summary>The percentage from which a stat is no longer offered, without and with the trait that raises it.</summary>
    public static (int Base, int Total) OfferCap(WhatStat kind)
    {
        var (cap, step, trait) = kind switch
        {
            WhatStat.AttackSpeed => (MaxAttackSpeed, 50, Trait.MaxAttackSpeed),
            WhatStat.CriticalHitDamage => (MaxCriticalHitDamage, 20, Trait.MaxCriticalDamage),
            WhatStat.CastSpeed => (MaxCastSpeed * 100, 50, Trait.MaxCastSpeed),
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "The stat has no cap."),
        };
        return (cap, cap + step * TraitLevel(trait));
    }
}
