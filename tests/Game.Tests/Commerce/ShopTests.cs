/*
 * Buys through the shop's own buttons and checks what leaves and enters the player's record. A
 * purchase takes two steps, a Buy button that opens the confirm window and PurchaseConfirmOk that
 * pays, and TapAndWait leaves a second for each. Amounts are set directly on Player before a
 * purchase, and the first test reads the result from Saved, so it also proves that the purchase
 * was written. The last test walks the windows in five languages and audits each one.
 */
using static Thousandfold.Tests.Shopping;

namespace Thousandfold.Tests;

public class ShopTests
{
    [Fact]
    public void EveryItemCostsExactlyItsPriceAndKeepsItsLimit() => Launch.Play(game =>
    {
        // Keys of the messages that refuse a second purchase. A null refusal in the table means
        // the item can be bought again.
        const string Daily = "하루1회만가능알림", Monthly = "월1회만구매가능알림", Once = "구매해서구매불가";
        (string Item, int Crystals, int Gold, (int Hearts, int Coupons, int Points, int Gold) Gives, string? Refusal)[] offers =
        [
            ("Heart", 30, 0, (1, 0, 0, 0), null),
            ("Trait1", 60, 0, (0, 1, 0, 0), null),
            ("Trait11", 600, 0, (0, 11, 0, 0), null),
            ("Trait115", 5_800, 0, (0, 115, 0, 0), null),
            ("Tp1daily1", 0, 5_000, (0, 0, 1, 0), Daily),
            ("Tp1daily2", 0, 30_000, (0, 0, 1, 0), Daily),
            ("Tp1daily3", 30, 0, (0, 0, 1, 0), Daily),
            ("Tp1", 75, 0, (0, 0, 1, 0), null),
            ("Tp10", 600, 0, (0, 0, 10, 0), null),
            ("Tp100", 5_400, 0, (0, 0, 100, 0), null),
            ("Gold1", 100, 0, (0, 0, 0, 14_000), null),
            ("Gold2", 500, 0, (0, 0, 0, 80_000), null),
            ("Gold3", 1_000, 0, (0, 0, 0, 210_000), null),
            ("Gold4", 1_500, 0, (0, 0, 0, 390_000), null),
            ("Gold5", 2_000, 0, (0, 0, 0, 540_000), null),
            ("Gold6", 3_000, 0, (0, 0, 0, 850_000), null),
            ("Monthly40Tp", 2_200, 0, (0, 0, 40, 0), Monthly),
            ("Monthly60Trait", 2_900, 0, (0, 60, 0, 0), Monthly),
            ("Limited20Tp", 990, 0, (0, 0, 20, 0), Once),
        ];
        game.OpenShop();
        foreach (var (item, crystals, gold, gives, refusal) in offers)
        {
            (Player.Heart, Player.getAbilityCoupon, Player.AddAbilityPoint, Player.AccumulatedUseCrystal) = (5, 0, 0, 0);
            (Player.Cash, Player.Money) = (crystals - 1, gold - 1);
            // Both purses are one short of the price here, so Heart, at 30 crystals, is tried with
            // 29 and must be refused. Adding one to each afterwards gives exactly the price, which
            // also catches a refused purchase that took something.
            game.TapAndWait($"Buy{item}", "PurchaseConfirmOk");
            // The currency that the item costs decides which message is due.
            game.AssertSays(gold > 0 ? "돈이 부족합니다." : "캐시부족");

            (Player.Cash, Player.Money) = (Player.Cash + 1, Player.Money + 1);
            game.TapAndWait($"Buy{item}", "PurchaseConfirmOk");
            var saved = Saved;
            // The item name stands on both sides only to appear in the failure text. Hearts are
            // counted from the 5 set above; Money, down to zero after the price, shows just the
            // gold given.
            Assert.Equal((item, gives), (item, (saved.Heart - 5, saved.getAbilityCoupon, saved.AddAbilityPoint, saved.Money)));
            Assert.Equal((0, crystals), (saved.Cash, saved.AccumulatedUseCrystal));
            Assert.Equal(refusal is not null, game.Find($"Buy{item}").Subtree().Exists(part => part.Name.EndsWith("Sold")));

            // Tries again with no crystals left. An item without a limit still opens its confirm
            // window, which must be closed for the next offer; a sold one is refused before that
            // window.
            game.TapAndWait($"Buy{item}");
            if (refusal is null)
            {
                game.TapAndWait("PurchaseConfirmCancel");
            }
            else
            {
                game.AssertSays(refusal);
            }
        }
    });

    [Fact]
    public void AConfirmPaysOnceForTheItemThatItShows() => Launch.Play(game =>
    {
        game.OpenShop();
        Player.Cash = 5_000;
        game.TapAndWait("BuyGold3");
        Assert.False(game.CanTap("ShopCloseButton"));
        // Calls the handlers directly to imitate presses that slip in while the window shows
        // Gold3: another item, then OK twice. One Gold3 must come of it, 5,000 - 1,000 = 4,000
        // crystals and 210,000 gold, with no Heart added.
        PurchaseItem.OnClick(PurchaseItem.Item.Heart);
        PurchaseConfirm.OnClick();
        PurchaseConfirm.OnClick();
        game.Wait(1);

        Assert.Equal(("4,000", "210,000", 25), (game.Text("ShopCrystalText"), game.Text("ShopGoldText"), Player.Heart));
        Assert.Equal($"{Language.RenderString("돈획득알림")} 210,000", game.Text("Message"));

        // Adding 14,000 here would overflow an int; the gold must stop at int.MaxValue.
        Player.Money = int.MaxValue - 1;
        game.TapAndWait("BuyGold1", "PurchaseConfirmOk");
        Assert.Equal(int.MaxValue, Player.Money);
    });

    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    [InlineData("ja")]
    [InlineData("zh")]
    [InlineData("es")]
    public void EveryWindowFitsItsWords(string language) => Launch.Play(
        game =>
        {
            game.Lobby();
            Player.Level = 2;
            // The order is a path: each button must be reachable from the window that the one
            // before it left open.
            Visit("FreeCrystalButton", "FreeCrystalButton", "NotificationButton", "ScrollViewPopup_Window_Close", "ShopButton");
            Visit("BuyTrait115", "PurchaseConfirmCancel", "Buy_monthlycrystalpack", "StoreCancel", "AdsBlockButton", "RemoveAdsCancel");
            Visit("AdHeartButton", "AdClose", "Buy_monthlycrystalpack", "StoreBuy", "ShopCloseButton");
            SupportWindow.Open();
            game.Wait(1);
            Visit("CloudSaveButton", "CloudHelpButton");

            void Visit(params string[] buttons)
            {
                foreach (var button in buttons)
                {
                    game.TapAndWait(button);
                    // Audits after each press, since a window passed on the way is gone by the
                    // end.
                    Assert.Empty(game.Audit());
                }
            }
        },
        options => (options.Language, options.AdjustHost) = (language, host => host with { SupportEmail = "help@example.com" }));
}
