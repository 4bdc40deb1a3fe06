/*
 * Drives the achievement window as a player would and checks what each claim pays, records and
 * shows. A test usually sets progress on Player, calls OpenAchievements, then reaches a list row
 * through Row, whose child 0 is the label, child 1 the claim button and child 2 the ad button.
 * Claiming a met row normally takes two clicks: OfferAd makes the first, which reveals the ad
 * button, and the test then clicks child 1 for the plain reward or child 2 for the doubled one.
 * Results are read from the live Player or from Saved.
 */
using System.Web;
using static Thousandfold.AchievementCatalogue;
using static Thousandfold.Tests.Shopping;

namespace Thousandfold.Tests;

public class AchievementTests
{
    /// <summary>
    /// Met once todayGetHyperBlessCount reaches 3, and open again after the daily reset.
    /// </summary>
    const string Daily = "업적-상급축복3회일퀘";
    /// <summary>
    /// OpenAchievements raises the level to at least 4, so this row is met in any test that has
    /// called it.
    /// </summary>
    const string LevelFour = "업적레벨4";

    /// <summary>
    /// Keeps the catalogue's order, which the comparisons of expected keys rely on; items that are
    /// not an Entry drop out.
    /// </summary>
    static IEnumerable<Entry> Entries => Items.OfType<Entry>();

    /// <summary>
    /// Progress is pushed past every threshold before the window opens, so the loop can claim the
    /// whole catalogue in one pass. The totals pin the catalogue: a row added, removed or repriced
    /// changes 336 or 8,055.
    /// </summary>
    [Fact]
    public void EveryRowCanBeClaimedByClicksAndTogetherTheyPay8055Crystals() => Launch.Play(game =>
    {
        // ReachFeat covers the steps below the given value as well, so int.MaxValue completes each
        // feat in one call.
        Array.ForEach(Enum.GetValues<Feat>(), feat => Player.ReachFeat(feat, int.MaxValue));
        // 100 clears satisfy both the first-clear row and the 100-clear row of a boss; 99 would
        // satisfy just the first.
        Array.ForEach([1, 2, 3, 4, 5], boss => Player.bossClears[boss] = 100);
        (Player.Level, Player.FloorRecord, Player.newbieReward, Player.todayGetHyperBlessCount) = (28, 1000, 14, 3);
        Player.towerPlayCount = Player.tower100ClearCount = Player.bossClearCount = Player.getArtifactCount = Player.deleteSkillCount = 1000;
        Player.getBlessCount = Player.getRareBlessCount = Player.getHeroBlessCount = Player.getLegendaryBlessCount = 1_000_000;
        Player.notSelectCount = 1000;
        OpenAchievements(game);

        foreach (var entry in Entries)
        {
            game.Tap(Row(entry.Key)[1]);
            // A login-day row pays on its first click. Any other row has merely offered its ad by
            // now and needs a second click for the plain reward.
            if (!entry.IsLoginDay)
            {
                game.Tap(Row(entry.Key)[1]);
            }
        }

        game.Wait(0.2);
        // Distinct keeps a code recorded twice from hiding a row that was never claimed. The zero
        // shows that achievement crystals are not added to AccumulatedGetCrystal.
        Assert.Equal((336, 8_055, 0), (Saved.achievement.Distinct().Count(), Saved.Cash, Saved.AccumulatedGetCrystal));

        // The login days with their note have left the list, and so has every floor but the top one.
        Assert.Equal(336 - 14 - 99, Entries.Count(entry => Row(entry.Key).IsActive));
        // Floor 990 is claimed but is not the highest floor row, so it is hidden; floor 1000 stays
        // in the list, struck through.
        Assert.False(Row("업적구백구십층").IsActive || game.Find(PayNowNote).IsActive || game.Find(PayNowBar).IsActive);
        Assert.Equal($"<s>{Language.RenderString("업적천층")}</s>", Row("업적천층")[0].Get<Label>().Text);
    });

    /// <summary>
    /// Compares complete key lists, so a row that is met too early fails a case just as a missing
    /// one does. For example, FloorRecord 29 meets floors 10 and 20 but not 30, and the 500 in
    /// floorRecords[1] meets nothing.
    /// </summary>
    [Fact]
    public void ProgressMeetsExactlyItsOwnRows() => Launch.Play(game =>
    {
        (Action<PlayerData> Progress, string[] Met)[] cases =
        [
            (player => player.todayGetHyperBlessCount = 2, []),
            (player => player.todayGetHyperBlessCount = 3, [Daily]),
            (player => player.newbieReward = 2, ["업적-1일차", "업적-2일차"]),
            (player => player.AccumulatedPayment = 1, [.. Enumerable.Range(1, 14).Select(day => $"업적-{day}일차")]),
            (player => player.towerPlayCount = 2, ["업적-첫플레이", "업적-2회플레이"]),
            (player => (player.FloorRecord, player.floorRecords[1]) = (29, 500), ["업적십층", "업적이십층"]),
            (player => (player.bossClears[2], player.bossClears[5]) = (99, 100), ["업적보스2컷", "업적보스5컷", "업적5보스100회컷"]),
            (player => (player.getRareBlessCount, player.getHeroBlessCount) = (4, 5), ["업적녹축", "업적보축", "업적보축5"]),
            (player => player.ReachFeat(Feat.Artifact, 6), [.. Enumerable.Range(1, 6).Select(relic => $"업적유물{relic}"), "업적유물도감1"]),
            (player => player.MarkFeat(Feat.Skill, (int)Stat.WhatStat.ArmorPenetrationBuff), ["업적방관증가"]),
            (player => player.MarkFeat(Feat.MagicSkill, 300), ["업적마법만300층"]),
        ];
        foreach (var (progress, met) in cases)
        {
            // The assignment yields the same object that becomes Player, so the case changes the
            // record IsMet reads. A fresh record per case keeps earlier progress from leaking in.
            progress(Game.player = new PlayerData());
            Assert.Equal(met, Entries.Where(entry => entry.IsMet(Player)).Select(entry => entry.Key));
        }
    });

    [Fact]
    public void TheFirstClickOffersTheAdAndTheSecondTakesThePlainReward() => Launch.Play(
        game =>
        {
            OpenAchievements(game);
            // Level 8 is not reached, so the click is answered with a message and no ad is
            // offered.
            game.Tap(Row("업적레벨8")[1]);
            game.AssertSays("도전과제완료불가");

            // The first click pays nothing yet: Cash is still 0 while the ad button can be tapped.
            var row = OfferAd(game, LevelFour);
            Assert.Equal((0, true), (Player.Cash, game.CanTap(row[2])));
            game.Tap(row[1]);
            game.Wait(1);
            Assert.Equal(("10", false, false), (game.Text("AchievementCrystalText"), row[1].IsActive, row[2].IsActive));
            // Takes the latest PlayLog request and decodes its form-encoded body, so the
            // comparison sees plain text.
            var log = HttpUtility.ParseQueryString(ScriptedNetwork.SentTo("/api/PlayLog")[^1].Body);
            Assert.Equal($"{Language.RenderString(LevelFour)},fjoejf 완료 : 10 크리스탈 획득", log["content"]);

            // Hiding completed rows is checked after closing and reopening the window; the claimed
            // row must then be the sole one missing.
            game.TapAndWait("HideCompleteAchieveButton", "AchievementWindowClose", "AchievementButton");
            Assert.Equal([LevelFour], Entries.Where(entry => !Row(entry.Key).IsActive).Select(entry => entry.Key));
        },
        options => new ScriptedNetwork().Serve(options));

    /// <summary>
    /// An ad closed after one second pays nothing and starts no cooldown, since the next ad is
    /// accepted at once. Letting it run to its end pays 40, twice the row's plain 20.
    /// </summary>
    [Fact]
    public void AnAdWatchedToItsEndPaysDoubleAndStartsTheCooldown() => Launch.Play(game =>
    {
        Player.towerPlayCount = 1;
        OpenAchievements(game);
        game.Tap(OfferAd(game, "업적-첫플레이")[2]);
        game.Wait(1);
        game.TapAndWait("AdClose");
        Assert.Empty(Player.achievement);

        // The ad button is still offered after the aborted ad, so the row needs no new first
        // click.
        game.Tap(Row("업적-첫플레이")[2]);
        game.Wait(5.5);
        game.AssertSays("도전과제완료두배보상");
        Assert.Equal(40, Saved.Cash);

        // A different row is used to show that the cooldown applies across rows. EndsWith leaves
        // room for text ahead of the cooldown wording.
        game.Tap(OfferAd(game, LevelFour)[2]);
        Assert.EndsWith(Language.RenderString("업적쿨타임"), game.Text("Message"));
    });

    /// <summary>
    /// With ads removed, the second click on the claim button is refused with a hint, and the ad
    /// button pays double without an ad: 2 x 10 = 20.
    /// </summary>
    [Fact]
    public void WithAdsRemovedOnlyTheAdButtonPaysAndOnlyOnce() => Launch.Play(game =>
    {
        Player.removeAds = true;
        OpenAchievements(game);
        var row = OfferAd(game, LevelFour);
        game.Tap(row[1]);
        game.AssertSays("업적광고버튼눌러주세요");

        // Taps for as long as the button accepts them, so a reward that could be collected twice
        // would show up as more than 20 crystals or a second code.
        while (game.CanTap(row[2]))
        {
            game.Tap(row[2]);
        }

        game.Wait(1);
        Assert.Equal((20, "fjoejf"), (Player.Cash, Assert.Single(Player.achievement)));
    });

    /// <summary>
    /// The row changes while its ad is playing. If it was claimed, the plain 10 stays and the ad's
    /// 20 is not added; if the day changed, the daily count is reset, the row is no longer met and
    /// nothing is paid.
    /// </summary>
    [Theory]
    [InlineData("claimed", 10)]
    [InlineData("reset", 0)]
    public void AnAdPaysNothingForARowThatWasClaimedOrResetMeanwhile(string meanwhile, int crystals) => Launch.Play(game =>
    {
        OpenAchievements(game);
        Player.todayGetHyperBlessCount = 3;
        var row = OfferAd(game, Daily);
        game.Tap(row[2]);
        if (meanwhile == "claimed")
        {
            // Invokes the button itself, which needs no reachable screen position while the ad is
            // running.
            row[1].Get<Button>().Click();
        }
        else
        {
            game.Clock.Now = game.Clock.Now.AddDays(1);
        }

        // Longer than the 5.5 seconds that let an ad finish in the cooldown test, so the reward
        // has had its chance to be paid.
        game.Wait(6);
        Assert.Equal((crystals, false), (Player.Cash, game.CanTap(row[2])));
    });

    /// <summary>
    /// Two rounds are needed: the second proves that the row claimed on day one is open again, with
    /// its label no longer struck through and its button back at scale 1.
    /// </summary>
    [Fact]
    public void TheDailyRowComesBackAfterTheDailyResetWithoutARestart() => Launch.Play(game =>
    {
        OpenAchievements(game);
        foreach (var day in new[] { 1, 2 })
        {
            Assert.Equal((Language.RenderString(Daily), 1), (Row(Daily)[0].Get<Label>().Text, Row(Daily)[1].Scale));
            Player.todayGetHyperBlessCount = 3;
            // Closing and reopening the window redraws the row, whose claim button grows from 1 to
            // 1.4 once the row is met.
            game.Press(Key.Escape);
            game.Wait(1);
            game.TapAndWait("AchievementButton");
            Assert.Equal(1.4f, Row(Daily)[1].Scale);
            game.Tap(OfferAd(game, Daily)[1]);
            // Cash accumulates over the rounds: 10 after the first claim, 20 after the second.
            Assert.Equal(10 * day, Player.Cash);

            game.Clock.Now = game.Clock.Now.AddDays(1);
            game.TapAndWait("HideCompleteAchieveButton", "AchievementWindowClose", "AchievementButton");
        }
    });

    [Fact]
    public void TheListFollowsARecordThatTakesThePlayersPlace() => Launch.Play(game =>
    {
        // The outgoing record has every login day claimed. If the list kept following it, day one
        // could not be tapped after the swap.
        Player.achievement.AddRange(Entries.Where(entry => entry.IsLoginDay).Select(entry => entry.Code));
        OpenAchievements(game);
        // The incoming record has day one open and the level-four row claimed; the unknown code
        // checks that a saved entry without a matching row is tolerated.
        Game.player = new PlayerData { Level = 4, newbieReward = 1, achievement = ["fjoejf", "no such row"] };
        Battle.RenderReplacedPlayer();
        Assert.Equal((true, true, false), (game.CanTap(Row("업적-1일차")[1]), game.Find(PayNowNote).IsActive, Row(LevelFour)[1].IsActive));
        // The new record was built without presets, so this shows that rendering it leaves the
        // full number in place.
        Assert.Equal(AbilityPreset.Count, Player.presetAbility.Count);
    });

    [Theory]
    [InlineData("ko")]
    [InlineData("en")]
    [InlineData("ja")]
    [InlineData("zh")]
    [InlineData("es")]
    public void EveryRowCanBeRead(string language) => Launch.Play(game =>
    {
        OpenAchievements(game);
        // Brings the ad button on screen, so the audit covers its text in each language too.
        OfferAd(game, LevelFour);
        Assert.Empty(game.Audit());
    }, options => options.Language = language);

    static void OpenAchievements(Driver game)
    {
        game.Lobby();
        // Raises the level without lowering one a test has set, such as 28. RenderPlayerData
        // follows so that the lobby shows the new level before the button is tapped.
        Player.Level = Math.Max(Player.Level, 4);
        Calculator.RenderPlayerData();
        game.TapAndWait("AchievementButton");
    }

    /// <summary>
    /// Looks the row up by its code on each call. Single throws when no button, or more than one,
    /// carries that code, so a broken list fails here rather than on a wrong row.
    /// </summary>
    static SceneObject Row(string key) => Achievement.All.Single(button => button.code == Objects.achievementCode[key]).Owner.Parent!;

    /// <summary>Clicks a met row once and waits for its ad button.</summary>
    static SceneObject OfferAd(Driver game, string key)
    {
        game.Tap(Row(key)[1]);
        game.Wait(0.5);
        return Row(key);
    }
}
