namespace Thousandfold;

// The shop's share of the lobby redraw.
static partial class Calculator
{
    public static void SetShopSoldIcon()
    {
        foreach (var (limit, mark) in Objects.soldIcons)
        {
            mark.SetActive(limit.IsUsed(Game.player));
        }
    }

    public static void RenderShop(PlayerData player)
    {
        Objects.shopCrystalText.Text = PointWrite(player.Cash);
        Objects.shopGoldText.Text = PointWrite(player.Money);
        SetShopSoldIcon();
        Objects.firstBuyBonusObj.SetActive(player.AccumulatedPayment == 0);
        Objects.removeAdsButtonImage.Color = CheckRemoveAds() ? Color.White : Theme.Quiet;
        Objects.removeAdsText.Text = CheckRemoveAds() ? "" : $"{player.AccumulatedPayment * 100 / AdFreePayment}%";
        Objects.adsRemovedMark.SetActive(CheckRemoveAds());
    }
}
