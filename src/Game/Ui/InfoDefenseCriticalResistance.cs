using static Thousandfold.Language;

namespace Thousandfold;

/// <summary>Explains the enemy's armour and critical resistance.</summary>
sealed class InfoDefenseCriticalResistance : Component
{
    public void OnClick() =>
        InfoPopup.Bless.Toggle($"{InfoPopup.Title(RenderString("방어력치저"))}{RenderString("방어력설명")}\n\n{RenderString("치저설명")}");
}
