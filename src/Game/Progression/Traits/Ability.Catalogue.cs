/*
 * Ties every AbilityName except None to a name, the printed gain of one level and a description
 * key, and so decides which values count as traits. Names are stored as functions and resolved on
 * request, through Stat or through Language. The two text getters ask IsTrait before they index
 * the table, as do the level getters and ModifyAbilityLevel, so a value without an entry is logged
 * and answered with a placeholder, zero or no change instead of an exception. CreateRow takes the
 * description key without that check and needs an entry for every member of Names.
 */
using static Thousandfold.Ability.AbilityName;
using WhatStat = Thousandfold.Stat.WhatStat;

namespace Thousandfold;

// What the trait window says about each trait.
partial class Ability
{
    /// <summary>
    /// The indexer form overwrites on a repeated key instead of throwing, so a trait listed twice
    /// would silently keep its later entry. Lookup is by key, so the order here has no effect; the
    /// order that counts is that of the enum. Tiers of one trait share name and description and
    /// differ only in the gain: Atk, Atk2 and Atk3 all read as the same stat, with 10, 130 and 3000
    /// a level.
    /// </summary>
    static readonly Dictionary<AbilityName, Entry> Catalogue = new()
    {
        [Atk] = new(OfStat(WhatStat.Atk), "10", "특성피해설명"),
        [BlessHitAtk] = new(OfStat(WhatStat.BlessAddHitAtk), "1%", "특성축강타피설명"),
        [BlessProjectileAtk] = new(OfStat(WhatStat.BlessAddProjectilesAtk), "1%", "특성축강투피설명"),
        [BlessMagicAtk] = new(OfStat(WhatStat.BlessAddMagicAtk), "1%", "특성축강마피설명"),
        [BlessBasicAtk] = new(OfStat(WhatStat.BlessAddBasicAtk), "1%", "특성축강일피설명"),
        [ArmorPenetration] = new(OfStat(WhatStat.ArmorPenetration), "2", "특성방관설명"),
        [EnemyArmorWeakening] = new(OfKey("적방어력약화"), "6", "특성적방어력약화설명"),
        [EnemyLifeWeakening] = new(OfKey("적체력약화"), "0.3%", "특성적체력약화설명"),
        [AddReward] = new(OfKey("게임종료후추가보상"), "0.5%", "특성게임종료후추가보상설명"),
        [HitAtk] = new(OfStat(WhatStat.AddHitAtk), "25", "특성타피설명"),
        [ProjectileAtk] = new(OfStat(WhatStat.AddProjectilesAtk), "25", "특성투피설명"),
        [MagicAtk] = new(OfStat(WhatStat.AddMagicAtk), "25", "특성마피설명"),
        [BasicAtk] = new(OfStat(WhatStat.AddBasicAtk), "25", "특성일피설명"),
        [BossCriticalResistanceWeakening] = new(OfKey("보스치명타저항약화"), "5", "특성보스치명타저항약화"),

        [BlessHitAtk2] = new(OfStat(WhatStat.BlessAddHitAtk), "3%", "특성축강타피설명"),
        [BlessProjectileAtk2] = new(OfStat(WhatStat.BlessAddProjectilesAtk), "3%", "특성축강투피설명"),
        [BlessMagicAtk2] = new(OfStat(WhatStat.BlessAddMagicAtk), "3%", "특성축강마피설명"),
        [BlessBasicAtk2] = new(OfStat(WhatStat.BlessAddBasicAtk), "3%", "특성축강일피설명"),
        [GetSkillProb] = new(OfKey("스킬등장확률"), "5%", "특성스킬등장확률설명"),
        [GetWellGradeBlessProb] = new(OfKey("높은등급축복등장확률"), "8%", "특성높은등급축복등장확률설명"),
        [GetBlindGradeProb] = new(OfKey("미지축복등장확률"), "8%", "특성미지의축복등장확률설명"),
        [UnitStopper] = new(OfKey("유닛스토퍼시간"), "0.5", "특성유닛스토퍼시간설명"),
        [ManaMax] = new(OfStat(WhatStat.ManaMax), "25", "특성마나설명"),
        [RecoveryManaPerSecond] = new(OfStat(WhatStat.RecoveryManaPerSecond), "3", "특성초마회설명"),
        [CriticalHitChance] = new(OfStat(WhatStat.CriticalHitChance), "5", "특성치확설명"),
        [BlessAtk] = new(OfStat(WhatStat.BlessAtk), "2%", "특성축강피해설명"),
        [AttackSpeed] = new(OfStat(WhatStat.AttackSpeed), "10", "특성공속설명"),
        [CastSpeed] = new(OfStat(WhatStat.CastSpeed), "10%", "특성시속설명"),
        [EnemyCriticalResistanceWeakening] = new(OfKey("적치명타저항약화"), "5", "특성적치명타저항약화설명"),
        [ReduceRequireMana] = new(OfKey("마나소모량감소"), "1%", "특성마나소모량감소설명"),
        [BuffAndDebuffReduceRequireMana] = new(OfKey("버프및디버프스킬마나소모량감소"), "1%", "특성버프디버프마나소모량감소설명"),
        [BlessArmorPenetration] = new(OfStat(WhatStat.BlessArmorPenetration), "4%", "특성축강방관설명"),
        [GetHitSkillProb] = new(OfKey("타격스킬등장확률"), "1%", "특성타격스킬등장확률설명"),
        [GetProjectileSkillProb] = new(OfKey("투사체스킬등장확률"), "1%", "특성투사체스킬등장확률설명"),
        [GetMagicSkillProb] = new(OfKey("마법스킬등장확률"), "1%", "특성마법스킬등장확률설명"),
        [MaxCriticalDamage] = new(OfKey("치명타피해상한"), "20", "특성치피상한설명"),
        [MaxAttackSpeed] = new(OfKey("공격속도상한"), "50", "특성공속상한설명"),
        [MaxCastSpeed] = new(OfKey("마법시전속도상한"), "50", "특성시속상한설명"),
        [BossArmorWeakening] = new(OfKey("보스방어력약화"), "14", "특성보스방어력약화설명"),
        [ReduceManySkillHavingIncreaseRequireMana] = new(OfKey("여러스킬보유시요구마나증가량감소"), "3%", "특성여러스킬보유시요구마나증가량감소"),
        [AddBossBattle] = new(OfKey("보스추가등장"), "1", "특성보스추가등장설명"),
        [IncreaseBossBattleTime] = new(OfKey("보스빙결시간"), "1", "특성보스빙결시간설명"),
        [StartTowerRandomGetSkill] = new(OfKey("타워입장시무작위스킬획득"), "1", "특성타워입장시무작위스킬획득설명"),
        [StartTowerRandomGetBless] = new(OfKey("타워입장시무작위축복획득"), "1", "특성타워입장시무작위축복획득설명"),
        [StartTowerRandomGetLegendaryBless] = new(OfKey("타워입장시무작위최고급축복획득"), "1", "특성타워입장시무작위최고급축복획득설명"),
        [RandomBlessUpgradeProb] = new(OfKey("무작위축복강화확률"), "0.5%", "특성무작위축복강화확률설명"),
        [Atk2] = new(OfStat(WhatStat.Atk), "130", "특성피해설명"),

        [BlessHitAtk3] = new(OfStat(WhatStat.BlessAddHitAtk), "7%", "특성축강타피설명"),
        [BlessProjectileAtk3] = new(OfStat(WhatStat.BlessAddProjectilesAtk), "7%", "특성축강투피설명"),
        [BlessMagicAtk3] = new(OfStat(WhatStat.BlessAddMagicAtk), "7%", "특성축강마피설명"),
        [BlessBasicAtk3] = new(OfStat(WhatStat.BlessAddBasicAtk), "7%", "특성축강일피설명"),
        [GetHavingSkillProb] = new(OfKey("보유중인스킬등장확률"), "3%", "특성보유중인스킬등장확률설명"),
        [IncreaseSkillCoef] = new(OfKey("스킬피해"), "7%", "특성스킬피해설명"),
        [BossLifeWeakening] = new(OfKey("보스체력약화"), "3%", "특성보스체력약화설명"),
        [CriticalDamage] = new(OfStat(WhatStat.CriticalHitDamage), "13", "특성치피설명"),
        [DestroyerCallUpgrade] = new(OfKey("파괴의외침효율"), "14%", "특성파외효율설명"),
        [RandomGetBless] = new(OfKey("매층무작위축복획득확률"), "1%", "특성매층무작위축복획득확률설명"),
        [ReduceHitSkillDelay] = new(OfKey("타격스킬딜레이감소"), "5%", "특성타격스킬딜레이감소설명"),
        [MaxProjectileNumber] = new(OfStat(WhatStat.MaxProjectileNumber), "1", "특성최대투사체개수설명"),
        [GetWellWellGradeBlessProb] = new(OfKey("두단계높은등급축복등장확률"), "1%", "특성두단계높은등급축복등장확률설명"),
        [StartTowerRandomGetKey] = new(OfKey("타워입장시무작위열쇠획득"), "1", "특성타워입장시무작위열쇠획득설명"),
        [BlessAtk2] = new(OfStat(WhatStat.BlessAtk), "5%", "특성축강피해설명"),
        [Floor100GetArtifact] = new(OfKey("100층에서유물획득"), "1", "특성100층에서유물1개획득설명"),
        [RandomBlessUpgradeProb2] = new(OfKey("무작위축복강화확률"), "2%", "특성무작위축복강화확률설명"),
        [Atk3] = new(OfStat(WhatStat.Atk), "3000", "특성피해설명"),
    };

    /// <summary>
    /// Passes its own complaint, so the log tells this caller from the others: None logs "?? :
    /// None" and gives "??". The trailing Name() runs the stored function, which asks for the text
    /// anew at each call.
    /// </summary>
    public static string RenderAbilityLanguage(AbilityName name) => IsTrait(name, "??") ? Catalogue[name].Name() : "??";

    /// <summary>What one invested level adds.</summary>
    public static string GetAbilityIncreaseStatValue(AbilityName ability) => IsTrait(ability) ? Catalogue[ability].PerLevel : "";

    /// <summary>
    /// Tests for an entry in Catalogue, not for a defined enum member, so a trait added to the enum
    /// alone would read as level 0 and log an error at each query. InitializeAbility and LoadPreset
    /// do not pass through here; they walk Names, which leaves None out.
    /// </summary>
    static bool IsTrait(AbilityName ability, string complaint = "?????")
    {
        var isKnown = Catalogue.ContainsKey(ability);
        if (!isKnown)
        {
            Log.Error($"{complaint} : {ability}");
        }

        return isKnown;
    }

    /// <summary>
    /// Captures the stat and defers the lookup. Calling RenderStatLanguage directly would run it
    /// while the static table is being built and keep the name as it was at that moment.
    /// </summary>
    static Func<string> OfStat(WhatStat kind) => () => Stat.RenderStatLanguage(kind);

    /// <summary>
    /// The counterpart for traits named by a language key instead of a stat, deferred in the same
    /// way.
    /// </summary>
    static Func<string> OfKey(string key) => () => Language.RenderString(key);

    /// <summary>
    /// Name must be called to give text, PerLevel is printed as it stands, with its percent sign
    /// where it has one, and DescriptionKey is still a key, which CreateRow hands to the row's
    /// InfoAbility unresolved.
    /// </summary>
    sealed record Entry(Func<string> Name, string PerLevel, string DescriptionKey);
}
