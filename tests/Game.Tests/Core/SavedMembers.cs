/*
 * Holds the expected member names of the saved records as plain word lists. RecordTests splits
 * each list at spaces and line breaks and compares it, in order, with the JSON written for a newly
 * created record. Lines may therefore be wrapped anywhere, but a missing, extra, renamed or
 * swapped word fails the test. Equip and Character are each checked with Stat appended, so a stat
 * member is listed once here and takes effect in both. Keep the words exactly as they are, odd
 * spellings included: they are the keys by which values in existing files are found again.
 */
namespace Thousandfold.Tests;

/// <summary>The members of every saved record, in order. Players' files depend on these, so they never change.</summary>
static class SavedMembers
{
    /// <summary>
    /// These members are not checked alone but as the tail of Equip and of Character, so a change
    /// to them touches saved items and saved characters at once. Many values come as a plain name
    /// followed by one with a leading b, but the pairs are not regular: aProjAtk stands beside
    /// bAddProjAtk, and recoverManaPerHit beside bRecoveryManaPerHit. bSkilProb and
    /// skilLvUpIncreaseCoefValue are spelled with a single l. Deriving one name from another, or
    /// tidying the spelling, would give a key that existing files do not contain, and the stored
    /// value would no longer reach its member.
    /// </summary>
    public const string Stat = """
        blessType statType skillType atk bAtk atkSpd bAtkSpd critHitChance bCritHitChance critHitDmg bCritHitDmg castSpd bCastSpd manaMax
        bManaMax recoveryManaPerSecond bRecoveryManaPerSecond recoverManaPerHit bRecoveryManaPerHit aProjAtk bAddProjAtk addMgAtk
        bAddMgAtk addHitAtk bAddHitAtk addBasicAtk bAddBasicAtk armorPenet bArmorPenet addProjNumber maxProjNumber doubleAtk scratch
        strike magicArrow fireball fatalBlow bash finalAtk disintegrate scatter chainBlow frozenOrb windStrike deepFreeze fairyArrow
        absorber rapidFire dmgBuff atkSpdBuff armorPenetBuff armorDebuff destroyerCall unitStopper wellGradeBProb bSkilProb
        skilLvUpIncreaseCoefValue
        """;

    /// <summary>
    /// Only the members that an item adds to its stats are listed; the test joins Stat behind them
    /// with a space. That space is needed because a raw string literal does not include the line
    /// break before its closing quotes: without it the last word here and the first of Stat would
    /// fuse into colorblessType, and the comparison would fail. Items are saved inside the player's
    /// inventory, so these names also occur in the player's file, once for each item. An item
    /// stored with nothing but a name still loads, as the repair test shows, and its other members
    /// then keep their defaults.
    /// </summary>
    public const string Equip = """
        name grade equipType level isChecked isLocked isBlind isBroken color
        """;

    /// <summary>
    /// This record is compared as it stands, without the Stat members that follow Equip and
    /// Character. The capitals are part of the names and follow no single rule: life and maxLife
    /// are lower case although code sets them through Life and MaxLife, while their neighbors
    /// LifeBefore and MaxLifeArchive start with a capital. Armor and CriticalResistance each come
    /// as a group of three, the value itself and then its Before and Archive forms. A naming policy
    /// applied to the whole record would therefore break some keys whichever way it went.
    /// </summary>
    public const string Enemy = """
        life LifeBefore maxLife DepositLife MaxLifeArchive Armor ArmorBefore ArmorArchive CriticalResistance CriticalResistanceBefore
        CriticalResistanceArchive RecoveryHpPerSecond
        """;

    /// <summary>
    /// The Stat members follow this list in the save, as they do for Equip. Code reaches the
    /// switched-off flags through a skill key, as in isOff[Stat.WhatStat.Fireball], but the save
    /// has one isOff member for each skill. The awakening names run in the same order, without
    /// DoubleAttack and UnitStopper, which have no such member. Spelling differs between the two
    /// groups, as in isOffFatalblow and awakeningFatalBlow. The order is not that of Stat either:
    /// the buffs and the debuff stand before FrozenOrb here and after rapidFire there, so neither
    /// list can be generated from the other.
    /// </summary>
    public const string Character = """
        mana ManaBefore Gauge Artifacts GetSkillCount GetCastSpeedCount DestroyerCallCount GetRelicCount RelicKey SuperHyperBlessKey
        NotSelectCount BlindBlessCount GetHitSkill GetProjectileSkill GetMagicSkill BossBattle SelectBless SelectCriticalChance
        SelectCriticalDamage SelectAtk SelectArmorPenetration isOffDoubleAttack isOffScratch isOffStrike isOffMagicArrow isOffFireball
        isOffFatalblow isOffBash isOffFinalAttack isOffDisintegrate isOffScatter isOffChainBlow isOffDamageBuff isOffAttackSpeedBuff
        isOffArmorPenetrationBuff isOffArmorDebuff isOffFrozenOrb isOffWindStrike isOffDeepFreeze isOffFairyArrow isOffAbsorber
        isOffRapidFire isOffUnitStopper awakeningScratch awakeningStrike awakeningMagicArrow awakeningFireball awakeningFatalBlow
        awakeningBash awakeningFinalAttack awakeningDisintegrate awakeningScatter awakeningChainBlow awakeningDamageBuff
        awakeningAttackSpeedBuff awakeningArmorPenetrationBuff awakeningArmorDebuff awakeningFrozenOrb awakeningWindStrike
        awakeningDeepFreeze awakeningFairyArrow awakeningAbsorber awakeningRapidFire
        """;

    /// <summary>
    /// Tables that code reads by key or index are written flat here: each ability as a level and a
    /// Have count, each difficulty as floorDiff1Record to floorDiff10Record, each boss as its own
    /// clear count. The names do not always mirror the code: AbilityName.Floor100GetArtifact is
    /// saved as ability100FloorGetArtifact, and the Fireball feat as achievementFireBall. Feat
    /// steps are uneven as well. NoEquipment goes from 500 straight to 1000, NoAtk covers 200 to
    /// 500, and NoBless has 100 alone. A step without a member here cannot be stored, so marking it
    /// is lost.
    /// </summary>
    public const string Player = """
        idCode name email saved Level Exp saveAndNotLoad preset presetName weapon bracelet bracer belt necklace ring0 ring1 abilityAtk
        abilityAtkHave abilityBlessHitAtk abilityBlessHitAtkHave abilityBlessProjectileAtk abilityBlessProjectileAtkHave
        abilityBlessMagicAtk abilityBlessMagicAtkHave abilityBlessBasicAtk abilityBlessBasicAtkHave abilityArmorPenetration
        abilityArmorPenetrationHave abilityEnemyArmorWeakening abilityEnemyArmorWeakeningHave abilityEnemyLifeWeakening
        abilityEnemyLifeWeakeningHave abilityAddReward abilityAddRewardHave abilityHitAtk abilityHitAtkHave abilityProjectileAtk
        abilityProjectileAtkHave abilityMagicAtk abilityMagicAtkHave abilityBasicAtk abilityBasicAtkHave
        abilityBossCriticalResistanceWeakening abilityBossCriticalResistanceWeakeningHave abilityBlessHitAtk2 abilityBlessHitAtk2Have
        abilityBlessProjectileAtk2 abilityBlessProjectileAtk2Have abilityBlessMagicAtk2 abilityBlessMagicAtk2Have abilityBlessBasicAtk2
        abilityBlessBasicAtk2Have abilityGetSkillProb abilityGetSkillProbHave abilityGetWellGradeBlessProb
        abilityGetWellGradeBlessProbHave abilityGetBlindGradeProb abilityGetBlindGradeProbHave abilityUnitStopper abilityUnitStopperHave
        abilityManaMax abilityManaMaxHave abilityRecoveryManaPerSecond abilityRecoveryManaPerSecondHave abilityCriticalHitChance
        abilityCriticalHitChanceHave abilityBlessAtk abilityBlessAtkHave abilityAttackSpeed abilityAttackSpeedHave abilityCastSpeed
        abilityCastSpeedHave abilityEnemyCriticalResistanceWeakening abilityEnemyCriticalResistanceWeakeningHave abilityReduceRequireMana
        abilityReduceRequireManaHave abilityBuffAndDebuffReduceRequireMana abilityBuffAndDebuffReduceRequireManaHave
        abilityBlessArmorPenetration abilityBlessArmorPenetrationHave abilityGetHitSkillProb abilityGetHitSkillProbHave
        abilityGetProjectileSkillProb abilityGetProjectileSkillProbHave abilityGetMagicSkillProb abilityGetMagicSkillProbHave
        abilityMaxCriticalDamage abilityMaxCriticalDamageHave abilityMaxAttackSpeed abilityMaxAttackSpeedHave abilityMaxCastSpeed
        abilityMaxCastSpeedHave abilityBossArmorWeakening abilityBossArmorWeakeningHave abilityReduceManySkillHavingIncreaseRequireMana
        abilityReduceManySkillHavingIncreaseRequireManaHave abilityAddBossBattle abilityAddBossBattleHave abilityIncreaseBossBattleTime
        abilityIncreaseBossBattleTimeHave abilityStartTowerRandomGetSkill abilityStartTowerRandomGetSkillHave
        abilityStartTowerRandomGetBless abilityStartTowerRandomGetBlessHave abilityStartTowerRandomGetLegendaryBless
        abilityStartTowerRandomGetLegendaryBlessHave abilityRandomBlessUpgradeProb abilityRandomBlessUpgradeProbHave abilityAtk2
        abilityAtk2Have abilityBlessHitAtk3 abilityBlessHitAtk3Have abilityBlessProjectileAtk3 abilityBlessProjectileAtk3Have
        abilityBlessMagicAtk3 abilityBlessMagicAtk3Have abilityBlessBasicAtk3 abilityBlessBasicAtk3Have abilityGetHavingSkillProb
        abilityGetHavingSkillProbHave abilityIncreaseSkillCoef abilityIncreaseSkillCoefHave abilityBossLifeWeakening
        abilityBossLifeWeakeningHave abilityCriticalDamage abilityCriticalDamageHave abilityDestroyerCallUpgrade
        abilityDestroyerCallUpgradeHave abilityRandomGetBless abilityRandomGetBlessHave abilityReduceHitSkillDelay
        abilityReduceHitSkillDelayHave abilityMaxProjectileNumber abilityMaxProjectileNumberHave abilityGetWellWellGradeBlessProb
        abilityGetWellWellGradeBlessProbHave abilityStartTowerRandomGetKey abilityStartTowerRandomGetKeyHave abilityBlessAtk2
        abilityBlessAtk2Have ability100FloorGetArtifact ability100FloorGetArtifactHave abilityRandomBlessUpgradeProb2
        abilityRandomBlessUpgradeProb2Have abilityAtk3 abilityAtk3Have MaxInventory Heart lastGetHeartTime lastAccessDay lastViewAd
        lastSavef firstAccessDay savefCount Cash dailyAdHeart dailyAdTp daily5000Tp daily30000Tp daily30CrystalTp dailyFree10Crystal
        dailyAd10Crystal dailyAd10Crystal2 dailyAd10Crystal3 dailyAd10Crystal4 monthlyCrystalPack monthlyTpPack monthlyTraitCouponPack
        accumulatedPayment removeAds getAbilityCoupon accumulatedGetCrystal accumulatedUseCrystal accumulatedPayGetCrystal
        limitedOneCrystal1000 limitedOneCrystal5000 limitedOneCrystal10000 limitedOneTraitPoint20 limitedOneTraitPoint50
        limitedOneTraitPoint110 achievement todayGetHyperBlessCount newbieReward levelUpQuest towerPlayCount tower100ClearCount
        boss1ClearCount boss2ClearCount boss3ClearCount boss4ClearCount boss5ClearCount bossClearCount getArtifactCount deleteSkillCount
        getBlessCount getRareBlessCount getHeroBlessCount getLegendaryBlessCount getHyperBlessCount notSelectCount
        achievementAttackSpeed1000 achievementAttackSpeed2000 achievementCriticalHitProb200 achievementCriticalHitProb300
        achievementCriticalDamage300 achievementCriticalDamage400 achievementCastSpeed600 achievementCastSpeed800 achievementGetArtifact
        achievementOneGameGetArtifact2 achievementOneGameGetArtifact3 achievementArtifact1 achievementArtifact2 achievementArtifact3
        achievementArtifact4 achievementArtifact5 achievementArtifact6 achievementArtifact7 achievementArtifact8 achievementArtifact9
        achievementArtifact10 achievementArtifact11 achievementArtifact12 achievementArtifact13 achievementArtifact14
        achievementArtifact15 achievementArtifact16 achievementArtifact17 achievementArtifact18 achievementArtifact19
        achievementArtifact20 achievementArtifact21 achievementArtifact22 achievementArtifact23 achievementArtifact24
        achievementOneGameNotSelect10 achievementOneGameNotSelect20 achievementOneGameNotSelect50 achievement200ClearNotSelect10
        achievement200ClearNotSelect25 achievement200ClearNotSelect50 achievement200ClearNotSelect100 achievementOneGameBlind5
        achievementOneGameBlind10 achievementOneGameBlind20 achievementDps10000 achievementDps50000 achievementDps200000
        achievementDps500000 achievementDps1000000 achievementDps5000000 achievementDps10000000 achievementDps100000000 achievementScratch
        achievementDoubleAttack achievementStrike achievementMagicArrow achievementFireBall achievementFatalBlow achievementBash
        achievementFinalAttack achievementDisintegrate achievementScatter achievementChainBlow achievementFrozenOrb achievementWindStrike
        achievementDeepFreeze achievementFairyArrow achievementAbsorber achievementRapidFire achievementDamageBuff
        achievementAttackSpeedBuff achievementIncreaseArmorPenetrationBuff achievementArmorDebuff achievementNoSkill100
        achievementNoSkill200 achievementNoSkill300 achievementNoSkill400 achievementNoSkill500 achievementNoSkill600
        achievementNoSkill700 achievementNoSkill800 achievementNoSkill900 achievementNoSkill1000 achievementHitSkill100
        achievementHitSkill200 achievementHitSkill300 achievementHitSkill400 achievementHitSkill500 achievementHitSkill600
        achievementHitSkill700 achievementHitSkill800 achievementHitSkill900 achievementHitSkill1000 achievementProjectileSkill100
        achievementProjectileSkill200 achievementProjectileSkill300 achievementProjectileSkill400 achievementProjectileSkill500
        achievementProjectileSkill600 achievementProjectileSkill700 achievementProjectileSkill800 achievementProjectileSkill900
        achievementProjectileSkill1000 achievementMagicSkill100 achievementMagicSkill200 achievementMagicSkill300 achievementMagicSkill400
        achievementMagicSkill500 achievementMagicSkill600 achievementMagicSkill700 achievementMagicSkill800 achievementMagicSkill900
        achievementMagicSkill1000 achievementAllSkill100 achievementAllSkill200 achievementAllSkill300 achievementAllSkill400
        achievementAllSkill500 achievementAllSkill600 achievementAllSkill700 achievementAllSkill800 achievementAllSkill900
        achievementAllSkill1000 achievementNoEquipment100 achievementNoEquipment200 achievementNoEquipment300 achievementNoEquipment400
        achievementNoEquipment500 achievementNoEquipment1000 achievementNoBossBattle100 achievementNoBossBattle200
        achievementNoBossBattle300 achievementNoBossBattle400 achievementNoBossBattle500 achievementNoBossBattle600
        achievementNoBossBattle700 achievementNoBossBattle800 achievementNoBossBattle900 achievementNoBossBattle1000
        achievementNoCriticalChance200 achievementNoCriticalChance300 achievementNoCriticalChance400 achievementNoCriticalChance500
        achievementNoCriticalDamage200 achievementNoCriticalDamage300 achievementNoCriticalDamage400 achievementNoCriticalDamage500
        achievementNoAtk200 achievementNoAtk300 achievementNoAtk400 achievementNoAtk500 achievementNoArmorPenetration200
        achievementNoArmorPenetration300 achievementNoArmorPenetration400 achievementNoArmorPenetration500 achievementNoBless100 inventory
        Money FloorRecord floorDiff1Record floorDiff2Record floorDiff3Record floorDiff4Record floorDiff5Record floorDiff6Record
        floorDiff7Record floorDiff8Record floorDiff9Record floorDiff10Record AddAbilityPoint presetAbility
        """;
}
