using static Thousandfold.Calculator;
using static Thousandfold.Stat.WhatStat;

namespace Thousandfold;

partial class Info
{
    /// <summary>The rows of the stat tab.</summary>
    public static readonly (Stat.WhatStat Kind, Func<Character, string> Value)[] StatRows =
    [
        (AddBasicAtk, hero => Damage(hero, hero.addBasicAtk)),
        (AddHitAtk, hero => Damage(hero, hero.addHitAtk)),
        (AddProjectilesAtk, hero => Damage(hero, hero.aProjAtk)),
        (AddMagicAtk, hero => Damage(hero, hero.addMgAtk)),
        (AttackSpeed, hero => ColoredString(Battle.attackSpeedBuffEffect, $"{PointWrite(hero.atkSpd)}%")),
        (CastSpeed, hero => $"{PointWrite((int)Truncate0dot00(hero.castSpd * 100))}%"),
        (AddProjectileNumber, hero => $"{hero.addProjNumber + 1}"),
        (MaxProjectileNumber, hero => $"{hero.maxProjNumber}"),
        (CriticalHitChance, hero => $"{PointWrite(hero.critHitChance)}%"),
        (CriticalHitDamage, hero => $"{PointWrite(hero.critHitDmg)}%"),
        (ArmorPenetration, hero => ColoredString(Battle.armorPenetrationBuffEffect, PointWrite(hero.armorPenet))),
        (ManaMax, hero => PointWrite(hero.manaMax)),
        (RecoveryManaPerSecond, hero => FloatText(Truncate0dot00(hero.recoveryManaPerSecond))),
        (RecoveryManaPerHit, hero => FloatText(Truncate0dot00(hero.recoverManaPerHit))),
    ];

    /// <summary>The projectile row shows the whole count, not the increase that its kind is named for.</summary>
    public static string StatRowName(Stat.WhatStat kind) =>
        kind == AddProjectileNumber ? Language.RenderString("투사체 개수") : Stat.RenderStatLanguage(kind);

    static void RenderStats()
    {
        // No fight has built this character yet.
        if (Battle.character.atk == 0)
        {
            Battle.character.SetStatus();
        }

        Objects.statInfoObj.Show();
        foreach (var (index, row) in StatRows.Index())
        {
            Objects.statInfoContents[index][1].Reads(row.Value(Battle.character));
        }
    }

    static string Damage(Character hero, long extra) => ColoredString(Battle.damageBuffEffect, IfRoundDownAfterZeroZeroZero(hero.atk + extra));

    static string ColoredString(bool isBuffed, string text) => isBuffed ? $"<color=#008080ff>{text}</color>\n" : $"{text}\n";
}
