/*
 * Gives each skill its own coroutine, so that they wait and cast side by side and compete only for
 * mana. Most go through RunLoop, guided by a SkillLoop; FinalAttack and Disintegrate bring
 * routines of their own. Totems depend on a relic instead of the skill and skip the mana payment.
 */
using Kind = Thousandfold.Stat.WhatStat;

namespace Thousandfold;

// Starts a loop for each skill at the beginning of a fight, and runs the loop that they share.
partial class Battle
{
    const float recastDelay = 0.2f;

    static bool FightGoesOn => battling && gameOverTimer > 0;

    public Steps SkillPerTime()
    {
        yield return Wait.Seconds(0.1f);
        if (character.frozenOrb >= 1 && character.awakening[Kind.FrozenOrb])
        {
            AddFightTime(1.5f);
        }

        // When mana is short, the earlier in this order is paid first.
        StartBuff(Kind.DamageBuff, CastDamageBuff);
        StartBuff(Kind.AttackSpeedBuff, CastAttackSpeedBuff);
        StartBuff(Kind.ArmorPenetrationBuff, CastArmorPenetrationBuff);
        StartBuff(Kind.ArmorDebuff, CastArmorDebuff);
        StartSkill(new(Kind.Strike, CastStrike));
        StartSkill(new(Kind.MagicArrow, CastMagicArrow));
        StartSkill(new(Kind.Fireball, CastFireball));
        StartSkill(new(Kind.Bash, CastBash));
        // This loop takes no mana, and the next one pays for itself, since neither passes through
        // RunLoop.
        StartSkill(Kind.FinalAttack, FinalAttackLoop(SkillFormulas.Cycle(Kind.FinalAttack)));
        StartSkill(Kind.Disintegrate, DisintegrateLoop(SkillFormulas.Cycle(Kind.Disintegrate)));
        StartSkill(FrozenOrbLoop());
        // Runs beside the ordinary loop, so a character with both the skill and the relic gets
        // both series of orbs.
        StartTotem(Character.Artifact.Item15, FrozenOrbLoop().AsTotem(frozenOrbTotemTime));
        StartSkill(new(Kind.WindStrike, CastWindStrike));
        StartSkill(new(Kind.Scatter, CastScatter));
        StartTotem(Character.Artifact.Item13, ScatterTotem());
        StartSkill(ChainBlowLoop());
        StartTotem(Character.Artifact.Item14, ChainBlowLoop().AsTotem(chainBlowTotemTime));
        StartSkill(new SkillLoop(Kind.DeepFreeze, CastDeepFreeze).OncePerFight());
        StartSkill(new(Kind.FairyArrow, CastFairyArrow));
        StartSkill(new(Kind.Absorber, CastAbsorber));
        StartSkill(new(Kind.RapidFire, CastRapidFire));
    }

    /// <summary>The skill is held and switched on.</summary>
    static bool IsInUse(Kind skill) => character.GetSkillLevel(skill) > 0 && !character.isOff[skill];

    static int ManaCost(Kind skill) => character.GetSkillManaCost(skill, addLevel: 0, increaseHavingSkillCount: false);

    void StartBuff(Kind buff, Action cast) => StartSkill(new SkillLoop(buff, cast) { ChecksFight = true }.OncePerFight());

    void StartSkill(SkillLoop loop) => StartSkill(loop.Skill, RunLoop(loop));

    /// <summary>
    /// Tested once, as the fight is set up. A skill switched off later is caught inside its loop,
    /// which then ends and does not merely pause.
    /// </summary>
    void StartSkill(Kind skill, Steps loop)
    {
        if (IsInUse(skill))
        {
            AddBattleCoroutine(loop);
        }
    }

    void StartTotem(Character.Artifact relic, SkillLoop loop)
    {
        if (character.Has(relic))
        {
            AddBattleCoroutine(RunLoop(loop));
        }
    }

    Steps RunLoop(SkillLoop loop)
    {
        do
        {
            // This wait comes before each attempt, retries included. A buff with a cycle of 10
            // that cannot be paid at 10 seconds tries again at about 20.2.
            if (loop.FirstWait is { } firstWait)
            {
                yield return Wait.Seconds(firstWait);
            }

            // The while condition has already been tested before FirstWait, so ChecksFight matters
            // when the time runs out during that wait.
            if (enemy.Life <= 0 || (loop.ChecksFight && !FightGoesOn) || (!loop.IsTotem && character.isOff[loop.Skill]))
            {
                yield break;
            }

            if (!loop.IsTotem && !TryPay(ManaCost(loop.Skill)))
            {
                yield return Wait.Seconds(recastDelay);
                // In a do-while loop, continue jumps to the condition, so retries stop once the
                // fight is over.
                continue;
            }

            loop.Cast();
            // Reached only after a paid or free cast, so a once-per-fight skill keeps trying until
            // it succeeds.
            if (loop.Cycle is not { } cycle)
            {
                yield break;
            }

            yield return Wait.Seconds(cycle);
        }
        while (FightGoesOn);
    }

    bool TryPay(int requireMana)
    {
        // Mana equal to the cost is enough and leaves 0; on failure nothing is taken.
        if (character.Mana < requireMana)
        {
            NotEnoughMana();
            return false;
        }

        character.Mana -= requireMana;
        return true;
    }
}
