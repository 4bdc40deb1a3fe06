/*
 * Builds the text that explains one skill for the current character. Write joins up to three
 * blocks with blank lines: the level held, the level after taking the offer, and the awakening.
 * AtLevel fills the language template for either level, with Coefficient supplying the number.
 * Levels, costs and mana are read from Battle.character at each call, so nothing is cached here.
 */
using static Thousandfold.Language;
using static Thousandfold.Stat.WhatStat;

namespace Thousandfold;

/// <summary>What a skill does and costs at the level held and at the level on offer.</summary>
readonly struct SkillDescription(Stat.WhatStat skill)
{
    static Character Hero => Battle.character;

    int Held => Hero.GetSkillLevel(skill);

    /// <summary>The start of the language keys of the skill's description and of its awakening.</summary>
    string KeyStem => skill switch
    {
        DoubleAttack => "더블어택",
        Scratch => "칼바람",
        Strike => "스트라이크",
        MagicArrow => "신비화살",
        Fireball => "화염구",
        FatalBlow => "치명적일격",
        Bash => "배쉬",
        FinalAttack => "파이널어택",
        Disintegrate => "파열",
        Scatter => "갈래화살",
        ChainBlow => "연쇄타격",
        FrozenOrb => "얼음보주",
        DamageBuff => "피해증가버프",
        AttackSpeedBuff => "공속증가버프",
        ArmorPenetrationBuff => "방관증가버프",
        ArmorDebuff => "방깎디버프",
        WindStrike => "윈드스트라이크",
        DeepFreeze => "급속냉각",
        FairyArrow => "정령화살",
        Absorber => "흡수화살",
        RapidFire => "속사",
        _ => throw new InvalidOperationException($"{skill} is not a skill."),
    };

    public string Write(int offered, bool isBless, bool inCodex)
    {
        var parts = new List<string>();
        var cost = Hero.GetSkillManaCost(skill, 0, false);
        if (Held > 0)
        {
            parts.Add(AtLevel("현재레벨", Held, $"{cost}", number => $"{number}"));
        }

        // An offer can equal the level held, as with 2 held and 2 offered; isBless then still
        // brings up this block, for level 4.
        if (Held == 0 || Held != offered || isBless)
        {
            // True for a first level of this skill when the character already has others; it
            // changes the cost asked for and adds the warning.
            var raisesAllCosts = Held == 0 && Hero.HavingSkillCount() > 0;
            var next = Hero.GetSkillManaCost(skill, offered, raisesAllCosts);
            // The cost stays plain only if the skill is held and its cost does not change.
            parts.Add(AtLevel("다음레벨", Held + offered, Held > 0 && next == cost ? $"{next}" : InfoPopup.Highlight(next), InfoPopup.Highlight));
            if (raisesAllCosts)
            {
                parts.Add(RenderString("마나소모증가주의"));
            }

            if (!inCodex && next > Hero.manaMax)
            {
                parts.Add(RenderString("마나부족주의"));
            }
        }

        // In the codex the heading appears even for a skill that cannot awaken, with no text under
        // it.
        if (inCodex || Stat.IsAwakening(skill))
        {
            parts.Add($"{RenderString("각성효과")}\n{(Stat.CanAwaken(skill) ? RenderString(KeyStem + "각성설명") : "")}");
        }

        return string.Join("\n\n", parts);
    }

    /// <summary>A heading and the description, in which "/%s/" stands for the skill's wait and "/%d/" for its coefficient.</summary>
    string AtLevel(string headingKey, int level, string cost, Func<int, string> show)
    {
        var maxTag = level >= Battle.OwnSkillCeiling(skill) ? RenderString("최대레벨") : "";
        var text = $"{RenderString(headingKey)} : {show(level)} {maxTag} ({cost}) \n";
        // Splitting at the slashes makes each marker a piece of its own: "a/%d/b" gives "a", "%d"
        // and "b", and the middle one is replaced whole.
        foreach (var piece in RenderString(KeyStem + "설명").Split('/'))
        {
            text += piece.Contains("%s") ? Calculator.FloatText(Battle.skillDelayValue[skill])
                : piece.Contains("%d") ? show(Coefficient(level))
                : piece;
        }

        return text;
    }

    /// <summary>
    /// Buffs and debuffs grow in a straight line: level 3 with a damage value of 5 gives 15.
    /// </summary>
    int Coefficient(int level) =>
        skill == DoubleAttack ? Calculator.DoubleAttackChance(level)
        : Stat.GetSkillType(skill) == Stat.WhatSkillType.BuffOrDebuff ? level * Battle.skillDamageValue[skill]
        : Calculator.CalcSkillCoef(level, skill);
}
