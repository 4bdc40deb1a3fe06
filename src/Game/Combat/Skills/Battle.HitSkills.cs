using Kind = Thousandfold.Stat.WhatStat;

namespace Thousandfold;

// The blows that come by the clock: Strike, Bash, FinalAttack and ChainBlow.
partial class Battle
{
    /// <summary>The wind-up of a chain, and the gap between its links.</summary>
    const float chainBlowTime2 = 0.7f;

    const float chainBlowTotemTime = 4;
    const int ChainChance = 85;

    void CastStrike()
    {
        var percent = Coefficient(Kind.Strike);
        OnImpact(() => Blow(strikeSound, percent, WhatDealing.Strike, Objects.strikeEffect));
    }

    void CastBash() => OnImpact(() => Blow(bashSound, Coefficient(Kind.Bash), WhatDealing.Bash, Objects.bashEffect));

    /// <summary>Unlike the others it strikes at the end of its cycle; awakened, it also does so at the beginning.</summary>
    Steps FinalAttackLoop(float finalAttackTime)
    {
        do
        {
            var awakened = character.awakening[Kind.FinalAttack];
            var percent = Coefficient(Kind.FinalAttack, awakened ? 1.5 : 1);
            if (awakened)
            {
                OnImpact(() => Attack(percent));
            }

            yield return Wait.Seconds(finalAttackTime);
            if (enemy.Life <= 0 || character.isOff[Kind.FinalAttack] || !battling)
            {
                yield break;
            }

            Attack(percent);
        }
        while (FightGoesOn);

        void Attack(int percent) => Blow(finalAttackSound, percent, WhatDealing.FinalAttack, Objects.finalAttackEffect);
    }

    SkillLoop ChainBlowLoop() => new(Kind.ChainBlow, CastChainBlow) { FirstWait = chainBlowTime2, ChecksFight = true };

    void CastChainBlow()
    {
        // Fixed for the whole chain, whatever buffs come meanwhile.
        var calcDamage = Damage.OfSkill(character, Coefficient(Kind.ChainBlow), hit: true);
        OnImpact(Link);

        void Link()
        {
            SkillHit(calcDamage, WhatDealing.ChainBlow);
            Objects.chainBlowEffect.Play();
            SoundManager.Add(chainBlowSound);
            if (Rolls(ChainChance))
            {
                IfEnemyStandsAfter(chainBlowTime2, Link);
            }
        }
    }

    void Blow(AudioClip? clip, int percent, WhatDealing source, ParticleEffect effect)
    {
        Launch(Skill(clip, percent, hit: true, whatDealing: source));
        effect.Play();
    }
}
