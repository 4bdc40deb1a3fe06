/*
 * Checks what a run keeps when the game is launched again on the same data folder. A test plays
 * one launch far enough for the game to write its save, lets that launch end, and reads the state
 * back in a second one. The DataFolder field is what carries state from launch to launch. xunit
 * builds a new instance for each case and disposes it afterwards, so one case does not meet
 * another's save.
 */
namespace Thousandfold.Tests;

public sealed class ResumeTests : IDisposable
{
    readonly DataFolder data = new();

    string SavePath => data.File(Runs.SaveName);

    public void Dispose() => data.Dispose();

    [Fact]
    public void AKilledGameResumesWithTheSameOfferHeroAndStatistics()
    {
        string[] cards = [];
        var run = "";
        Launch.Play(data, game =>
        {
            game.Lobby();
            // Goes on until an offer is open on floor 4 or later with no blind card in it. A blind
            // card would turn its neighbours into broken ones on the restart, and the texts would
            // then differ.
            while (Battle.floor < 4 || !Battle.selectBless || Battle.bless.Exists(card => card.isBlind))
            {
                game.Climb(Battle.floor + 1);
                game.Until(() => !Battle.battling);
            }

            (cards, run) = (game.CardTexts(), Describe());
        });

        // Runs with a seed of its own, so that equal cards point to the save and not to the same
        // random draws made twice.
        Launch.Play(data, game =>
        {
            game.Lobby();
            Assert.Equal(cards, game.CardTexts());
            Assert.Equal(run, Describe());
            Assert.False(game.Climb(Battle.floor + 1).ended);
        }, options => options.Seed = 99);

        // Written out as one string, because the values must outlive the first launch and be
        // compared with those of the second.
        static string Describe() =>
            Json.Write(new object[] { Battle.floor, Battle.blessing, Battle.enemy.MaxLifeArchive, Game.player.getBlessCount, Game.player.Heart });
    }

    [Fact]
    public void AfterARestartOnlyTheBlindCardCanBeTaken()
    {
        Launch.Play(data, game =>
        {
            game.StartRun();
            game.WinFloor(2);
            Runs.Offer(new Equip(), new Equip { isBlind = true, statType = Stat.WhatStat.Atk }, new Equip(), new Equip());
            // The cards were put on the window by hand, so the save is called here to take in
            // these four. The check after it shows that saving alone breaks no card; that happens
            // on loading.
            Inspector.Call("Battle.TowerSaveGame");
            Assert.DoesNotContain(Battle.bless, card => card.isBroken);
        });

        // Twice, since the resumed floor saves itself again.
        for (var restart = 0; restart < 2; restart++)
        {
            Launch.Play(data, game =>
            {
                game.Lobby();
                Assert.Equal(["Broken Blessing", "????", "Broken Blessing", "Broken Blessing"], game.CardTexts());
                // The tap on a broken card must leave the choice open, and only the blind one ends
                // it. The next pass expects the same four texts, so taking the card must not have
                // changed the save.
                game.Tap("Bless1");
                Assert.True(Battle.selectBless);
                game.Tap("Bless2");
                Assert.False(Battle.selectBless);
            });
        }
    }

    [Theory]
    [InlineData(9)]
    [InlineData(999)]
    public void AFloorWithoutABlessingDoesNotHandOverTheNextOrLeaveStaleCards(int floor)
    {
        Launch.Play(data, game =>
        {
            game.StartRun();
            game.WinFloor(floor);
            Assert.Equal(floor + 1, Battle.floor);
        });

        Launch.Play(data, game =>
        {
            game.Lobby();
            // No tap is made here: the fight on the next floor, 10 after 9, has to start by itself
            // once the run is loaded.
            game.Until(() => Battle.battling && Battle.enemy.Life > 0, 30);
            Assert.Equal((floor + 1, false), (Battle.floor, Battle.loadedGame));
        });
    }

    /// <summary>A victory saves the record with the run, so a kill just after it keeps what it wrote there.</summary>
    [Theory]
    [InlineData(100, 1, 0)]
    [InlineData(40, 0, 1)]
    public void AKilledGameKeepsWhatItsLastVictoryWroteIntoTheRecord(int floor, int marks, int bossClears)
    {
        Launch.Play(data, game =>
        {
            if (bossClears > 0)
            {
                // Winning floor 40 opens the doors, and climbing to 40 again goes through one to
                // the boss, so the WinFloor below beats the boss and not the floor's first enemy.
                game.OpenDoors();
                game.Climb(floor);
            }
            else
            {
                game.StartRun();
            }

            game.WinFloor(floor);
            game.Wait(1);
        });

        Launch.Play(data, game =>
        {
            Assert.Equal((marks, marks), (Game.player.CountFeats(Feat.NoSkill), Game.player.CountFeats(Feat.NoEquipment)));
            Assert.Equal((bossClears, bossClears), (Game.player.bossClearCount, Game.player.bossClears[1]));
        });
    }

    [Fact]
    public void ARestartOnFloorFifteenKeepsTheHyperChoice()
    {
        Launch.Play(data, game =>
        {
            game.StartRun();
            game.WinFloor(15);
        });

        Launch.Play(data, game =>
        {
            game.Lobby();
            // The floor is still 15 because the hyper choice comes before the step to 16.
            Assert.Equal((15, true, false), (Battle.floor, Battle.hyperBlessChoice, Battle.loadedGame));
        });
    }

    /// <summary>
    /// The texts fail at different points: the first breaks off inside an object, the second has a
    /// word where the floor's number belongs, and the third is valid JSON that holds nothing but a
    /// floor.
    /// </summary>
    [Theory]
    [InlineData("{\"wykfuunl\": {\"floor\": 7")]
    [InlineData("{\"wykfuunl\": {\"floor\": \"high\"}}")]
    [InlineData("{\"wykfuunl\": {\"floor\": 7}}")]
    public void AnUnreadableRunIsSetAsideAndTheLobbyOpens(string content)
    {
        Launch.Play(data, game =>
        {
            game.Lobby();
            game.Climb(4);
        });
        File.WriteAllText(SavePath, content);

        Launch.Play(data, game =>
        {
            game.Lobby();
            Assert.Equal((0, Language.RenderString("등반기록손상")), (Battle.floor, game.Text("PO_Title")));
            game.Climb(3);
        });

        // Exactly one file may be set aside, with its content unchanged. The new run then saves
        // under the usual name: climbing to 3 means that floor 2 was won last.
        Assert.Equal(content, File.ReadAllText(Assert.Single(Directory.GetFiles(data.Path, Runs.SaveName + ".2026*"))));
        Assert.Contains("\"floor\":2", File.ReadAllText(SavePath));
    }
}
