/*
 * Casts the spells in two steps: the throw, if there is one, at once, and damage, effects and
 * counted bonuses after the wind-up. The cast counters give every so many casts an extra.
 * Disintegrate differs: it is a routine that pays for each tick itself and keeps one looping sound
 * and one effect going between ticks.
 */
using Kind = Thousandfold.Stat.WhatStat;

namespace Thousandfold;

// The spells that follow cast speed: Fireball, FrozenOrb, WindStrike and the Disintegrate channel.
partial class Battle
{
    const float frozenOrbTotemTime = 1;
    const float SpellScale = 400;
    const int MaxWindArmorCuts = 10;
    const int WindBurstPercent = 1700;

    /// <summary>
    /// Counts the armor cuts made, not the casts, to hold them to MaxWindArmorCuts.
    /// </summary>
    int windStrikeFunctionCount;
    AudioSource? disintegrateLoopSound;

    void CastFireball()
    {
        var percent = Coefficient(Kind.Fireball);
        Throw(thrownFireball, rightHandPosition);
        OnImpact(() =>
        {
            LaunchSpell(fireballSound, percent, WhatDealing.Fireball);
            // The counter stands after the awakening test, so only awakened casts count. Each
            // fifth takes 4 percent of the present life, before the hit launched above lands: 1000
            // falls to 960 first.
            if (character.awakening[Kind.Fireball] && ++fireballCastCount % 5 == 0)
            {
                enemy.Life = Calculator.LongAddPercent(enemy.Life, -4);
            }

            DefaultEffect(fireballFlashEffect, SpellScale, shakeScreen: true);
            DefaultEffect(fireballHitEffect, SpellScale, shakeScreen: true);
        });
    }

    SkillLoop FrozenOrbLoop() => new(Kind.FrozenOrb, CastFrozenOrb);

    void CastFrozenOrb()
    {
        var percent = Coefficient(Kind.FrozenOrb);
        Throw(thrownFrozenOrb, leftHandPosition);
        OnImpact(() =>
        {
            LaunchSpell(frozenOrbSound, percent, WhatDealing.FrozenOrb);
            // Totem orbs come through here as well and bring the eighth orb nearer.
            if (++frozenOrbCastCount % 8 == 0)
            {
                AddFightTime(0.5f);
            }

            DefaultEffect(frozenOrbHitEffect, SpellScale, shakeScreen: true);
            DefaultEffect(frozenOrbFlashEffect, SpellScale, shakeScreen: true);
        });
    }

    void CastWindStrike()
    {
        var percent = Coefficient(Kind.WindStrike);
        OnImpact(() =>
        {
            var clip = Calculator.PickOne(windStrikeSounds);
            LaunchSpell(clip, percent, WhatDealing.WindStrike);
            SoundManager.Add(windStrikeSound3);
            // The counter is raised first, so it goes on after the last cut, and the test for
            // every eleventh cast below relies on that. Each cut takes 3 percent of the present
            // armor: 200 becomes 194, then 188.
            if (++windStrikeCastCount % 6 == 0 && windStrikeFunctionCount < MaxWindArmorCuts)
            {
                BreakArmor((int)Calculator.AddPercent(enemy.Armor, -3), armorBreakSound);
                windStrikeFunctionCount++;
            }

            if (windStrikeCastCount % 11 == 0 && character.awakening[Kind.WindStrike])
            {
                // A fixed percentage, so the skill's level does not change this extra hit.
                LaunchSpell(clip, WindBurstPercent, WhatDealing.WindStrike);
            }

            DefaultEffect(windStrikeHitEffect, EffectScale, shakeScreen: true);
            DefaultEffect(windStrikeFlashEffect, EffectScale, shakeScreen: true);
        });
    }

    /// <summary>There is no retry: once the mana has run out, the beam is gone for this fight.</summary>
    Steps DisintegrateLoop(float disintegrateTime)
    {
        do
        {
            // The wait comes first, so the beam starts one full cycle into the fight.
            yield return Wait.Seconds(disintegrateTime);
            // Payment is tested last, so that no mana goes to a fallen enemy or a skill switched
            // off. The break leads to the clean-up below, which a yield break would skip.
            if (enemy.Life <= 0 || character.isOff[Kind.Disintegrate] || !TryPay(ManaCost(Kind.Disintegrate)))
            {
                break;
            }

            // Only the first tick starts the sound and the effect; later ones just deal damage.
            if (!disintegrate)
            {
                disintegrate = true;
                disintegrateLoopSound = SoundManager.Add(disintegrateSound, loop: true);
                AddBattleCoroutine(DisintegrateEffect());
            }

            LaunchSpell(null, Coefficient(Kind.Disintegrate, character.awakening[Kind.Disintegrate] ? 1.3 : 1), WhatDealing.Disintegrate);
        }
        while (FightGoesOn);

        disintegrate = false;
        StopBeamSound();
    }

    void NotBattle() => StopBeamSound();

    void StopBeamSound()
    {
        disintegrateLoopSound?.Stop();
        // Clearing the field makes a second call do nothing, so both the loop's end and NotBattle
        // may call this.
        disintegrateLoopSound = null;
    }

    void LaunchSpell(AudioClip? clip, int percent, WhatDealing source) => Launch(Skill(clip, percent, magic: true, whatDealing: source));
}
