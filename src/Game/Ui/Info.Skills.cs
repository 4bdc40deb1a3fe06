using static Thousandfold.Stat.WhatStat;

namespace Thousandfold;

partial class Info
{
    public const string SkillRowPrefix = "SkillInfoElement_";

    static readonly Color AwakeningSkillColor = new(0.4509804f, 0, 0);

    static readonly Stat.WhatStat[] SkillOrder =
    [
        UnitStopper,
        Strike, Scratch, FatalBlow, Bash, ChainBlow, FinalAttack,
        MagicArrow, Scatter, FairyArrow, Absorber, RapidFire,
        Fireball, Disintegrate, FrozenOrb, WindStrike, DeepFreeze,
        DoubleAttack,
        DamageBuff, AttackSpeedBuff, ArmorPenetrationBuff, ArmorDebuff,
    ];

    static void RenderSkills()
    {
        Objects.skillInfoObj.Show();
        Calculator.ActiveOnUpSizingEffect(Objects.deleteSkillButton);
        Objects.skillInfoContents.Emptied();
        foreach (var skill in SkillOrder.Where(skill => Battle.character.GetSkillLevel(skill) > 0))
        {
            RenderSkillData(skill);
        }
    }

    static void RenderSkillData(Stat.WhatStat skill)
    {
        var manaCost = Stat.GetSkillType(skill) switch
        {
            Stat.WhatSkillType.Projectile => Calculator.ProjectilesRequireMana(skill, false, false),
            Stat.WhatSkillType.BuffOrDebuff => Calculator.GetBuffManaCost(skill, false),
            _ => Calculator.SkillRequireMana(skill, false),
        };
        var row = Objects.skillInfoElementObject.Copy(Objects.skillInfoContents);
        row.Name = SkillRowPrefix + skill;
        row[0].Reads($"{Stat.RenderStatLanguage(skill)} Lv {Battle.character.GetSkillLevel(skill)} [{manaCost}]")
            .Tinted(Stat.IsAwakening(skill) ? AwakeningSkillColor : Color.Black);
        row[2].SetActive(!Battle.character.isOff[skill]);
        row.Get<InfoSkill>().skill = skill;
    }
}
