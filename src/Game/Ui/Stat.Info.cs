/*
 * Writes the explanation of a stat, blessing or skill into the description pop-up. RenderStatInfo
 * sends skills to SkillDescription and everything else to Describe, then adds a title and a
 * category. Describe picks a language text by kind and, for some kinds, appends a note worked out
 * from the current character or from the battle's caps.
 */
using static Thousandfold.Language;
using static Thousandfold.Stat.WhatStat;

namespace Thousandfold;

// The description of a stat, blessing or skill.
partial class Stat
{
    public static string Cap() => RenderString("스탯상한");

    public static string CapInfo() => RenderString("상한설명");

    /// <summary>Fills the description pop-up: for this record as an offered blessing, for the codex, or else for the info panel.</summary>
    public void RenderStatInfo(WhatStat stat, bool isBless, bool dictionary)
    {
        // The codex explains a skill as if one level were on offer; otherwise the offer is the
        // level in this record, while SkillDescription takes the level held from the character.
        var text = IsSkill(stat) ? new SkillDescription(stat).Write(dictionary ? 1 : GetSkillLevel(stat), isBless, dictionary) : Describe(stat);
        // A buff or debuff blessing names its own type ahead of the skill's type, and a kind that
        // is not a skill has no category.
        var category = !IsSkill(stat) ? ""
            : blessType is BlessType.Buff or BlessType.Debuff ? Calculator.RenderBlessType(blessType)
            : Calculator.RenderSkillType(GetSkillType(stat));
        InfoPopup.Bless.Write(InfoPopup.Title(RenderStatLanguage(stat)) + text, category);
        // Reads the window back, so it has to come after the write.
        Objects.copyHyperBlessInfoWindow.Get<Label>().Text = Objects.blessInfoWindow.Get<Label>().Text;
    }

    /// <summary>
    /// Skills must not reach this switch, since a kind without an arm throws. The resistances and
    /// elemental attacks, matched as a range that depends on the enum's order, and DestroyerCall
    /// have an empty description instead.
    /// </summary>
    static string Describe(WhatStat kind) => kind switch
    {
        Atk => RenderString("피해설명"),
        AttackSpeed => RenderString("공격속도설명") + CapNote(kind),
        CriticalHitChance => RenderString("치확설명"),
        CriticalHitDamage => RenderString("치피설명") + CapNote(kind),
        CastSpeed => RenderString("시전속도설명") + CapNote(kind),
        ManaMax => RenderString("최대마나설명"),
        RecoveryManaPerSecond => RenderString("초마회설명"),
        RecoveryManaPerHit => RenderString("공마흡설명"),
        AddProjectilesAtk => RenderString("투사체피해설명") + AttackNote(kind),
        AddMagicAtk => RenderString("마법피해설명") + AttackNote(kind),
        AddHitAtk => RenderString("타격피해설명") + AttackNote(kind),
        AddBasicAtk => RenderString("일공피해설명") + AttackNote(kind),
        ArmorPenetration => RenderString("방관설명"),
        WhatStat.AddProjectileNumber => RenderString("투사체개수설명") + ProjectileCostNote(),
        MaxProjectileNumber => RenderString("최대투사체개수설명"),
        BlessAtk => RenderString("축강피해설명"),
        BlessAddProjectilesAtk => RenderString("축강투사체피해설명"),
        BlessAddMagicAtk => RenderString("축강마법피해설명"),
        BlessAddHitAtk => RenderString("축강타격피해설명"),
        BlessAddBasicAtk => RenderString("축강일반피해설명"),
        UnitStopper => $"  {RenderString("유닛스토퍼설명")}\n",
        WellGradeBlessProbability => RenderString("높은등급축복확률증가설명"),
        BlessSkillProbability => RenderString("축복스킬등장확률증가설명"),
        SkillLevelUpIncreaseCoefValue => RenderString("스킬렙업효율증가설명"),
        (>= ResistFlame and <= AddArcaneAtk) or DestroyerCall => "",
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "No blessing is of this kind."),
    };

    static string CapNote(WhatStat kind)
    {
        var (cap, total) = Battle.OfferCap(kind);
        // A total above the cap is split up: cap 100 and total 130 give "130 (100 + 30)".
        // Otherwise the cap stands alone.
        var figure = total > cap ? $"{total} ({cap} + {total - cap})" : $"{cap}";
        return $"\n\n{RenderStatLanguage(kind)} {Cap()} : {figure}\n{CapInfo()}";
    }

    /// <summary>
    /// Shows the character's general attack and the part that belongs to this kind as a sum.
    /// </summary>
    static string AttackNote(WhatStat kind) =>
        Calculator.IfRoundDownInvisiblize($"\n\n({Battle.character.atk} + {Battle.character.Attack(kind)})");

    /// <summary>What one more projectile does to the cost of each projectile skill held.</summary>
    static string ProjectileCostNote()
    {
        // The query is lazy, so no cost is worked out unless the Concat below runs. The last
        // argument of ProjectilesRequireMana separates the cost now from the cost with one more
        // projectile.
        var lines = SkillsOf(WhatSkillType.Projectile).Where(Battle.character.Holds).Select(skill =>
            $"\n{RenderStatLanguage(skill)} : {Calculator.ProjectilesRequireMana(skill, false, false)}"
            + $" -> {InfoPopup.Highlight(Calculator.ProjectilesRequireMana(skill, false, true))}");
        return Battle.character.HavingProjectileSkillCount() > 0
            ? $"\n\n{RenderString("투사체개수마나증가주의")}{string.Concat(lines)}"
            : "";
    }
}
