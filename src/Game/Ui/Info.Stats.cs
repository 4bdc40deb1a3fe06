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
        (AttackSpeed, hero => ColoredString(hero, Battle.attackSpeedBuffEffect, $"{PointWrite(hero.atkSpd)}%")),
        (CastSpeed, hero => $"{PointWrite((int)Truncate0dot00(hero.castSpd * 100))}%"),
        (AddProjectileNumber, hero => $"{hero.addProjNumber + 1}"),
        (MaxProjectileNumber, hero => $"{hero.maxProjNumber}"),
        (CriticalHitChance, hero => $"{PointWrite(hero.critHitChance)}%"),
        (CriticalHitDamage, hero => $"{PointWrite(hero.critHitDmg)}%"),
        (ArmorPenetration, hero => ColoredString(hero, Battle.armorPenetrationBuffEffect, PointWrite(hero.armorPenet))),
        (ManaMax, hero => PointWrite(hero.manaMax)),
        (RecoveryManaPerSecond, hero => FloatText(Truncate0dot00(hero.recoveryManaPerSecond))),
        (RecoveryManaPerHit, hero => FloatText(Truncate0dot00(hero.recoverManaPerHit))),
    ];

    /// <summary>The projectile row shows the whole count, not the increase that its kind is named for.</summary>
    public static string StatRowName(Stat.WhatStat kind) =>
        kind == AddProjectileNumber ? Language.RenderString("투사체 개수") : Stat.RenderStatLanguage(kind);

    static void RenderStats(Character hero)
    {
        // No fight has built this character yet.
        if (hero.atk == 0)
        {
            hero.SetStatus();
        }

        Objects.statInfoObj.Show();
        foreach (var (index, row) in StatRows.Index())
        {
            Objects.statInfoContents[index][1].Reads(row.Value(hero));
        }
    }

    static string Damage(Character hero, long extra) => ColoredString(hero, Battle.damageBuffEffect, IfRoundDownAfterZeroZeroZero(hero.atk + extra));

    /// <summary>Buffs run on the run's hero only; the last fight's may still be marked when the lobby is back.</summary>
    static string ColoredString(Character hero, bool isBuffed, string text) =>
        isBuffed && hero == Battle.character ? $"<color=#008080ff>{text}</color>\n" : $"{text}\n";
}
