namespace Thousandfold;

/// <summary>Opens a skill's description; a second tap on the same skill closes it.</summary>
sealed class InfoSkill : Component
{
    public static Stat.WhatStat nowRenderSkill;

    public Stat.WhatStat skill;

    /// <summary>The pop-up's own close button.</summary>
    public static void OffClick() => Objects.blessInfoWindow.Hide();

    public void OnClick() => Toggle(dictionary: false);

    public void DictionaryClick() => Toggle(dictionary: true);

    void Toggle(bool dictionary)
    {
        if (skill == nowRenderSkill)
        {
            InfoPopup.Bless.Close();
        }
        else if (skill != Stat.WhatStat.None)
        {
            (nowRenderSkill, InfoRelic.nowRenderRelic) = (skill, Character.Artifact.None);
            InfoPopup.Bless.Open();
            Battle.character.RenderStatInfo(skill, isBless: false, dictionary);
        }
    }
}
