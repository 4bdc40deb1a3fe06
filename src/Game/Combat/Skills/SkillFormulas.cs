using static Thousandfold.Stat.WhatStat;

namespace Thousandfold;

/// <summary>The arithmetic of the scheduled skills, for the character as it is now.</summary>
static class SkillFormulas
{
    /// <summary>Seconds between a skill's casts.</summary>
    public static float Cycle(Stat.WhatStat skill)
    {
        var character = Battle.character;
        if (Stat.GetSkillType(skill) == Stat.WhatSkillType.BuffOrDebuff)
        {
            return Battle.skillDelayValue[DamageBuff];
        }

        var delay = Battle.skillDelayValue[skill];
        var cycle = skill switch
        {
            Fireball or Disintegrate or FrozenOrb or WindStrike => delay / character.castSpd,
            Bash when character.awakening[Bash] => Hastened(delay / (character.atkSpd / 100f)),
            Strike or Bash or FinalAttack or ChainBlow => Hastened(delay),
            _ => delay,
        };
        return character.Has(Character.Artifact.Item12) ? Calculator.AddPercent(cycle, -16) : cycle;

        static float Hastened(float wait) => Calculator.AddPercent(wait, -5 * Game.player.AbilityLevel(Ability.AbilityName.ReduceHitSkillDelay));
    }

    /// <summary>A value raised by a buff; a relic makes every level a fifth stronger.</summary>
    public static float Buffed(float value, Stat.WhatStat buff)
    {
        var (level, percent) = (Battle.character.GetSkillLevel(buff), Battle.skillDamageValue[buff]);
        return Battle.character.Has(Character.Artifact.Item5)
            ? value + (percent * 20 / 100f + percent) * level * value / 100
            : Calculator.AddPercent(value, level * percent);
    }
}
