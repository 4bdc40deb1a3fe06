/*
 * Writes the short text of a blessing card and the stat lines of an item. BlessContent describes a
 * single kind, the first in CardOrder that the blessing holds, and adds the character's present
 * value if there is one. RenderEquipStatData goes through ItemOrder and writes every kind held.
 * The value helpers read the record they are called on, so the same code serves blessing, item and
 * character.
 */
using static Thousandfold.Calculator;
using static Thousandfold.Stat.WhatStat;

namespace Thousandfold;

// The text of a blessing card and the stat list of an item.
partial class Stat
{
    /// <summary>A card describes the first of these that the blessing holds.</summary>
    static readonly WhatStat[] CardOrder =
    [
        Atk, AttackSpeed, AddBasicAtk, AddHitAtk, AddProjectilesAtk, AddMagicAtk, CriticalHitChance, CriticalHitDamage, ArmorPenetration,
        ManaMax, RecoveryManaPerHit, RecoveryManaPerSecond, WhatStat.AddProjectileNumber, MaxProjectileNumber, CastSpeed,
        .. Range(DoubleAttack, FrozenOrb), .. Range(WindStrike, RapidFire), .. Range(DamageBuff, ArmorDebuff),
        .. Range(DestroyerCall, SkillLevelUpIncreaseCoefValue),
        BlessAtk, BlessAddBasicAtk, BlessAddHitAtk, BlessAddProjectilesAtk, BlessAddMagicAtk,
    ];

    /// <summary>
    /// Skills come last because ItemValue ends their text without a line break.
    /// </summary>
    static IEnumerable<WhatStat> ItemOrder =>
        [.. Range(Atk, BlessArmorPenetration), .. Range(UnitStopper, SkillLevelUpIncreaseCoefValue), .. ListedSkills];

    public static string Now() => Language.RenderString("현재");

    /// <summary>What the blessing gives and, where the character has some of it, how much that is.</summary>
    public string BlessContent()
    {
        // With nothing held this gives the enum's zero value, which the None arm turns into an
        // empty card.
        var kind = CardOrder.FirstOrDefault(Holds);
        return kind switch
        {
            None => "",
            DestroyerCall => RenderStatLanguage(kind),
            _ => CardOffer(kind) + (Battle.character.Holds(kind) ? Battle.character.CardCurrent(kind) : ""),
        };
    }

    /// <summary>A line for every stat of the item, then its skill.</summary>
    public string RenderEquipStatData() => string.Concat(ItemOrder.Where(Holds).Select(kind => RenderStatLanguage(kind) + ItemValue(kind)));

    string CardOffer(WhatStat kind) =>
        $"{(kind == UnitStopper ? Language.RenderString("유닛스토퍼지속시간증가") : RenderStatLanguage(kind))} {CardValue(kind)}";

    /// <summary>
    /// The first matching arm wins, and whatever is left over is a percentage. CastSpeed is kept as
    /// a fraction, so 0.25 is multiplied to 25 before its percent sign.
    /// </summary>
    string CardValue(WhatStat kind) => kind switch
    {
        _ when AttackKinds.Contains(kind) => IfRoundDownAfterZeroZeroZero(Attack(kind)),
        _ when IsSkill(kind) => $"Lv {Whole(kind)}",
        CastSpeed => FloatText(Truncate0dot00(castSpd * 100)) + "%",
        RecoveryManaPerHit or RecoveryManaPerSecond => FloatText(Fractional(kind)),
        ArmorPenetration or ManaMax or WhatStat.AddProjectileNumber or MaxProjectileNumber or UnitStopper => $"{Whole(kind)}",
        _ => $"{Whole(kind)}%",
    };

    /// <summary>
    /// Called on the character's record, not the blessing's. Attack kinds include the general
    /// attack: atk 50 with 20 for magic is written from 70. Atk has an earlier arm that adds
    /// nothing. An addProjNumber of 2 reads as 3.
    /// </summary>
    string CardCurrent(WhatStat kind) => kind switch
    {
        _ when IsSkill(kind) => $"\n{Now()} Lv {PointWrite(Whole(kind))}",
        >= BlessAtk => $"\n\n{Now()} {CardValue(kind)}",
        _ => $"\n\n{Now()} : " + kind switch
        {
            Atk or CastSpeed or RecoveryManaPerHit or RecoveryManaPerSecond => CardValue(kind),
            _ when AttackKinds.Contains(kind) => IfRoundDownAfterZeroZeroZero(atk + Attack(kind)),
            WhatStat.AddProjectileNumber => PointWrite(addProjNumber + 1),
            _ => PointWrite(Whole(kind)),
        },
    };

    /// <summary>
    /// A skill at level 1 adds nothing to its name, while level 3 adds " Lv 3". The order of the
    /// arms matters: attack and fractional kinds are taken out before the range below BlessAtk, and
    /// the last arm gives a percent sign to the remaining Bless kinds.
    /// </summary>
    string ItemValue(WhatStat kind) => kind switch
    {
        _ when IsSkill(kind) => Whole(kind) > 1 ? $" Lv {Whole(kind)}" : "",
        _ when AttackKinds.Contains(kind) => $" : {PointWrite(Attack(kind))}\n",
        _ when FractionalKinds.Contains(kind) => $" : {FloatText(Fractional(kind))}\n",
        < BlessAtk => $" : {PointWrite(Whole(kind))}\n",
        BlessCriticalHitChance or BlessCriticalHitDamage or BlessRecoveryManaPerHit or >= BlessArmorPenetration => $" : {Whole(kind)}\n",
        _ => $" : {Whole(kind)}%\n",
    };
}
