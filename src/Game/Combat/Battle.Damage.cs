namespace Thousandfold;

// Every hit on the enemy goes through here.
partial class Battle
{
    /// <summary>This fight's damage by source.</summary>
    readonly long[] damageRecords = new long[Enum.GetValues<WhatDealing>().Length];

    float seconds;
    long secondsInt;
    long secondsIntBefore;
    long dps;

    /// <summary>The source of a hit. Each but the first is named after its skill.</summary>
    public enum WhatDealing
    {
        BasicAttack,
        Scratch,
        Strike,
        MagicArrow,
        Fireball,
        FatalBlow,
        Bash,
        FinalAttack,
        Disintegrate,
        Scatter,
        ChainBlow,
        FrozenOrb,
        WindStrike,
        FairyArrow,
        Absorber,
        RapidFire,
    }

    static bool CheckCritical() => Calculator.GetRandom(0f, 100f) <= character.critHitChance - enemy.CriticalResistance;

    /// <summary>Up to a tenth more or less.</summary>
    static long RandomDamage(long mainDamage)
    {
        var spread = Calculator.GetRandom(0f, mainDamage * 10 / 100f);
        return mainDamage + (int)(Calculator.GetRandom(0, 1) == 0 ? -spread : spread);
    }

    /// <summary>Lands a hit of raw damage. <paramref name="emphasis"/> marks a skill's hit; <paramref name="crit"/> forces a critical.</summary>
    void Dealing(double damage, bool emphasis, bool crit, bool hitEffect, WhatDealing whatDealing)
    {
        var critical = crit || CheckCritical();
        var main = Damage.AfterArmor(damage, enemy.Armor, character.armorPenet);
        var deal = (int)Math.Min(RandomDamage(critical ? Damage.Critical(main, character.critHitDmg) : main), int.MaxValue);
        enemy.Life -= deal;
        dealStatistics += deal;
        RenderDeal(deal, critical, emphasis);
        if (hitEffect)
        {
            HitEffect(critical);
        }

        CriticalSound(critical);
        DamageRecording(whatDealing, deal);
    }

    void DamageRecording(WhatDealing whatDealing, long damage)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)whatDealing, (uint)damageRecords.Length, nameof(whatDealing));
        damageRecords[(int)whatDealing] += damage;
    }

    void CalculateDps()
    {
        if (secondsInt == 0 || secondsInt == secondsIntBefore)
        {
            return;
        }

        dps = dealStatistics / secondsInt;
        Objects.dpsText.Text = $"DPS : {Calculator.PointWrite(dps)}{Calculator.RoundDownAddFakeValue(true)}";
        if (dealStatistics > 3_000_000_000)
        {
            // The average starts again from one second at this rate, so that the total stays small.
            (dealStatistics, seconds) = (dps, 1);
        }

        secondsIntBefore = secondsInt;
        Game.player.ReachFeat(Feat.Dps, dps);
    }
}
