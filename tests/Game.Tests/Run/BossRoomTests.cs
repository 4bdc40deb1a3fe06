/*
 * Checks the boss rooms of the tower: where they appear, how strong the boss is, what a win pays,
 * and how a room ends when it is passed by, lost or left. The first test calls the rules in Battle
 * directly; the others drive a run up to the doors or the boss and click on from there. Several
 * add a handler to game.Stepped that clicks or records on every step, so that a second popup or a
 * brief message cannot slip past.
 */
using Trait = Thousandfold.Ability.AbilityName;

namespace Thousandfold.Tests;

public sealed class BossRoomTests
{
    [Fact]
    public void RoomsComeEveryFortyFloorsAsFarAsTheTraitReaches() => Launch.Play(game =>
    {
        Runs.Invest(Trait.AddBossBattle, 1);
        // CheckBossRoomStage reads Battle.floor, so the floor has to be set before each call. One
        // trait level reaches as far as floor 240.
        Assert.Equal([40, 80, 120, 160, 200, 240], Enumerable.Range(0, 1000).Where(floor =>
        {
            Battle.floor = floor;
            return Battle.CheckBossRoomStage();
        }));
        // The values fit a factor of 3 + floor / 200, held at 5: floor 40 gives 3.2 times the
        // life, and floor 600 would give 6 but stays at 5.
        Assert.Equal([3200, 3400, 4000, 4800, 5000], new[] { 40, 80, 200, 360, 600 }.Select(floor => Battle.BossLife(1000, floor)));

        var pairs = Enumerable.Range(0, 400).Select(_ => Battle.DrawBossRewards()).Select(two => (two[0], two[1])).ToHashSet();
        // Five rewards drawn as two different ones make 5 × 4 = 20 ordered pairs. Both counts
        // being 20 means that no reward came twice in one draw.
        Assert.Equal(20, pairs.Count(pair => pair.Item1 != pair.Item2));
        Assert.Equal(20, pairs.Count);
    });

    [Fact]
    public void AWonRoomGivesFiveBlessingsAndTwoRewardsAndLeadsToTheNextFloor() => Launch.Play(game =>
    {
        game.OpenDoors();
        Assert.Empty(game.Audit());
        // Life is read before the door is taken, because the boss's own life is derived from it.
        var (life, blessings) = (Battle.enemy.MaxLife, Game.player.getBlessCount);
        game.Tap("SelectRoomButton1");
        Assert.EndsWith(" 0/3", game.Text("BossBattleBlessText"));
        game.Climb(40);
        // Three of the five blessings come before the fight, and the other two follow the win.
        Assert.Equal((3, "Boss"), (Game.player.getBlessCount - blessings, game.Text("Floor")));
        Assert.Equal(Battle.BossLife(life, 40), Battle.enemy.MaxLife);
        Assert.InRange(Battle.gameOverTimer, 20, 20.1f);

        HashSet<string> messages = [];
        // Messages replace each other on one label, so they are collected at every step and
        // counted afterwards.
        game.Stepped += () => messages.Add(Objects.messageTextObj.Text);
        game.WinFloor(40);
        Assert.Equal(41, game.Climb(41).floor);
        Assert.Equal((5, 1, 1), (Game.player.getBlessCount - blessings, Game.player.bossClearCount, Game.player.bossClears[1]));
        string[] rewards = ["파괴의외침시전", "방어력약화시전", "치명타저항약화시전", "유물방열쇠획득", "축복방열쇠획득"];
        Assert.Equal(2, rewards.Select(Language.RenderString).Count(messages.Contains));
        Assert.False(game.Shown("BossBattleBless"));
    });

    [Theory]
    [InlineData("SelectRoomButton2")]
    [InlineData("Bless1")]
    [InlineData("NotSelect")]
    public void OnceTheBossDoorIsPassedByItCannotBeTaken(string first) => Launch.Play(game =>
    {
        game.OpenDoors();
        game.Tap(first);
        // These clicks come after the choice has been made; floor 41 must still follow with an
        // ordinary enemy and closed doors.
        game.ClickAll("SelectRoomButton1", "Bless1", "SelectRoomButton1");
        Assert.Equal((41, false, false), (game.NextFight(), Battle.character.BossBattle, game.Shown("SelectRoom")));
    });

    [Fact]
    public void ALostBossFightIsRevivedOnceForAnAd() => Launch.Play(game =>
    {
        game.MeetBoss();
        game.Until(() => Battle.awaitsRevive);
        game.Wait(1);
        Assert.Empty(game.Audit());
        game.Tap("Ressur_OK");
        // Both answers are clicked at every step from here on, so a second offer would be answered
        // at once and could disturb the way to floor 41.
        game.Stepped += () => game.ClickAll("Ressur_OK", "Ressur_Cancel");
        Assert.Equal((41, 0), (game.NextFight(), Game.player.bossClearCount));
        Assert.NotEqual(default, Game.player.lastViewAd);
        Assert.True(game.CanTap("LeaveButton"));
    });

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void LeavingBetweenTheStepsOfARoomStartsNothingAndRevivesToTheNextFloor(int step) => Launch.Play(game =>
    {
        game.OpenDoors();
        Game.player.removeAds = true;
        game.Tap("SelectRoomButton1");
        // Step 0 leaves after the first blessing, step 2 after the third.
        for (var taken = 0; taken <= step; taken++)
        {
            game.Until(() => Battle.selectBless);
            game.ClickAll("NotSelect");
        }

        // After the last blessing the boss is let on its way.
        game.Wait(step == 2 ? 0.4 : 0);
        game.ClickAll("LeaveButton");
        game.Wait(5);
        // Five seconds are enough for a leftover timer to start a fight or an offer on floor 40;
        // neither may happen.
        Assert.Equal((40, false, false), (Battle.floor, Battle.battling, Battle.selectBless));
        game.Tap("Ressur_OK");
        Assert.Equal((41, false), (game.NextFight(), game.Shown("BossBattleBless")));
    });

    [Fact]
    public void WithoutANetworkOnlyGivingUpIsLeftAndItPaysOnce() => Launch.Play(game =>
    {
        game.MeetBoss();
        Host.Current = Host.Current with { IsOnline = false };
        game.Tap("LeaveButton");
        game.Choose("Ressur_OK");
        // Without a network the revive is refused with a message and the choice stays open.
        Assert.Equal((true, Language.RenderString("인터넷연결확인요망")), (Battle.awaitsRevive, game.Text("Message")));

        Game.player.Level = 10;
        var money = Game.player.Money;
        game.Stepped += () => game.ClickAll("Ressur_Cancel", "Ressur_OK");
        game.Until(() => Battle.floor == 0);
        // Floor 40 was not won, so record and gold count 39 floors. Clicking both buttons at each
        // step would expose a second payment.
        Assert.Equal((39, RunReward.GoldFor(39, 0, 0)), (Game.player.FloorRecord, Game.player.Money - money));
        game.EnterTheTower();
        Assert.Equal(2, game.Climb(2).floor);
    });
}
