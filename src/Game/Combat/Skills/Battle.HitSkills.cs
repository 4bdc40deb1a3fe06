using Kind = Thousandfold.Stat.WhatStat;

namespace Thousandfold;

// The blows that come by the clock: Strike, Bash, FinalAttack and ChainBlow.
partial class Battle
{
    const float ChainLinkTime = 0.7f;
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

    SkillLoop ChainBlowLoop() => new(Kind.ChainBlow, CastChainBlow) { FirstWait = ChainLinkTime, ChecksFight = true };

    void CastChainBlow()
    {
        var calcDamage = Damage.OfSkill(character, DamageKind.Hit, Coefficient(Kind.ChainBlow));
        OnImpact(Link);

        void Link()
        {
            DealFixed(calcDamage, WhatDealing.ChainBlow);
            Objects.chainBlowEffect.Play();
            SoundManager.Add(chainBlowSound);
            if (Rolls(ChainChance))
            {
                IfEnemyStandsAfter(ChainLinkTime, Link);
            }
        }
    }

    void Blow(AudioClip? clip, int percent, WhatDealing source, ParticleEffect effect)
    {
        Launch(Skill(clip, percent, source, DamageKind.Hit));
        effect.Play();
    }
}
