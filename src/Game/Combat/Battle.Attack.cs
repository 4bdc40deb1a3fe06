namespace Thousandfold;

// The basic attack and the skills that ride on it.
partial class Battle
{
    const float skillShakeScreenDuration = 0.08f;
    const float skillShakeScreenStrength = 12;

    /// <summary>From a skill's trigger to its hit.</summary>
    static readonly Wait skillActionTime = Wait.Seconds(0.5f);

    /// <summary>The skill is held and switched on.</summary>
    static bool IsReady(Stat.WhatStat skill) => character.GetSkillLevel(skill) > 0 && !character.isOff[skill];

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
        if (IsReady(Stat.WhatStat.DoubleAttack)
            && Calculator.DoubleAttackChance(character.doubleAtk) >= Calculator.GetRandom(1, 100))
        {
            AddBattleCoroutine(PlayDoubleAttack());
        }
    }

    void BasicAttack()
    {
        Slash();
        var damage = character.atk + character.addBasicAtk;
        BasicHit(damage);
        if (HoldsOrImitates(Character.Artifact.Item19, Character.Artifact.Item19Imit))
        {
            AddBattleCoroutine(ArtifactDoubleAttack(damage));
        }

        character.Mana += WithManaRelic(character.recoverManaPerHit);
        basicHitCount++;
        AttackSound();
        SkillAfterBasicAttack();
    }

    void BasicHit(long damage)
    {
        Dealing(damage, crit: false, hitEffect: true, WhatDealing.BasicAttack);
        Reaction();
    }

    Steps PlayDoubleAttack()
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
        if (IsReady(Stat.WhatStat.Scratch) && basicHitCount % (character.awakening[Stat.WhatStat.Scratch] ? 5 : 6) == 0)
        {
            AddBattleCoroutine(PlayScratch());
        }

        if (IsReady(Stat.WhatStat.FatalBlow) && basicHitCount % 8 == 0)
        {
            AddBattleCoroutine(PlayFatalBlow());
        }
    }

    Steps PlayScratch()
    {
        var coef = CalcCoef(character.scratch, skillDamageValue[Stat.WhatStat.Scratch]);
        yield return skillActionTime;
        StartAfter(0.1f, Skill(scratchSound, coef, WhatDealing.Scratch, DamageKind.Hit | DamageKind.Basic));
        Objects.scratchEffect.Play();
    }

    Steps PlayFatalBlow()
    {
        yield return skillActionTime;
        if (enemy.Life > 0)
        {
            Objects.fatalBlowEffect.Play();
            var coef = CalcCoef(character.fatalBlow, skillDamageValue[Stat.WhatStat.FatalBlow]);
            StartAfter(0, Skill(fatalBlowSound, coef, WhatDealing.FatalBlow, DamageKind.Hit, critical: true));
        }
    }

    void StartAfter(float delay, Steps hit) => AddBattleCoroutine(RunSkill(delay, () => AddBattleCoroutine(hit)));

    /// <summary>A skill's hit or, for projectiles, its volley. <paramref name="option"/> follows every hit.</summary>
    Steps Skill(
        AudioClip? clip,
        int dealCoefPercent,
        WhatDealing whatDealing,
        DamageKind kind,
        int projectileNumber = 0,
        float projectilesGap = 0,
        bool critical = false,
        Action? option = null)
    {
        var projectile = (kind & DamageKind.Projectile) != 0;
        var hits = projectile ? projectileNumber + character.addProjNumber : 1;
        var raw = Damage.OfSkill(character, kind, dealCoefPercent);
        for (var i = 0; i < hits && enemy.Life > 0; i++)
        {
            Dealing(raw, critical, hitEffect: false, whatDealing);
            Reaction();
            if (!projectile)
            {
                Calculator.ShakeBattleScreen(skillShakeScreenDuration, skillShakeScreenStrength);
            }

            SoundManager.Add(clip);
            option?.Invoke();
            yield return Wait.Seconds(projectilesGap);
        }
    }
}
