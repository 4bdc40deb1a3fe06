namespace Thousandfold;

partial class Battle
{
    /// <summary>Covers the shop while one of its confirm windows is open.</summary>
    static void SetShopBlockPanel() =>
        Objects.blockShopPanel.SetActive(Objects.purchaseConfirmWindowObj.IsActive || Objects.removeAdsConfirmWindow.IsActive);
}
