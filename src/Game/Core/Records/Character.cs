namespace Thousandfold;

/// <summary>The player's character: its fight stats and what it has gathered in this run.</summary>
sealed partial class Character : Stat
{
    // The order of the fields is the order of the save.
    public float mana;

    /// <summary>The mana last drawn; -1 forces a redraw.</summary>
    public float ManaBefore;

    /// <summary>Fills with attack speed; a basic attack fires at <see cref="Battle.MaxGauge"/>.</summary>
    public float Gauge;

    /// <summary>The relics, in the order found.</summary>
    public List<Artifact> Artifacts = [];

    public int GetSkillCount, GetCastSpeedCount, DestroyerCallCount, GetRelicCount;
    public int RelicKey, SuperHyperBlessKey;
    public int NotSelectCount, BlindBlessCount;

    // What was taken in this run, for the achievements that ask to do without.
    public bool GetHitSkill, GetProjectileSkill, GetMagicSkill, BossBattle;
    public bool SelectBless, SelectCriticalChance, SelectCriticalDamage, SelectAtk, SelectArmorPenetration;

    // The stats before relic bonuses, which do not count toward the caps on offers.
    [NotSaved] public int notApplyArtifactAttackSpeed;
    [NotSaved] public float notApplyArtifactCastSpeed;
    [NotSaved] public int notApplyArtifactCriticalDamage;

    /// <summary>The skills, and the unit stopper, that the player has switched off.</summary>
    public readonly SavedTable<WhatStat, bool> isOff = new(ListedSkills.Append(WhatStat.UnitStopper)
        .Select(kind => (kind, kind == WhatStat.FatalBlow ? "isOffFatalblow" : $"isOff{kind}")));

    public readonly SavedTable<WhatStat, bool> awakening = new(ListedSkills[1..].Select(skill => (skill, $"awakening{skill}")));

    /// <summary>At most <see cref="Stat.manaMax"/>.</summary>
    public float Mana
    {
        get => mana;
        set => mana = Math.Min(value, manaMax);
    }

    /// <summary>Forgets the last run. The skill switches carry over.</summary>
    public void InitializeGame()
    {
        GetSkillCount = GetCastSpeedCount = DestroyerCallCount = GetRelicCount = 0;
        RelicKey = SuperHyperBlessKey = NotSelectCount = BlindBlessCount = 0;
        GetHitSkill = GetProjectileSkill = GetMagicSkill = BossBattle = false;
        SelectBless = SelectCriticalChance = SelectCriticalDamage = SelectAtk = SelectArmorPenetration = false;
        Artifacts = [];
        awakening.Clear();
    }

    public int HavingSkillCount() => Skills.Count(skill => GetSkillLevel(skill) > 0);

    public int HavingProjectileSkillCount() => SkillsOf(WhatSkillType.Projectile).Count(skill => GetSkillLevel(skill) > 0);

    /// <summary>What a cast would cost with that many more levels of the skill.</summary>
    public int GetSkillManaCost(WhatStat skill, int addLevel, bool increaseHavingSkillCount)
    {
        var level = GetSkillLevel(skill) + Math.Max(0, addLevel);
        return GetSkillType(skill) switch
        {
            WhatSkillType.None => 0,
            WhatSkillType.BuffOrDebuff => Calculator.GetBuffManaCost(Battle.skillManaCost[skill], level, increaseHavingSkillCount),
            WhatSkillType.Projectile => Calculator.GetProjectileSkillManaCost(Battle.skillManaCost[skill],
                Battle.skillManaCostPerProjectileNumber[skill], level, addProjNumber, increaseHavingSkillCount, false),
            _ => Calculator.GetSkillManaCost(Battle.skillManaCost[skill], level, increaseHavingSkillCount),
        };
    }
}
