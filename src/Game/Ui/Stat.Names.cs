/*
 * Turns a kind into its displayed name by way of a language key from NameKey. Kinds from BlessAtk
 * to BlessArmorPenetration have no keys of their own: the name is a prefix plus that of the kind
 * at the same distance from Atk, so BlessAtk + 3 borrows from Atk + 3. The two runs of the enum
 * must therefore keep the same order.
 */
using static Thousandfold.Stat.WhatStat;

namespace Thousandfold;

partial class Stat
{
    /// <summary>The name of a stat, blessing or skill in the interface language.</summary>
    public static string RenderStatLanguage(WhatStat kind) => kind is >= BlessAtk and <= BlessArmorPenetration
        ? $"{Language.RenderString("축복강화")} : {RenderStatLanguage(Atk + (kind - BlessAtk))}"
        : Language.RenderString(NameKey(kind));

    /// <summary>
    /// These keys are separate from the stems in SkillDescription, even where they look alike:
    /// MagicArrow is "마법 화살" here and "신비화살" there. A kind without an arm gets the key "에러" and
    /// does not throw, so a forgotten entry shows up only in the interface.
    /// </summary>
    static string NameKey(WhatStat kind) => kind switch
    {
        Atk => "공격력",
        AttackSpeed => "공격속도",
        CriticalHitChance => "치명타 확률",
        CriticalHitDamage => "치명타 데미지",
        CastSpeed => "CastSpeed",
        ManaMax => "최대 마나",
        RecoveryManaPerSecond => "초당 마나 회복",
        RecoveryManaPerHit => "공격 시 마나 흡수",
        ResistFlame => "화염 저항",
        ResistFrost => "냉기 저항",
        AddWindAtk => "바람 속성 공격력",
        AddFlameAtk => "화염 속성 공격력",
        AddDarknessAtk => "암흑 속성 공격력",
        AddArcaneAtk => "신비 속성 공격력",
        AddProjectilesAtk => "투사체 스킬 데미지",
        AddMagicAtk => "마법 데미지",
        AddHitAtk => "타격 스킬 데미지",
        AddBasicAtk => "일반 공격 데미지",
        ArmorPenetration => "방어력 관통",
        WhatStat.AddProjectileNumber => "투사체 개수 증가",
        MaxProjectileNumber => "최대 투사체 개수",
        DoubleAttack => "더블어택",
        Scratch => "칼바람",
        Strike => "스트라이크",
        MagicArrow => "마법 화살",
        Fireball => "화염구",
        FatalBlow => "치명적 일격",
        Bash => "배쉬",
        FinalAttack => "최후의 일격",
        Disintegrate => "파열",
        Scatter => "갈래화살",
        ChainBlow => "연쇄타격",
        FrozenOrb => "얼음보주",
        DamageBuff => "피해 증가 버프",
        AttackSpeedBuff => "공격속도 증가 버프",
        ArmorPenetrationBuff => "방어력 관통 증가 버프",
        ArmorDebuff => "방어력 약화",
        WindStrike => "윈드 스트라이크",
        DeepFreeze => "급속냉각",
        FairyArrow => "정령화살",
        Absorber => "흡수화살",
        RapidFire => "속사",
        DestroyerCall => "파괴의 외침",
        UnitStopper => "유닛스토퍼",
        WellGradeBlessProbability => "높은등급축복확률증가",
        BlessSkillProbability => "축복스킬등장확률증가",
        SkillLevelUpIncreaseCoefValue => "스킬렙업효율증가",
        _ => "에러",
    };
}
