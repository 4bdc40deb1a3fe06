/*
 * Carries out one attack of the character: Act plays the swing, BasicAttack deals the damage and
 * does everything that follows from a hit, and the delayed extras run as battle coroutines. The
 * shared basicHitCount decides when Scratch and FatalBlow are due, so whatever goes through
 * BasicAttack brings them closer.
 */
using Kind = Thousandfold.Stat.WhatStat;

namespace Thousandfold;

// The basic attack and the skills that ride on it.
partial class Battle
{
    /// <summary>The relic always works, its imitation every second time.</summary>
    static bool HoldsOrImitates(Character.Artifact relic, Character.Artifact imitation) =>
        character.Has(relic) || (character.Has(imitation) && Calculator.GetRandom(1, 2) == 1);

    void Act()
    {
        if (disintegrate)
        {
            return;
        }

        AttackAnimation();
        BasicAttack();
        if (IsInUse(Kind.DoubleAttack) && Rolls(Calculator.DoubleAttackChance(character.doubleAtk)))
        {
            // The second attack calls BasicAttack, not Act, so it gives mana and counts as a hit
            // but cannot roll for a further double attack.
            AddBattleCoroutine(DoubleAttack());
        }
    }

    void BasicAttack()
    {
        Slash();
        var damage = character.atk + character.addBasicAtk;
        BasicHit(damage);
        if (HoldsOrImitates(Character.Artifact.Item19, Character.Artifact.Item19Imit))
        {
            // The echo repeats the damage worked out now, whatever the stats are after the delay.
            // It goes through BasicHit alone and so adds no mana and no count.
            AddBattleCoroutine(ArtifactDoubleAttack(damage));
        }

        character.Mana += WithManaRelic(character.recoverManaPerHit);
        // Counted before the skills are checked, so that the sixth hit itself sets off Scratch,
        // not the one after it.
        basicHitCount++;
        AttackSound();
        SkillAfterBasicAttack();
    }

    void BasicHit(long damage)
    {
        Dealing(damage, emphasis: false, crit: false, hitEffect: true, WhatDealing.BasicAttack);
        Reaction();
    }

    Steps DoubleAttack()
    {
        yield return doubleAttackDelay;
        AttackAnimation();
        BasicAttack();
    }

    Steps ArtifactDoubleAttack(long damage)
    {
        yield return rageSpiritDelay;
        BasicHit(damage);
    }

    void SkillAfterBasicAttack()
    {
        if (IsDue(Kind.Scratch, character.awakening[Kind.Scratch] ? 5 : 6))
        {
            AddBattleCoroutine(Scratch());
        }

        if (IsDue(Kind.FatalBlow, 8))
        {
            AddBattleCoroutine(FatalBlow());
        }

        // At count 24 both skills fire, as 24 divides by 6 and by 8; with Scratch awakened they
        // first meet at 40. Zero divides by everything, hence the test for a count above it.
        static bool IsDue(Kind skill, int everyNthHit) => IsInUse(skill) && basicHitCount > 0 && basicHitCount % everyNthHit == 0;
    }

    Steps Scratch()
    {
        // Read before the wait, so a change during the delay does not alter this strike; FatalBlow
        // reads its coefficient after the wait.
        var coef = Coefficient(Kind.Scratch);
        yield return skillActionTime;
        Launch(Skill(scratchSound, coef, hit: true, basic: true, whatDealing: WhatDealing.Scratch), delay: 0.1f);
        Objects.scratchEffect.Play();
    }

    Steps FatalBlow()
    {
        yield return skillActionTime;
        // The enemy may have died during the delay, in which case neither effect nor damage
        // follows.
        if (enemy.Life > 0)
        {
            Objects.fatalBlowEffect.Play();
            Launch(Skill(fatalBlowSound, Coefficient(Kind.FatalBlow), hit: true, critical: true, whatDealing: WhatDealing.FatalBlow));
        }
    }
}
