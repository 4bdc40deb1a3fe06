namespace Thousandfold;

/// <summary>The arithmetic of a hit.</summary>
static class Damage
{
    /// <summary>A skill's damage before armour; the flags say which attack bonuses count.</summary>
    public static double OfSkill(
        Stat stats, int coefPercent, bool hit = false, bool projectile = false, bool magic = false, bool basic = false)
    {
        var attack = (double)stats.atk + (hit ? stats.addHitAtk : 0) + (projectile ? stats.aProjAtk : 0)
            + (magic ? stats.addMgAtk : 0) + (basic ? stats.addBasicAtk : 0);
        return attack * (coefPercent / 100f);
    }

    /// <summary>100 armour that is not pierced halves a hit, 300 quarters it.</summary>
    public static long AfterArmor(double damage, int armor, int penetration) =>
        (long)(damage * (100f / (Math.Max(0, armor - penetration) + 100)));

    public static long Critical(long damage, int criticalPercent) => (long)(criticalPercent / 100f * damage);
}
