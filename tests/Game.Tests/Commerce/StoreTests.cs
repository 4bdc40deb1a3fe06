/*
 * Tests purchases for real money, from the product buttons through the store to the saved record.
 * A Buy_ button opens the store, where StoreBuy or StoreCancel ends the purchase, and IAPManager
 * credits the goods. One test calls ProcessPurchase directly to see its return value, and another
 * swaps in ClosedStore through AdjustHost. Results are mostly read from Saved, because a purchase
 * counts only once it is on disk.
 */
using static Thousandfold.Tests.Shopping;

namespace Thousandfold.Tests;

public class StoreTests
{
    [Fact]
    public void EveryProductGivesItsGoodsAndKeepsItsLimit() => Launch.Play(game =>
    {
        const string Once = "구매해서구매불가";
        (string Id, int Won, (int Crystals, int Points, int Coupons) Gives, bool Doubles, string? Refusal)[] products =
        [
            ("pack1", 1_290, (60, 0, 0), true, null),
            ("pack3", 6_450, (324, 0, 0), true, null),
            ("pack4", 12_900, (660, 0, 0), true, null),
            ("pack5", 38_700, (2_035, 0, 0), true, null),
            ("pack6", 59_500, (3_540, 0, 0), true, null),
            ("pack7", 119_000, (7_500, 0, 0), true, null),
            ("limitedonecrystal1000", 12_900, (1_000, 0, 0), false, Once),
            ("limitedonecrystal5000", 59_500, (5_000, 0, 0), false, Once),
            ("limitedonecrystal10000", 119_000, (10_000, 0, 0), false, Once),
            ("limitedonetraitpoint50", 38_700, (0, 50, 0), false, Once),
            ("limitedonetraitpoint110", 77_400, (0, 110, 0), false, Once),
            ("monthlycrystalpack", 119_000, (7_500, 0, 20), false, "월1회만구매가능알림"),
        ];
        game.OpenShop();
        foreach (var (id, won, gives, doubles, refusal) in products)
        {
            // Clears the goods and both running totals, so each product is measured alone.
            Player.Cash = Player.AddAbilityPoint = Player.getAbilityCoupon = Player.AccumulatedPayment = Player.AccumulatedPayGetCrystal = 0;
            Assert.Equal($"₩{won:#,0}", game.Text($"Buy_{id}/Price"));
            game.TapAndWait($"Buy_{id}", "StoreBuy");
            game.AssertSays("구매성공");
            // The first purchase of a pack doubles its crystals and nothing else: pack1 gives 60 ×
            // 2 = 120.
            var first = gives with { Crystals = gives.Crystals * (doubles ? 2 : 1) };
            Assert.Equal((id, first), (id, (Saved.Cash, Saved.AddAbilityPoint, Saved.getAbilityCoupon)));
            // The crystal total counts the doubled amount, while the payment total counts the
            // price once.
            Assert.Equal((won, Saved.Cash), (Saved.AccumulatedPayment, Saved.AccumulatedPayGetCrystal));

            game.TapAndWait($"Buy_{id}");
            if (refusal is null)
            {
                game.TapAndWait("StoreBuy");
                // Twice the crystals at first and once now make three times: pack1 ends at 120 +
                // 60 = 180. Limited products are refused before the store opens.
                Assert.Equal(3 * gives.Crystals, Player.Cash);
            }
            else
            {
                game.AssertSays(refusal);
            }
        }
    });

    [Fact]
    public void AdsAreRemovedByTheirProductAndNotByACancelledOne() => Launch.Play(game =>
    {
        game.OpenShop();
        // Pays for a pack first, so there is a payment total that the cancelled purchase could
        // wrongly raise.
        game.TapAndWait("Buy_pack4", "StoreBuy", "AdsBlockButton", "RemoveAdsOk", "StoreCancel");
        game.AssertSays("구매실패");
        Assert.Equal(("43%", false), (game.Text("AdsBlockPercentText"), Calculator.CheckRemoveAds()));

        // The window is still open after the cancel, so OK can be pressed at once. Pressing
        // AdsBlockButton afterwards only reports that ads are already off.
        game.TapAndWait("RemoveAdsOk", "StoreBuy", "AdsBlockButton");
        game.AssertSays("광고제거활성화알림");
        // 22,800 is the pack's 12,900 plus 9,900 for the removal of ads.
        Assert.Equal(("", true, 22_800), (game.Text("AdsBlockPercentText"), Saved.removeAds, Saved.AccumulatedPayment));
    });

    [Fact]
    public void TheStoreHearsOfCompletionOnlyOnceThePurchaseIsSaved() => Launch.Play(game =>
    {
        // True tells the store that the purchase is complete. With the disk jammed the same call
        // must return false and report the failed save.
        Assert.True(IAPManager.Instance.ProcessPurchase("pack1"));
        Assert.Equal(120, Saved.Cash);

        JamTheDisk();
        Assert.False(IAPManager.Instance.ProcessPurchase("pack1"));
        game.AssertSays("저장실패알림");
    });

    [Fact]
    public void AStoreThatDoesNotStartSellsNothingAndBlocksNothing() => Launch.Play(
        game =>
        {
            game.OpenShop();
            // Closing the shop right after the dead button shows that no waiting panel was left in
            // the way.
            game.TapAndWait("Buy_pack1", "ShopCloseButton");
            Assert.Equal(("…", 0), (game.Text("pack1Text_Cost"), Player.Cash));
        },
        options => options.AdjustHost = host => host with { Store = new ClosedStore() });

    /// <summary>
    /// Fails to start as soon as it is asked. It still offers a price, so the "…" on the button
    /// shows that the game does not display one from a store that is not ready, and an attempted
    /// sale fails the test.
    /// </summary>
    sealed class ClosedStore : IStore
    {
        public void Initialize(IStoreListener listener, IReadOnlyList<string> productIds) => listener.OnInitializeFailed("Closed");

        public string PriceOf(string productId) => "1";

        public void InitiatePurchase(string productId) => Assert.Fail("A store that is not ready was asked to sell.");
    }
}
