namespace Thousandfold;

// The steps from a cast to its damage, which all the skills share.
partial class Battle
{
    const float skillShakeScreenDuration = 0.08f;
    const float skillShakeScreenStrength = 12;

    /// <summary>From a skill's trigger to its hit.</summary>
    static readonly Wait skillActionTime = Wait.Seconds(0.5f);

    static bool Rolls(int percent) => Calculator.GetRandom(1, 100) <= percent;

    static void ShakeForImpact() => Calculator.ShakeBattleScreen(skillShakeScreenDuration, skillShakeScreenStrength);

    /// <summary>The skill's coefficient at its present level, from its base value times the factor.</summary>
    int Coefficient(Stat.WhatStat skill, double factor = 1) =>
        CalcCoef(character.GetSkillLevel(skill), (int)(skillDamageValue[skill] * factor));

    /// <summary>The second half of a cast, after its wind-up.</summary>
    void OnImpact(Action hit) => IfEnemyStandsAfter(skillActionTime.Duration, hit);

    void IfEnemyStandsAfter(float delay, Action action) => AddBattleCoroutine(RunSkill(delay, () =>
    {
        if (enemy.Life > 0)
        {
            action();
        }
    }));

    /// <summary>Lets a <see cref="Skill"/> routine deal its damage, from the next frame on at the earliest.</summary>
    void Launch(Steps skill, float delay = 0) => AddBattleCoroutine(RunSkill(delay, () => AddBattleCoroutine(skill)));

    /// <summary>A skill's hit or, for projectiles, its volley. <paramref name="option"/> follows every hit.</summary>
    Steps Skill(
        AudioClip? clip,
        int dealCoefPercent,
        int projectileNumber = 0,
        float projectilesGap = 0,
        bool hit = false,
        bool projectile = false,
        bool magic = false,
        bool basic = false,
        bool critical = false,
        Action? option = null,
        WhatDealing whatDealing = WhatDealing.BasicAttack)
    {
        var hits = projectile ? projectileNumber + character.addProjNumber : 1;
        var raw = Damage.OfSkill(character, dealCoefPercent, hit, projectile, magic, basic);
        for (var i = 0; i < hits && enemy.Life > 0; i++)
        {
            SkillHit(raw, whatDealing, critical, shakeScreen: !projectile);
            SoundManager.Add(clip);
            option?.Invoke();
            yield return Wait.Seconds(projectilesGap);
        }
    }

    void SkillHit(double damage, WhatDealing source, bool critical = false, bool shakeScreen = true)
    {
        Dealing(damage, emphasis: true, critical, hitEffect: false, source);
        Reaction();
        if (shakeScreen)
        {
            ShakeForImpact();
        }
    }
}
