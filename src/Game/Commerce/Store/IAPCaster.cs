/*
 * Stands between the buttons for real-money products and IAPManager, which does the buying.
 * Limits, open windows and ad removal that is already active are checked here, before the store is
 * involved. AdsBlock only opens the window for ad removal; PurchaseRemoveAds then starts the
 * purchase.
 */
namespace Thousandfold;

/// <summary>The buy buttons of the store's products. They refuse what the player's limits forbid before the store is asked.</summary>
static class IAPCaster
{
    public static void OnClick(string productId)
    {
        SoundManager.Click();
        // An unknown id or a product without a limit gives null, which passes. IAPManager.Purchase
        // then drops an id that has no price.
        if (!Objects.purchaseConfirmWindowObj.IsActive && Product.Of(productId)?.Limit?.Refuses() != true)
        {
            IAPManager.Instance.Purchase(productId);
        }
    }

    public static void PurchaseRemoveAds()
    {
        SoundManager.Click();
        // Also true without the product itself, once the player's payments reach AdFreePayment.
        if (Calculator.CheckRemoveAds())
        {
            Battle.Refuse("광고제거활성화알림");
            Objects.removeAdsConfirmWindow.Hide();
        }
        else
        {
            IAPManager.Instance.Purchase(Product.AdBlock);
        }
    }
}

/// <summary>The shop's ad-removal button.</summary>
static class AdsBlock
{
    public static void OnClick()
    {
        if (Objects.purchaseConfirmWindowObj.IsActive || Objects.removeAdsConfirmWindow.IsActive)
        {
            return;
        }

        if (Calculator.CheckRemoveAds())
        {
            Battle.RenderMessage("광고제거활성화알림");
        }
        else
        {
            Calculator.ActiveOnUpSizingEffect(Objects.removeAdsConfirmWindow);
            Objects.removeAdsConfirmText.Text = Language.RenderString("광고제거설명");
        }
    }
}
