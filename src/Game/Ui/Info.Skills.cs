/*
 * Fills the skill tab with one row for each listed skill whose level is above 0. RenderSkills
 * compares the existing rows with the held skills, rebuilds them on a difference, then refreshes
 * their contents through RenderSkillData. The comparison relies on the skill that RenderSkillData
 * stored in each row's InfoSkill on the last redraw.
 */
using static Thousandfold.Stat.WhatStat;

namespace Thousandfold;

partial class Info
{
    public const string SkillRowPrefix = "SkillInfoElement_";

    static readonly Color AwakeningSkillColor = new(0.4509804f, 0, 0);

    /// <summary>
    /// Sets the order of the rows; a skill left out of it gets no row, whatever its level.
    /// </summary>
    static readonly Stat.WhatStat[] SkillOrder =
    [
        UnitStopper,
        Strike, Scratch, FatalBlow, Bash, ChainBlow, FinalAttack,
        MagicArrow, Scatter, FairyArrow, Absorber, RapidFire,
        Fireball, Disintegrate, FrozenOrb, WindStrike, DeepFreeze,
        DoubleAttack,
        DamageBuff, AttackSpeedBuff, ArmorPenetrationBuff, ArmorDebuff,
    ];

    /// <summary>Rows are kept while the same skills are held: a fight redraws the panel many times, also under a pressed switch.</summary>
    static void RenderSkills(Character hero)
    {
        // RenderInfo leaves an open skill panel open, so redraws skip this block and the button's
        // effect does not replay.
        if (!Objects.skillInfoObj.IsActive)
        {
            Objects.skillInfoObj.Show();
            Calculator.ActiveOnUpSizingEffect(Objects.deleteSkillButton);
        }

        var held = Array.FindAll(SkillOrder, skill => hero.GetSkillLevel(skill) > 0);
        // The first child is not treated as a row, and rows already destroyed must not count as
        // current.
        var rows = Objects.skillInfoContents.Children.Skip(1).Where(row => !row.IsDestroyed).ToList();
        // Order matters too: gaining Scratch beside Strike and Bash turns the list into Strike,
        // Scratch, Bash and replaces both old rows.
        if (!rows.Select(row => row.Get<InfoSkill>().skill).SequenceEqual(held))
        {
            rows.ForEach(row => row.Destroy());
            rows = [.. held.Select(_ => Objects.skillInfoElementObject.Copy(Objects.skillInfoContents))];
        }

        foreach (var (row, skill) in rows.Zip(held))
        {
            RenderSkillData(row, hero, skill);
        }
    }

    /// <summary>The switches are the player's, and carry over from run to run.</summary>
    static void RenderSkillData(SceneObject row, Character hero, Stat.WhatStat skill)
    {
        row.Name = SkillRowPrefix + skill;
        row[0].Reads($"{Stat.RenderStatLanguage(skill)} Lv {hero.GetSkillLevel(skill)} [{hero.GetSkillManaCost(skill, 0, false)}]")
            .Tinted(Stat.IsAwakening(skill) ? AwakeningSkillColor : Color.Black);
        row[2].SetActive(!Battle.character.isOff[skill]);
        row.Get<InfoSkill>().skill = skill;
    }
}
