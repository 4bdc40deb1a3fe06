/*
 * Tests what the player controls during a run: speed, pause, leaving, hidden parts of the display
 * and cards put aside. Time.Scale is the state most of them share, with 0 for a pause, and the
 * checks compare it with what the buttons and signs show. Many tests carry a state across the end
 * of a run, waiting until Battle.floor is 0, because that is where a leftover pause, panel or
 * hidden card would spoil the lobby or the next run. The last theory plays random input and then
 * checks the player's record for sense.
 */
namespace Thousandfold.Tests;

public class RunControlTests
{
    [Fact]
    public void TheSpeedStepsBetweenItsEndsAndThePauseButtonTellsTheTruth() => Launch.Play(game =>
    {
        game.Lobby();
        game.Climb(1);
        // The tower's entry slides away over the top bar as the fight starts.
        game.Until(() => game.CanTap("RunMenuButton"), 10);
        game.TapAndWait("RunMenuButton");
        (string Button, float Scale)[] clicks =
        [
            ("Deceleration", 0.75f), ("Deceleration", 0.5f), ("Deceleration", 0.5f), ("Pause", 0), ("Pause", 0.5f), ("Pause", 0),
            ("Acceleration", 0.75f), ("Acceleration", 1), ("Acceleration", 1.5f), ("Acceleration", 2), ("Acceleration", 2), ("Pause", 0),
        ];
        // The speeds step through 0.5, 0.75, 1, 1.5 and 2 and stop at both ends. A pause remembers
        // the speed: after 0.5 and a pause, Acceleration gives 0.75 and lifts the pause too. The
        // last click leaves the game paused for the steps that follow.
        foreach (var (button, scale) in clicks)
        {
            game.Tap($"{button}Button");
            AssertSpeed(scale);
        }

        // The quit question takes the clicks meant for what lies behind it; opened again, it shows the speed that the loss set.
        game.TapAndWait("Quit_Cancel");
        // Leaving from a pause must set the speed to 1, or the defeat could not play out and the
        // floor would not reach 0.
        game.Tap("LeaveButton");
        game.Press(Key.Escape);
        game.Wait(1);
        AssertSpeed(1);
        game.Until(() => Battle.floor == 0);
        game.Step();
        Assert.False(game.CanTap("PauseButton"), "The lobby could be paused, with no way to resume.");

        // The button shows what a tap would do: the play sign at scale 0 and the pause sign at
        // every other speed.
        void AssertSpeed(float scale)
        {
            Assert.Equal(scale, Time.Scale);
            Assert.Same(Resources.Load<Sprite>(scale == 0 ? "Ui/Sign/Play" : "Ui/Sign/Pause"), game.Find("PauseButton/0").Get<Image>().Sprite);
        }
    });

    /// <summary>Where the game sets the speed itself, the control's − and + go on from there.</summary>
    [Theory]
    [InlineData("a lost fight", "×1", 0.75f, 1, 1.5f)]
    [InlineData("the lobby, after a speed chosen in the retreat", "×1", 0.75f, 1, 1.5f)]
    [InlineData("the cap of a win", "×2", 1.5f, 2, 2)]
    [InlineData("the final boss", "×1", 0.75f, 1, 1.5f)]
    public void TheSpeedControlStepsFromTheSpeedThatTheGameSet(string setBy, string shown, float slower, float back, float faster) =>
        Launch.Play(game =>
        {
            game.StartRun();
            // The armor keeps the enemy standing, so the fight is not won by itself while the
            // speed is being set.
            Battle.enemy.Armor = 1_000_000;
            if (setBy == "the cap of a win")
            {
                // Faster than the control goes: only a developer's clock runs so.
                Time.Scale = 4;
                // Winning has to bring the scale of 4 down to 2. From there the steps give 1.5,
                // then 2, then 2 again at the upper end.
                game.WinFloor(1);
            }
            else
            {
                game.TapAndWait("RunMenuButton", "AccelerationButton", "AccelerationButton", "Quit_Cancel");
                Assert.Equal(2, Time.Scale);
                if (setBy == "the final boss")
                {
                    // The speed was 2 up to here, and reaching floor 1000 must set it back to 1.
                    game.WinFloor(999);
                    game.Climb(1000);
                }
                else
                {
                    game.Choose("LeaveButton");
                    if (setBy != "a lost fight")
                    {
                        // Here the player changes the speed after the loss has set it. The lobby
                        // has to put it back to 1, or the next run would start from the slower
                        // speed.
                        game.Press(Key.Escape);
                        game.TapAndWait("DecelerationButton", "Quit_Cancel");
                    }

                    game.Until(() => Battle.floor == 0);
                    game.Climb(1);
                }
            }

            game.Press(Key.Escape);
            game.Wait(1);
            Assert.Equal(shown, game.Text("SpeedText"));
            // Select is lazy, so the taps happen when ToArray runs below, once and in this order.
            // From 1 they give 0.75, 1 and 1.5. Going through scales a second time would tap the
            // buttons again.
            var scales = new[] { "Deceleration", "Acceleration", "Acceleration" }.Select(button =>
            {
                game.Tap($"{button}Button");
                return Time.Scale;
            });
            Assert.Equal([slower, back, faster], scales.ToArray());
        });

    [Fact]
    public void APauseInTheLastFrameOfARunDoesNotFreezeTheLobby() => Launch.Play(game =>
    {
        game.Lobby();
        game.Climb(2);
        game.TapAndWait("RunMenuButton");
        Battle.GameOver();

        // A tap in every frame: the frame in which the run hands over to the lobby is one that the clock ran in, and so is paused.
        while (Battle.floor != 0)
        {
            if (game.CanTap("PauseButton"))
            {
                game.Tap("PauseButton");
            }
            else
            {
                // Without a step here the loop would stand still whenever the button is out of
                // reach.
                game.Step();
            }
        }

        game.Wait(1);
        Assert.Equal(1, Time.Scale);
        Assert.False(game.Shown("PauseButton"));
        // The question opened before the defeat still stands in the lobby, so it is closed before
        // the next climb.
        game.TapAndWait("Quit_Cancel");
        Assert.False(game.Climb(2).ended);
    });

    [Fact]
    public void APauseLeavesNoPanelOrMessageStanding() => Launch.Play(game =>
    {
        game.Lobby();
        game.Climb(1);
        // The tower's entry slides away over the top bar as the fight starts.
        game.Until(() => game.CanTap("RunMenuButton"), 10);
        game.TapAndWait("RunMenuButton", "PauseButton", "Quit_Cancel");

        // The callback sets this flag, and the test waits on it to know that the ad has run to its
        // end during the pause.
        var isGranted = false;
        AdManager.Watch(() => isGranted = true);
        game.Wait(1);
        game.Press(Key.Escape);
        game.Until(() => isGranted, 10);
        Battle.Refuse("하트부족");
        game.Wait(1);
        Assert.True(game.Shown("Message"));
        // The message has to go while Time.Scale is still 0, so its time cannot hang on the scaled
        // clock.
        game.Wait(1);
        Assert.False(game.Shown("Message") || game.Shown("Popup_Quit"));

        game.Tap("PausedNotice");
        Assert.Equal(1, Time.Scale);
        Assert.False(game.Shown("PausedNotice"));
    });

    [Fact]
    public void GivingUpInAPauseLiftsTheBlockPanel() => Launch.Play(game =>
    {
        game.StartRun();
        // A boss fight makes LeaveButton offer a resurrection instead of ending the run at once.
        Battle.boss = true;
        game.TapAndWait("LeaveButton");
        game.Press(Key.Escape);
        game.Wait(1);

        game.TapAndWait("PauseButton", "Quit_Cancel", "Resurrection/2");

        Assert.Equal(0, Time.Scale);
        // The notice can be tapped only if nothing lies over it, so a block panel left behind
        // would fail here. The scale of 0 above shows that giving up did not end the pause by
        // itself.
        Assert.True(game.CanTap("PausedNotice"));
    });

    [Fact]
    public void AHeldPartOfTheHudStaysHiddenUntilItIsRestored() => Launch.Play(game =>
    {
        game.Lobby();
        game.Climb(1);
        game.Wait(1);
        // Two holds of 0.6 must not add up to one long one, so DPS is still there after both. A
        // single hold of 0.63 is enough, which puts the limit between the two.
        game.Hold(0.6, "DPS");
        game.Hold(0.6, "DPS");
        Assert.True(game.Shown("DPS"));
        game.Hold(0.63, "DPS");
        game.Hold(1, "EnemyInfo");
        Assert.False(game.Shown("DPS") || game.Shown("EnemyInfo") || game.Shown("BlessInfo"));

        Battle.GameOver();
        game.Until(() => Battle.floor == 0);
        Assert.False(game.Shown("ReturnMaskedUIButton"));
        // The lobby hides the restore button, but what was hidden stays hidden in the next run
        // until the player asks for it back.
        game.Climb(1);
        game.Wait(1);
        Assert.False(game.Shown("DPS"));

        game.Tap("ReturnMaskedUIButton");
        Assert.True(game.Shown("DPS") && game.Shown("EnemyInfo"));
        // Restoring brings back what the holds hid and nothing else, so RelicViewButton must not
        // appear with them.
        Assert.False(game.Shown("ReturnMaskedUIButton") || game.Shown("RelicViewButton"));
    });

    [Fact]
    public void ARunThatEndsWithItsCardsAsideLeavesTheNextOneItsCards() => Launch.Play(game =>
    {
        game.Lobby();
        game.Climb(1);
        game.TapWhenReady(Objects.deferButtonObject);
        game.Wait(1);
        Assert.False(game.Shown("Bless1"));

        Battle.GameOver();
        game.Until(() => Battle.floor == 0);

        // A climb that has not ended shows that the next run can be played up to floor 2, with its
        // cards back in place.
        Assert.False(game.Climb(2).ended);
    });

    [Theory]
    [InlineData(1, null)]
    [InlineData(2, 3)]
    [InlineData(3, 15)]
    [InlineData(4, 40)]
    public void TheGameSurvivesAMonkey(int seed, int? wonFloor) => Launch.Play(
        game =>
        {
            game.Lobby();
            (Game.player.Level, Game.player.Money, Game.player.Cash) = (20, 100_000, 5_000);
            Calculator.RenderPlayerData();
            // With null the monkey starts in the lobby; with a number it starts inside a run that
            // has just won that floor.
            if (wonFloor is { } floor)
            {
                game.Climb(1);
                game.WinFloor(floor);
            }

            game.Monkey(200);
            MonkeyTests.AssertWhole(Game.player);
        },
        options => options.Seed = seed);
}
