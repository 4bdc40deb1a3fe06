/*
 * Follows rewarded ads from the tap to the payment, in the shop, the lobby and a climb. Tests with
 * adsRemoved take the same rewards without an ad card or a cooldown. Player is the live state and
 * Saved the stored one, and Player.lastViewAd drives the cooldown, which is why tests move the
 * clock or clear that field. BrokenAds stands in for an ad service that fails.
 */
using static Thousandfold.Tests.Shopping;

namespace Thousandfold.Tests;

public class AdTests
{
    [Fact]
    public void OnlyAnAdWatchedToItsEndPaysAndStartsTheCooldown() => Launch.Play(game =>
    {
        game.OpenShop();
        game.Tap("AdHeartButton");
        // Just short of the ad's end, so closing it pays nothing; the next tap works at once,
        // which shows that no cooldown began.
        game.Wait(4.8);
        game.TapAndWait("AdClose");
        Assert.Equal(25, Player.Heart);

        game.Tap("AdHeartButton");
        game.Wait(5.5);
        Assert.Equal(26, Saved.Heart);
        game.Tap("AdHeartButton");
        game.AssertSays("하루1회만가능알림");

        // Of the 180 s, 79.4 are left and shown as 79. At exactly 180 the next ad is allowed.
        game.Clock.Now = Player.lastViewAd.AddSeconds(100.6);
        game.Tap("AdTpButton");
        Assert.Equal($"79 {Language.RenderString("업적쿨타임")}", game.Text("Message"));
        game.Clock.Now = Player.lastViewAd.AddSeconds(180);
        game.Tap("AdTpButton");
        game.Wait(5.5);
        Assert.Equal((1, true), (Saved.AddAbilityPoint, game.Shown("TPAdSold")));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADayGivesTenFreeCrystalsAndFourAds(bool adsRemoved) => Launch.Play(game =>
    {
        game.Lobby();
        Player.removeAds = adsRemoved;
        var counts = new List<string>();
        // Sampled at every step; Distinct keeps the order of first sight, so the comparison below
        // demands 0 to 10 in order with no number skipped.
        game.Stepped += () => counts.Add(game.Text("MainInfoTopBarCashText"));
        game.Tap("FreeCrystalButton");
        game.Wait(3);
        Assert.Equal(Enumerable.Range(0, 11).Select(count => $"{count}"), counts.Distinct());

        for (var ad = 1; ad <= 4; ad++)
        {
            game.TapAndWait("FreeCrystalButton", "AdCash");
            Assert.Equal(!adsRemoved, game.Shown("AdCard"));
            // Covers the ad and its 180 s cooldown; without ads the next reward can be taken at
            // once.
            game.Wait(adsRemoved ? 0 : 185);
            Assert.Equal((10 + 10 * ad, 10 + 10 * ad), (Saved.Cash, Saved.AccumulatedGetCrystal));
        }

        game.TapAndWait("FreeCrystalButton");
        game.AssertSays("광고내일가능");
        Assert.Equal((false, adsRemoved), (game.Shown("AdCash"), Player.lastViewAd == default));
    });

    /// <summary>
    /// If no ad can be loaded the heart is given anyway; an ad that fails to show, or a missing
    /// connection, pays nothing.
    /// </summary>
    [Theory]
    [InlineData("no ad loads", 26, "하트획득")]
    [InlineData("the ad cannot show", 25, "문제발생잠시후시도요망")]
    [InlineData("offline", 25, "인터넷연결확인요망")]
    public void TroubleWithAnAdNeverLeavesThePlayerWaiting(string trouble, int hearts, string message) => Launch.Play(
        game =>
        {
            game.OpenShop();
            var host = Host.Current;
            Host.Current = host with { IsOnline = trouble != "offline", Ads = new BrokenAds(loads: trouble != "no ad loads") };
            game.TapAndWait("AdHeartButton");
            game.AssertSays(message);
            // AdsViewCooldown returns true when an ad may be watched, so it holds just where no
            // heart was paid.
            Assert.Equal((hearts, hearts == 25), (Player.Heart, Calculator.AdsViewCooldown()));

            (Host.Current, Player.lastViewAd) = (host, default);
            // With the working host back and the cooldown cleared, an ad must open, so the failure
            // has left nothing locked.
            game.TapAndWait("AdTpButton");
            Assert.True(game.Shown("AdCard"));
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARewardPaysOnceHoweverOftenItIsClickedEvenInAPause(bool adsRemoved) => Launch.Play(game =>
    {
        game.OpenShop();
        (Player.removeAds, Time.Scale) = (adsRemoved, 0);
        // Twelve seconds of steps outlast the ad although game time stands still; the claim is
        // repeated at every step and must pay once.
        for (var step = 0; step < 12 * Time.StepsPerSecond; step++)
        {
            AdManager.GainHeart();
            game.Step();
        }

        Assert.Equal((26, true), (Player.Heart, game.CanTap("ShopCloseButton")));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnAdStartCostsOneHeartAndTheClimbOffersCrystalsForSixFloors(bool adsRemoved) => Launch.Play(game =>
    {
        game.Lobby();
        (Player.Level, Player.removeAds) = (3, adsRemoved);
        Calculator.RenderPlayerData();
        game.TapAndWait("EnterTowerOnButton");
        game.Tap("Tower AdStart");
        // A second click on the same button must neither cost another heart nor start a second
        // run.
        game.Find("Tower AdStart").Get<Button>().Click();
        game.Until(() => Battle.floor == 1, adsRemoved ? 0.3 : 5.4);
        Assert.Equal((24, adsRemoved), (Player.Heart, Calculator.AdsViewCooldown()));

        Battle.character.atk = 1_000_000;
        // Floors 2 to 9; the query is lazy, so the climbs happen in ToArray. Floors 2 to 7 make
        // the offer, 8 and 9 do not. With ads, the cooldown from the start ad rules it out
        // throughout.
        var offers = Enumerable.Range(2, 8).Select(floor => game.Climb(floor) is { ended: false } && game.Shown("AdCash"));
        Assert.Equal(adsRemoved ? [true, true, true, true, true, true, false, false] : new bool[8], offers.ToArray());
    });

    /// <summary>The crystals are offered beside the hero in a climb, the trait point in the shop.</summary>
    [Theory]
    [InlineData("AdCash", false, 10, 0)]
    [InlineData("AdCash", true, 10, 0)]
    [InlineData("AdTpButton", true, 0, 1)]
    public void AnOfferIsTakenByAClickAndPaysOnce(string offer, bool adsRemoved, int crystals, int points) => Launch.Play(game =>
    {
        if (offer == "AdCash")
        {
            game.Lobby();
            game.Climb(2);
        }
        else
        {
            game.OpenShop();
        }

        Player.removeAds = adsRemoved;
        var (cash, tp) = (Player.Cash, Player.AddAbilityPoint);
        game.Tap(offer);
        // A named function, so that the same handler can be taken off Stepped again.
        void ClickAgain() => game.ClickAll(offer);
        game.Stepped += ClickAgain;
        game.Wait(0.5);
        Assert.Equal(!adsRemoved, game.Shown("AdCard"));
        game.Wait(adsRemoved ? 0.5 : 5);
        game.Stepped -= ClickAgain;
        Assert.Equal((cash + crystals, tp + points), (Saved.Cash, Saved.AddAbilityPoint));
        // The live values are checked as well, so that a reward cannot reach only the save or only
        // the running game.
        Assert.Equal((cash + crystals, tp + points), (Player.Cash, Player.AddAbilityPoint));
    });

    sealed class BrokenAds(bool loads) : IAds, IRewardedAd
    {
        public bool CanShow => false;

        /// <summary>
        /// Answers through Outside.Later instead of inside the call; null tells the caller that no
        /// ad was loaded.
        /// </summary>
        public void Load(string adUnitId, Action<IRewardedAd?> loaded) => Outside.Later(() => loaded(loads ? this : null));

        /// <summary>
        /// Callers have to ask CanShow first, so getting here fails the test.
        /// </summary>
        public void Show(Action<bool> closed) => Assert.Fail("An ad that cannot be shown was shown.");

        public void Destroy()
        {
        }
    }
}
