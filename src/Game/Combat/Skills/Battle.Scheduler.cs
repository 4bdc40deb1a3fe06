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
        StartSkill(Kind.FinalAttack, FinalAttackLoop(SkillFormulas.Cycle(Kind.FinalAttack)));
        StartSkill(Kind.Disintegrate, DisintegrateLoop(SkillFormulas.Cycle(Kind.Disintegrate)));
        StartSkill(FrozenOrbLoop());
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

    static bool IsInUse(Kind skill) => character.GetSkillLevel(skill) > 0 && !character.isOff[skill];

    static int ManaCost(Kind skill) => character.GetSkillManaCost(skill, addLevel: 0, increaseHavingSkillCount: false);

    static bool Rolls(int percent) => Calculator.GetRandom(1, 100) <= percent;

    void StartBuff(Kind buff, Action cast) => StartSkill(new SkillLoop(buff, cast) { ChecksFight = true }.OncePerFight());

    void StartSkill(SkillLoop loop) => StartSkill(loop.Skill, RunLoop(loop));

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
            if (loop.FirstWait is { } firstWait)
            {
                yield return Wait.Seconds(firstWait);
            }

            if (enemy.Life <= 0 || (loop.ChecksFight && !FightGoesOn) || (!loop.IsTotem && character.isOff[loop.Skill]))
            {
                yield break;
            }

            if (!loop.IsTotem && !TryPay(ManaCost(loop.Skill)))
            {
                yield return Wait.Seconds(recastDelay);
                continue;
            }

            loop.Cast();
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
        if (character.Mana < requireMana)
        {
            NotEnoughMana();
            return false;
        }

        character.Mana -= requireMana;
        return true;
    }

    /// <summary>The skill's coefficient at its present level, from its base value times the factor.</summary>
    int Coefficient(Kind skill, double factor = 1) => CalcCoef(character.GetSkillLevel(skill), (int)(skillDamageValue[skill] * factor));

    /// <summary>Lets a <see cref="Skill"/> routine deal its damage from the next frame on.</summary>
    void Launch(Steps skill) => AddBattleCoroutine(RunSkill(0, () => AddBattleCoroutine(skill)));

    /// <summary>The second half of a cast, after its wind-up.</summary>
    void OnImpact(Action hit) => IfEnemyStandsAfter(skillActionTime.Duration, hit);

    void IfEnemyStandsAfter(float delay, Action action) => AddBattleCoroutine(RunSkill(delay, () =>
    {
        if (enemy.Life > 0)
        {
            action();
        }
    }));

    /// <summary>A hit whose damage was fixed earlier, whatever buffs have come since.</summary>
    void DealFixed(double damage, WhatDealing source)
    {
        Dealing(damage, crit: false, hitEffect: false, source);
        Reaction();
        ShakeForImpact();
    }

    void AddFightTime(float extra)
    {
        gameOverTimer += extra;
        FrozenEffect();
    }
}
