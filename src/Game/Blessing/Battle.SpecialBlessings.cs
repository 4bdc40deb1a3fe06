using static Thousandfold.Stat.WhatStat;

namespace Thousandfold;

// The blessings that do not come from the four cards.
partial class Battle
{
    static readonly Stat.WhatStat[] SuperHyperKinds =
    [
        AttackSpeed, Atk, AddBasicAtk, AddHitAtk, AddProjectilesAtk, AddMagicAtk, CriticalHitChance, CriticalHitDamage, ArmorPenetration,
        ManaMax, RecoveryManaPerHit, RecoveryManaPerSecond, AddProjectileNumber, CastSpeed,
        UnitStopper, WellGradeBlessProbability, BlessSkillProbability, SkillLevelUpIncreaseCoefValue,
        BlessAtk, BlessAddBasicAtk, BlessAddHitAtk, BlessAddProjectilesAtk, BlessAddMagicAtk,
    ];

    /// <summary>A Legendary blessing of a kind that this room has not shown yet. Of the caps, only that on projectiles holds.</summary>
    public static Equip CreateRandomSuperHyperBless()
    {
        var open = SuperHyperKinds.Except(SelectBlessing.superHyperBlessRecord).Where(kind => kind != AddProjectileNumber || !IsCapped(kind));
        return MakeBless(Calculator.PickOne([.. open]), Equip.Grade.Legendary);
    }

    /// <summary>Grants a blessing without a choice. It counts toward no statistic and breaks no achievement's restriction.</summary>
    public void GetRandomBless(bool notSkill, bool getSkill, bool bestBless)
    {
        var granted = CreateRandomBless(hyper: false, notSkill, getSkill, bestBless);
        blessing.Add(granted);
        RenderMessageNotLanguage(Stat.RenderStatLanguage(granted.statType));
        blessRecord.Add((granted.statType, granted.grade));
        SelectBlessing.LevelUpEffect();
        SelectBlessing.CombineBless();
        CharacterSetting();
        ListUpSkillData();
        Info.RenderInfo();
        SetAnimationSpeed();
        MpBarExpansion();
        SoundManager.Add(blessSound);
    }
}
