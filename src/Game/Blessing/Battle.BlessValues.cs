/*
 * Turns a kind and a grade into a blessing with a fixed value. MakeBless is the entry for offers:
 * it has SetBlessStat work out the value and then adds the tags that the cards and automatic
 * selection read. Values depend on the floor, the difficulty and the character's bonuses at that
 * moment, so the same kind and grade can differ from one offer to the next.
 */
using static Thousandfold.Calculator;
using static Thousandfold.Stat.WhatStat;

namespace Thousandfold;

// How much a blessing gives. The value is fixed when the blessing is made.
partial class Battle
{
    /// <summary>The base of attack blessings, by difficulty.</summary>
    static readonly (int PerFloor, int Start)[] AttackBases =
        [(4, 2), (6, 5), (10, 10), (16, 17), (24, 26), (34, 37), (46, 50), (60, 65), (78, 82), (98, 101), (120, 123)];

    /// <summary>A record with the grade, the kind and the kind's value; a kind that no blessing gives has no value.</summary>
    public static Equip SetBlessStat(Stat.WhatStat stat, Equip.Grade grade)
    {
        var made = new Equip { grade = grade, statType = stat };
        switch (stat)
        {
            case Atk or AddProjectilesAtk or AddMagicAtk or AddHitAtk or AddBasicAtk:
                // A difficulty outside 0 to 10 uses the first row. At difficulty 0 on floor 10 the
                // base handed to RoundDown is 4 * 10 + 2 = 42.
                var (perFloor, start) = AttackBases[difficultLevel is >= 0 and <= 10 ? difficultLevel : 0];
                var factor = stat switch { Atk => 0.8f, AddBasicAtk => 1.4f, _ => 1.7f };
                var attack = AddPercent(RoundDown(perFloor * floor + start) * factor, Bonus());
                made.Attack(stat) = (int)(attack * ByGrade(1, 1.6f, 2.4f, 6, 15));
                break;
            case CastSpeed:
                made.castSpd = AddPercent(ByGrade(0.2f, 0.35f, 0.5f, 1.2f, 2), Bonus());
                break;
            case RecoveryManaPerSecond:
                made.recoveryManaPerSecond = AddPercent(ByGrade(2, 5, 8, 13, 20), Bonus());
                break;
            case RecoveryManaPerHit:
                // The bonus is added before the decay, so it shrinks along with the rest.
                made.recoverManaPerHit = DecayManaPerHit(Bonus() + ByGrade(1, 3, 5, 9, 15));
                break;
            case DestroyerCall:
                made.destroyerCall = true;
                break;
            // Reached only by kinds without a case of their own above. A new whole-number kind
            // needs an entry in Stat.WholeKinds as well as a value in WholeValue, or it comes out
            // empty or as 0.
            case var _ when Stat.WholeKinds.Contains(stat):
                made.Whole(stat) = (int)WholeValue();
                break;
        }

        return made;

        float WholeValue() => stat switch
        {
            AttackSpeed => AddPercent(ByGrade(35, 75, 120, 240, 400), Bonus()),
            CriticalHitChance => Bonus() + ByGrade(5, 12, 25, 60, 100),
            CriticalHitDamage => Bonus() + ByGrade(3, 7, 15, 36, 50),
            ManaMax => AddPercent(20, Bonus()) * ByGrade(1, 1.5f, 3, 6, 10),
            ArmorPenetration => Bonus() + ByGrade(10, 25, 40, 70, 100),
            AddProjectileNumber => ByGrade(1, 2, 3, 5, 8),
            BlessAtk or BlessAddProjectilesAtk or BlessAddMagicAtk or BlessAddHitAtk or BlessAddBasicAtk => 24,
            UnitStopper => 1,
            WellGradeBlessProbability or BlessSkillProbability => 20,
            SkillLevelUpIncreaseCoefValue => 25,
            _ => Stat.IsSkill(stat) ? ByGrade(1, 2, 2, 2, 2) : 0,
        };

        // Picks by the grade's number, lowest first; a grade beyond the five values gives 0.
        float ByGrade(params float[] values) => values.ElementAtOrDefault((int)grade);

        // Finds the matching Bless kind by distance: a kind three places after Atk reads the one
        // three places after BlessAtk. Both runs of the enum must keep the same order, or bonuses
        // go to the wrong stat.
        int Bonus() => character.Whole(BlessAtk + (stat - Atk));
    }

    /// <summary>A blessing ready to be offered: its value and its tags.</summary>
    public static Equip MakeBless(Stat.WhatStat kind, Equip.Grade grade)
    {
        var made = SetBlessStat(kind, grade);
        // Skills are tested first, wherever they stand in the enum. For the rest the order of the
        // enum decides: DestroyerCall and all after it are Special.
        made.blessType = Stat.IsSkill(kind) ? Stat.BlessType.Skill : kind >= DestroyerCall ? Stat.BlessType.Special : Stat.BlessType.Upgrade;
        made.skillType = Stat.GetSkillType(kind);
        return made;
    }

    /// <summary>Every started unit of mana per hit that the character has takes 12 % off, down to 0.01.</summary>
    static float DecayManaPerHit(float value)
    {
        const float Least = 0.01f;
        // With 2.5 mana per hit three units have started, so 5 becomes 5 * 0.88 * 0.88 * 0.88,
        // about 3.41. The check against Least also ends the loop early when the character has a
        // great deal.
        for (var unit = 0; unit < character.recoverManaPerHit && value > Least; unit++)
        {
            value *= 0.88f;
        }

        return value > Least ? Truncate0dot00(value) : Least;
    }
}
