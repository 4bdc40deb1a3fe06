/*
 * Plays whole runs through the Driver and checks the account and the save around them. One test
 * lets a new player fight, spend and fight again within a single launch; the other two build a
 * strong account, save it, and carry it through several launches on one data folder. The helpers
 * at the end work on the static game state and expect the lobby. Those that open windows close
 * them again, since the next run starts from there.
 */
using static Thousandfold.Tests.Bag;
using Trait = Thousandfold.Ability.AbilityName;

namespace Thousandfold.Tests;

/// <summary>The game from end to end, played by taps: a new player's first runs, and a strong account's climb to the ending.</summary>
public sealed class WholeClimbTests
{
    [Fact]
    public void ANewPlayerClimbsRunAfterRunAndSpendsWhatItEarns() => Launch.Play(game =>
    {
        var player = Game.player;
        game.Lobby();
        var (firstBest, levelUps, draws) = (0, 0, 0);
        for (var run = 0; run < 6; run++)
        {
            // The target lies one past the last floor, so the climb can only come back because the
            // run ended.
            Assert.True(game.Climb(Battle.FinalFloor + 1).ended);
            game.Until(() => CanSpend(game), 30);
            // Zero means that no run has been counted yet, so only the first run's record is kept,
            // for the comparison at the end.
            firstBest = firstBest == 0 ? player.FloorRecord : firstBest;

            levelUps += LevelUp(game);
            draws += DrawAndWear(game);
            if (player.Level >= Info.TraitLevel)
            {
                Invest(game);
            }

            Assert.True(player.Money >= 0 && player.Heart >= 0);
            // A window left open would cover the lobby buttons that the next climb needs.
            Assert.False(CancelKey.IsAnyWindowOpen);
        }

        Assert.True(levelUps > 0 && draws > 0, $"{levelUps} level-ups and {draws} draws");
        Assert.True(player.AbilityLevel(Trait.Atk) > 0);
        Assert.True(player.FloorRecord > firstBest, $"The best floor stayed at {firstBest}.");
        Assert.True(player.WornItems().Count() >= 4);
    });

    /// <summary>Through the last floor on the first difficulty, killed on the way and launched again each time.</summary>
    [Fact]
    public void AStrongAccountClimbsToTheEndingThroughRestarts()
    {
        using var data = new DataFolder();
        Launch.Play(data, game =>
        {
            // This launch only builds the account. MakeStrong saves it, and the launches below
            // load it from the folder.
            game.Lobby();
            MakeStrong();
        });

        var saved = 0;
        // Five stops lie inside the tower and 1001 lies beyond it, so the last launch must reach
        // the ending.
        foreach (var stop in new[] { 3, 150, 420, 760, 999, 1001 })
        {
            Launch.Play(data, game =>
            {
                game.Lobby();
                // A run resumes on the floor it saved or has already moved on to the next. After
                // the stop at 150, saved is 149, so 149 and 150 both pass.
                Assert.InRange(Battle.floor, saved, saved + 1);
                var climbed = game.Climb(stop);
                // Stop 420 must give (false, 420), while 1001 gives (true, 1000) because the floor
                // cannot pass the last one.
                Assert.Equal((stop > Battle.FinalFloor, Math.Min(stop, Battle.FinalFloor)), (climbed.ended, climbed.floor));

                // The floor before the fight that is on has been won, and saved.
                saved = Math.Max(0, Battle.floor - 1);
                Assert.True(climbed.ended || Battle.difficultLevel == 0);
                // One launch is closed through the game itself and the others are simply left, so
                // the resume is tried after both kinds of ending.
                if (stop == 999)
                {
                    game.Close();
                }
            });
        }

        Launch.Play(data, game =>
        {
            game.Lobby();
            // Once the ending is reached there is no run to resume, so the floor is 0 while the
            // record stays at 1000.
            Assert.Equal((0, 1000), (Battle.floor, Game.player.FloorRecord));
        });
    }

    /// <summary>The hardest difficulty passes a billion in the second hundred, and the run goes on at a thousandth.</summary>
    [Fact]
    public void OnTheEighthDifficultyTheNumbersStepDownAndARestartKeepsTheirScale()
    {
        using var data = new DataFolder();
        var (floor, life, attack) = (0, 0L, 0L);
        Launch.Play(data, game =>
        {
            game.Lobby();
            MakeStrong();
            for (var difficulty = 0; difficulty < EnterTower.HardestDifficulty; difficulty++)
            {
                // The easier difficulties get a record before the tower window opens, so that the
                // taps on the next button can go up to the hardest.
                Game.player.floorRecords[difficulty] = 300;
            }

            game.Tap("EnterTowerOnButton");
            game.Wait(1);
            game.TapTimes(EnterTower.HardestDifficulty, "NextDifficultyButton");
            game.EnterTheTower();
            Assert.Equal(EnterTower.HardestDifficulty, Battle.difficultLevel);

            // Climbs one floor at a time, so the loop stops at the first floor whose numbers have
            // been stepped down.
            while (Battle.roundDownLevel == 0)
            {
                Assert.False(game.Climb(Battle.floor + 1).ended);
            }

            // A life just over 1,000,000,000 becomes one just over 1,000,000 at a thousandth,
            // which is the lower end of this range.
            Assert.InRange(Battle.enemy.maxLife, 1_000_000, 1_000_000_000);
            game.Climb(Battle.floor + 5);
            (floor, life, attack) = (Battle.floor, Battle.enemy.MaxLifeArchive, Battle.character.atk);
            Assert.Empty(game.Audit());
        });

        Launch.Play(data, game =>
        {
            game.Lobby();
            // The fight on the noted floor was not won, so the save holds the floor before it, and
            // the scale must come back with it.
            Assert.Equal((floor - 1, 1, EnterTower.HardestDifficulty), (Battle.floor, Battle.roundDownLevel, Battle.difficultLevel));
            Assert.Equal(attack, Battle.character.atk);
            Assert.False(game.Climb(floor + 10).ended);
            Assert.Equal(1, Battle.roundDownLevel);
            // Ten floors on, the life must be no lower than before the restart, and still below
            // the next step down.
            Assert.InRange(Battle.enemy.MaxLifeArchive, life, 1_000_000_000);
        });
    }

    // The purse and its buttons come back down once a run is over.
    static bool CanSpend(Driver game) => !CancelKey.IsAnyWindowOpen && game.CanTap("HeartButton") && game.CanTap(Objects.enterTowerOnButton);

    /// <summary>A full bar is turned into a level at once, from the preview of the level's rewards.</summary>
    static int LevelUp(Driver game)
    {
        var levelUps = 0;
        // The limit is read again after each level, so experience enough for several levels is
        // used up one level at a time.
        for (; Game.player.Exp >= Calculator.MaxExp(); levelUps++)
        {
            var level = Game.player.Level;
            game.TapAndWait("LevelUpRewardPreviewButton", "LevelUpButton", "LevelUpRewardCloseButton");
            Assert.Equal(level + 1, Game.player.Level);
        }

        return levelUps;
    }

    /// <summary>Draws while the gold lasts, and wears the best item of each part.</summary>
    static int DrawAndWear(Driver game)
    {
        var player = Game.player;
        game.Slide("EquipButton");
        game.Slide("DiscoverEquipButton");
        var draw = Objects.discoverEquipWindow.Get<DiscoverEquip>();
        // Works out the cost before it is read. The price is then held for the whole loop, and
        // each draw is checked against it.
        draw.SetCost();
        var draws = 0;
        // Stops when the gold is short or the bag is full, so no tap is made that could not add an
        // item.
        for (var price = draw.cost; player.Money >= price && Items.Count < player.MaxInventory; draws++)
        {
            var (money, items) = (player.Money, Items.Count);
            game.Tap("DiscoverRandomButton");
            Assert.Equal((money - price, items + 1), (player.Money, Items.Count));
        }

        game.Press(Key.Escape);
        game.Wait(1);
        foreach (var slot in PlayerData.Slots.Where(slot => slot != PlayerData.Slot.Ring1))
        {
            // Tuples compare from the left, so the level decides and the grade only breaks a tie:
            // level 5 beats level 4 of a better grade.
            var best = Items.Where(item => item.equipType == PlayerData.PartOf(slot)).MaxBy(item => (item.level, item.grade));
            // An empty slot counts as level 0. An item of the same level as the worn one is left
            // in the bag, even if its grade is higher.
            if (best is not null && player.SlotOf(best) is null && (player.Worn(slot)?.level ?? 0) < best.level)
            {
                game.Wear(Items.IndexOf(best));
                game.Wait(1);
                Assert.True(player.SlotOf(best) is not null, $"The best {slot} stayed in the bag.");
            }
        }

        // Escape may close just one window at a time, so it is pressed until none is left.
        while (CancelKey.IsAnyWindowOpen)
        {
            game.Press(Key.Escape);
            game.Wait(1);
        }

        return draws;
    }

    /// <summary>Puts every free point into the first attack trait.</summary>
    static void Invest(Driver game)
    {
        game.TapAndWait("UpgradeButton");
        // Each tap must raise the trait by exactly one level. The loop ends when the free points
        // are gone.
        for (var level = Game.player.AbilityLevel(Trait.Atk); Ability.FreePoints > 0; level++)
        {
            game.Tap("3-Atk/2");
            Assert.Equal(level + 1, Game.player.AbilityLevel(Trait.Atk));
        }

        game.Tap("AbilityWindowClose");
        game.Wait(1);
    }

    /// <summary>An account that wins every floor in a blow or two.</summary>
    static void MakeStrong()
    {
        var player = Game.player;
        (player.Level, player.Heart) = (85, 25);
        Items.Add(new Equip
        {
            name = "Strong",
            equipType = Equip.EquipType.Weapon,
            grade = Equip.Grade.Legendary,
            level = 80,
            atk = 2_000_000_000,
            atkSpd = 500,
        });
        // The new weapon was added at the end of the list, so the last index finds it.
        player.PutOn(Items[^1]);
        Runs.Invest(Trait.Atk3, 30);
        Runs.Invest(Trait.CriticalHitChance, 20);
        Runs.Invest(Trait.CriticalDamage, 30);
        // Writes the account to disk; a later launch on the same folder would not find it
        // otherwise.
        Assert.True(Battle.SavePlayerData());
    }
}
