/*
 * Grants a paid product to the current player and shows how the purchase ended. Success changes
 * the record and redraws the lobby but does not save; IAPManager.ProcessPurchase saves right after
 * it. Failed plays a sound and reports after a short wait.
 */
namespace Thousandfold;

/// <summary>What follows the store's answer to a purchase.</summary>
static class Purchase
{
    public static void Success(Product product)
    {
        var player = Game.player;
        // Must come before the payment is added, because GetCash takes a total of 0 to mean a
        // first payment.
        GetCash(product.Crystals, product.FirstPaymentDouble);
        player.AccumulatedPayment += product.Won;
        Goods.TraitPoints.Give(player, product.TraitPoints);
        Goods.Coupons.Give(player, product.Coupons);
        product.Limit?.Use(player);
        player.removeAds |= product.Id == Product.AdBlock;
        SuccessNext();
        Logging.Post("[현금구매]", product.LogText);
    }

    public static void GetCash(int gainCash, bool firstPaymentDouble)
    {
        var player = Game.player;
        // A first purchase of pack1 gives 120 crystals, a later one 60. Any product paid for
        // earlier, even one without doubling, ends the bonus.
        var gain = firstPaymentDouble && player.AccumulatedPayment == 0 ? 2 * gainCash : gainCash;
        Goods.Crystals.Give(player, gain);
        player.AccumulatedGetCrystal += gain;
        player.AccumulatedPayGetCrystal += gain;
    }

    public static void Failed()
    {
        SoundManager.Error();
        Routine.Start(FailedNext());
    }

    static void SuccessNext()
    {
        SoundManager.Add(Game.collectSound);
        Battle.RenderMessage("구매성공");
        Calculator.RenderPlayerData();
        Objects.loadingPanel.Hide();
        Objects.removeAdsConfirmWindow.Hide();
    }

    static Steps FailedNext()
    {
        yield return Wait.RealSeconds(0.3f);
        Battle.RenderMessage("구매실패");
        Objects.loadingPanel.Hide();
    }
}
