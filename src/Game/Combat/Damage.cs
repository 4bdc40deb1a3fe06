namespace Thousandfold;

/// <summary>Which of the character's attack bonuses count for a hit.</summary>
[Flags]
enum DamageKind
{
    Hit = 1,
    Projectile = 2,
    Magic = 4,
    Basic = 8,
}

/// <summary>The arithmetic of a hit.</summary>
static class Damage
{
    /// <summary>A skill's damage before armour.</summary>
    public static double OfSkill(Stat stats, DamageKind kind, int coefPercent)
    {
        var attack = stats.atk + Bonus(DamageKind.Hit, stats.addHitAtk) + Bonus(DamageKind.Projectile, stats.aProjAtk)
            + Bonus(DamageKind.Magic, stats.addMgAtk) + Bonus(DamageKind.Basic, stats.addBasicAtk);
        return attack * (coefPercent / 100f);

        double Bonus(DamageKind of, long bonus) => (kind & of) != 0 ? bonus : 0;
    }

    /// <summary>100 armour that is not pierced halves a hit, 300 quarters it.</summary>
    public static long AfterArmor(double damage, int armor, int penetration) => (long)(damage * (100f / (Math.Max(0, armor - penetration) + 100)));

    public static long Critical(long damage, int criticalPercent) => (long)(criticalPercent / 100f * damage);
}
