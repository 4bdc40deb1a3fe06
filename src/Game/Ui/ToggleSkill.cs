namespace Thousandfold;

/// <summary>The switch on a row of the Skill tab. In the delete mode it removes the skill from the run.</summary>
sealed class ToggleSkill : Component
{
    public static bool isDelete;

    public void OnClick()
    {
        var row = Owner.Parent!;
        var skill = Enum.Parse<Stat.WhatStat>(row.Name[Info.SkillRowPrefix.Length..]);
        if (isDelete && skill != Stat.WhatStat.UnitStopper)
        {
            // The character is rebuilt from its blessings for every fight, so they have to forget the skill too.
            Battle.blessing.ForEach(blessing => blessing.Whole(skill) = 0);
            Battle.character.Whole(skill) = 0;
            AfterDelete();
        }
        else
        {
            var isOff = Battle.character.isOff[skill] = !Battle.character.isOff[skill];
            row[2].SetActive(!isOff);
        }

        SoundManager.Click();
    }

    static void AfterDelete()
    {
        Info.type = Info.Infotype.Skill;
        Info.RenderInfo();
        Game.player.deleteSkillCount++;
    }
}
