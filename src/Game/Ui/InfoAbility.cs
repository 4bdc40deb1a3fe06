namespace Thousandfold;

/// <summary>Opens a trait's description.</summary>
sealed class InfoAbility : Component
{
    /// <summary>The language key of the description.</summary>
    public string whatAbility = "";

    /// <summary>The description, with a note for traits that raise a cap or a chance; empty for a key that describes no trait.</summary>
    public static string InformationAbility(string key) => key switch
    {
        "특성치피상한설명" or "특성공속상한설명" or "특성시속상한설명" => $"{Language.RenderString(key)}\n{Stat.CapInfo()}",
        "특성높은등급축복등장확률설명" or "특성미지의축복등장확률설명" or "특성스킬등장확률설명" =>
            $"{Language.RenderString(key)}\n{Language.RenderString("확률추가설명")}",
        "특성여러스킬보유시요구마나증가량감소" or "특성보스치명타저항약화" => Language.RenderString(key),
        ['특', '성', .., '설', '명'] when Language.Has(key) => Language.RenderString(key),
        _ => "",
    };

    public void OnClick() => InfoPopup.Bless.Toggle(InformationAbility(whatAbility));
}
