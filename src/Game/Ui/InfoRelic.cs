namespace Thousandfold;

/// <summary>Opens a relic's description; a second tap on the same relic closes it.</summary>
sealed class InfoRelic : Component
{
    public static Character.Artifact nowRenderRelic;

    public Character.Artifact relic;

    public void OnClick()
    {
        if (relic == nowRenderRelic)
        {
            InfoPopup.Bless.Close();
        }
        else if (relic != Character.Artifact.None)
        {
            (nowRenderRelic, InfoSkill.nowRenderSkill) = (relic, Stat.WhatStat.None);
            InfoPopup.Bless.Open();
            Battle.character.RenderRelicInfo(relic);
        }
    }
}
