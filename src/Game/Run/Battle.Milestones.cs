/*
 * Checks, after a win, which self-imposed limits the run has kept and marks each with the floor.
 * It draws on two sources: what the run has recorded as taken, and which skills the character
 * holds now.
 */
using static Thousandfold.Stat;

namespace Thousandfold;

// The achievements for winning a round floor while doing without something.
partial class Battle
{
    /// <summary>
    /// Asks what is held at this moment, not what was taken earlier in the run.
    /// </summary>
    public static bool CheckHavingHitSkill() => SkillsOf(WhatSkillType.Hit).Any(character.Holds);

    public static bool CheckHavingProjectileSkill() => SkillsOf(WhatSkillType.Projectile).Any(character.Holds);

    /// <summary>The deep freeze deals no damage, so it makes no mage.</summary>
    public static bool CheckHavingMagicSkill() => SkillsOf(WhatSkillType.Magic).Except([WhatStat.DeepFreeze]).Any(character.Holds);

    /// <summary>Buffs and the debuff do not count.</summary>
    public static bool CheckNoSkill() => !Skills.Except(SkillsOf(WhatSkillType.BuffOrDebuff)).Any(character.Holds);

    void VictoryAchievement()
    {
        var (player, run) = (Game.player, character);
        // Works apart from the table below: it passes on a count for floor 200, not a limit that
        // is kept or broken.
        if (floor == 200)
        {
            player.ReachFeat(Feat.Clear200NotSelect, run.NotSelectCount);
        }

        // What the run has recorded by kind. Comparing all three at once demands the other kinds'
        // absence too: (true, false, false) fails as soon as a projectile or magic skill is
        // recorded.
        var taken = (run.GetHitSkill, run.GetProjectileSkill, run.GetMagicSkill);
        // The skill feats for a kind need this as well, so a recorded hit skill that is no longer
        // held does not count.
        var (hit, projectile, magic) = (CheckHavingHitSkill(), CheckHavingProjectileSkill(), CheckHavingMagicSkill());
        (Feat Feat, bool IsKept)[] restrictions =
        [
            (Feat.NoSkill, run.GetSkillCount == 0),
            (Feat.HitSkill, taken == (true, false, false) && hit),
            (Feat.ProjectileSkill, taken == (false, true, false) && projectile),
            (Feat.MagicSkill, taken == (false, false, true) && magic),
            (Feat.AllSkill, taken == (true, true, true) && hit && projectile && magic),
            (Feat.NoEquipment, !player.WornItems().Any()),
            (Feat.NoBossBattle, !run.BossBattle),
            (Feat.NoCriticalChance, !run.SelectCriticalChance),
            (Feat.NoCriticalDamage, !run.SelectCriticalDamage),
            (Feat.NoAtk, !run.SelectAtk),
            (Feat.NoArmorPenetration, !run.SelectArmorPenetration),
            (Feat.NoBless, !run.SelectBless),
        ];
        // The limits are judged independently, so one win can mark several feats, such as no
        // equipment together with no boss battle.
        foreach (var restriction in restrictions.Where(restriction => restriction.IsKept))
        {
            player.MarkFeat(restriction.Feat, floor);
        }
    }
}
