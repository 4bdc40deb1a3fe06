/*
 * Checks how a run ends and what it pays: gold, experience, the record, and the hero shown in the
 * lobby afterwards. Runs are lost by the clock, left by button, closed or cut off at awkward
 * moments, and then a lobby or a second launch is examined. The launches of one test share the
 * data folder, which is how a run that pays twice or comes back after a restart is noticed.
 */
using System.Text.Json;
using Artifact = Thousandfold.Character.Artifact;
using Trait = Thousandfold.Ability.AbilityName;

namespace Thousandfold.Tests;

public sealed class GameOverTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so each case starts with a folder of its
    /// own and Dispose releases it.
    /// </summary>
    readonly DataFolder data = new();

    public void Dispose() => data.Dispose();

    /// <summary>
    /// The rows fit a factor of 1.2 per difficulty and half a percent per trait level, rounded
    /// down: 300 × 1.728 gives 518, and 300 × 1.105 gives 331.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(50, 0, 0, 300)]
    [InlineData(50, 3, 0, 518)]
    [InlineData(50, 0, 21, 331)]
    [InlineData(100, 7, 0, 3_017)]
    [InlineData(1000, 10, 0, 320_755)]
    public void GoldGrowsWithFloorsDifficultyAndTheTrait(int cleared, int difficulty, int trait, int gold) =>
        Assert.Equal(gold, RunReward.GoldFor(cleared, difficulty, trait));

    [Fact]
    public void ATimeOutPaysTheRunAndRaisesOneLevelAtMost() => Launch.Play(game =>
    {
        game.StartRun();
        // Read before the run ends, because the need depends on the level, which is about to rise.
        var need = Calculator.MaxExp();
        (Battle.floor, Battle.enemy.Armor) = (201, 1_000_000);
        // An armor of a million keeps the enemy of floor 201 alive until the time is up, so 200
        // floors count.
        Assert.True(game.Climb(202).ended);

        var player = Game.player;
        Assert.Equal((200, 4_200 + 1_000, 2, 420 - need), (player.FloorRecord, player.Money, player.Level, player.Exp));
        // The experience left over would pay for another level, yet one run raises only one.
        Assert.True(player.Exp >= Calculator.MaxExp());
        Assert.Equal((Language.RenderString("레벨2해금"), "+ 5,200"), (game.Text("Message"), game.Text("GetMoneyText")));

        game.EnterTheTower();
        game.Choose("LeaveButton");
        game.Until(() => Battle.floor == 0);
        // Leaving a later run early does not lower the record.
        Assert.Equal(200, player.FloorRecord);
    });

    [Fact]
    public void AfterARunThePanelShowsTheHeroThatTheNextRunStartsWith() => Launch.Play(game =>
    {
        game.Lobby();
        var ring = new Equip { equipType = Equip.EquipType.Ring, aProjAtk = 500, addProjNumber = 1 };
        Game.player.inventory.Add(ring);
        Game.player.PutOn(ring);
        Battle.CharacterSetting();
        var lobby = Panel(game);

        game.EnterTheTower();
        game.Wait(0.5);
        // Blessings, a relic, the scale and a damage buff all change the panel during the run, so
        // each of them would show if it stayed on in the lobby.
        Battle.blessing.AddRange([Battle.MakeBless(Stat.WhatStat.MagicArrow, Equip.Grade.Rare), Battle.MakeBless(Stat.WhatStat.Atk, Equip.Grade.Hero)]);
        Battle.character.Artifacts.Add(Artifact.Item1);
        Battle.CharacterSetting();
        (Battle.roundDownLevel, Battle.damageBuffEffect) = (1, true);
        Assert.NotEqual(lobby, Panel(game));

        game.Choose("LeaveButton");
        // Taken at the moment of leaving, to show that the lobby panel returns to its values
        // without Battle.character being changed.
        var left = JsonSerializer.Serialize(Battle.character, SaveFormat.Options);
        game.Until(() => Battle.floor == 0);
        Assert.Equal(lobby, Panel(game));

        // The next run's first build reads what the last one left.
        Assert.Equal(left, JsonSerializer.Serialize(Battle.character, SaveFormat.Options));
        game.EnterTheTower();
        game.Until(() => Battle.battling);
        Assert.Equal(lobby, Panel(game));

        // Opens both tabs in turn and joins the stat values with the names of the active skill
        // rows, so one comparison covers the two.
        static string[] Panel(Driver game)
        {
            game.Tap("StatButton");
            var stats = Objects.statInfoContents.Children.Select(row => row[1].Get<Label>().Text);
            game.Tap("SkillButton");
            var skills = Objects.skillInfoContents.Children.Where(row => row.IsActive).Select(row => row[0].Get<Label>().Text);
            return [.. stats, .. skills];
        }
    });

    [Fact]
    public void TheFreeCrystalHintIsGivenOnceAndOnlyInTheLobby() => Launch.Play(game =>
    {
        Game.player.Level = 3;
        game.StartRun();
        // The first stay ends at once and must not use the hint up, the second shows it after four
        // seconds, and the third proves that it does not return.
        foreach (var (secondsInLobby, isDue) in new[] { (0, false), (4, true), (4, false) })
        {
            game.Choose("LeaveButton");
            game.Until(() => Battle.floor == 0);
            game.Wait(secondsInLobby);
            Assert.Equal(isDue, game.Shown("TopPopup_Window"));
            game.EnterTheTower();
            // A life of a million keeps the fight going through the three seconds.
            Battle.enemy.Life = Battle.enemy.MaxLife = 1_000_000;
            game.Wait(3);
            Assert.False(game.Shown("TopPopup_Window"));
        }
    });

    [Fact]
    public void AKillInTheLastInstantIsAWin() => Launch.Play(game =>
    {
        game.StartRun();

        // A skill can land its blow after the frame has looked for a victory and before the tick looks at the clock.
        Battle.gameOverTimer = 0;
        Battle.enemy.Life = 0;
        // The tick sees an empty clock and a dead enemy together and has to decide for the win.
        Inspector.Call("Battle.TickFight");
        game.Wait(1);
        Assert.Equal((true, false), (Battle.selectBless, Battle.gameOverSwitch));
    });

    [Theory]
    [InlineData("during a grant")]
    [InlineData("just after choosing")]
    [InlineData("as the enemy appears")]
    public void ARunThatWasLeftStaysEndedAndIsPaidOnce(string moment)
    {
        Launch.Play(data, game =>
        {
            game.StartRun();
            // At level 100 the trait starts a grant after the win; at 0 the usual offer appears,
            // and the other two moments need it.
            Runs.Invest(Trait.RandomGetBless, moment == "during a grant" ? 100 : 0);
            game.WinFloor(7);
            if (moment != "during a grant")
            {
                game.Find("Bless1").Get<Button>().Click();
                game.Wait(moment == "as the enemy appears" ? 0.3 : 0);
            }

            // Read only now, because choosing a blessing may already have moved the run on a
            // floor.
            var floor = Battle.floor;
            game.Find("LeaveButton").Get<Button>().Click();
            game.Stepped += () => Assert.False(Battle.selectBless || Battle.battling || Battle.floor > floor || Battle.blessing.Count > 0);
            game.Wait(5);
            // The run has been paid by now, so this further call must add nothing.
            Battle.EndGame();
            game.Wait(20);
            game.Close();
            // The gold equals the floors that were won, one fewer than the floor on which the run
            // was left.
            Assert.Equal((0, floor - 1), (Battle.floor, Game.player.Money));
        });

        // A floor of 0 in the lobby means that no saved run was taken up again.
        Launch.Play(data, game =>
        {
            game.Lobby();
            Assert.Equal(0, Battle.floor);
        });
    }

    [Theory]
    [InlineData("window", 0)]
    [InlineData("quit button", 2)]
    [InlineData("window", 6)]
    [InlineData("kill", 0)]
    [InlineData("kill", 3)]
    public void EndingTheGameAfterALostFightStillPaysOnce(string how, int secondsLater)
    {
        Launch.Play(data, game =>
        {
            game.StartRun();
            // Leaving on floor 9 means 8 floors cleared, which pay 8 gold.
            Battle.floor = 9;
            game.Tap("LeaveButton");
            game.Wait(secondsLater);
            Action close = how == "quit button" ? Battle.SavePlayerDataAndEndGame : game.Close;
            // For a kill nothing is called, so the payment rests on what was stored before the
            // launch ended.
            if (how != "kill")
            {
                close();
            }
        });

        Launch.Play(data, game =>
        {
            // Checked before the lobby opens, so the payment is in place as soon as the game has
            // started.
            Assert.Equal((8, 8), (Game.player.Money, Game.player.FloorRecord));
            game.Lobby();
            Assert.Equal(0, Battle.floor);
        });
    }
}
