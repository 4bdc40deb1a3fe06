namespace Thousandfold;

/// <summary>Explains the enemy's armour and critical resistance.</summary>
sealed class InfoDefenseCriticalResistance : Component
{
    public void OnClick() => InfoPopup.Bless.Toggle(
        $"{InfoPopup.Title(Language.RenderString("방어력치저"))}{Language.RenderString("방어력설명")}\n\n{Language.RenderString("치저설명")}");
}
