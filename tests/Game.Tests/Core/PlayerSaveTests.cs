/*
 * Checks what reaches the save file and what a later launch makes of it. Tests that need a restart
 * launch the game twice on the same data folder, with a closed game or an edited file in between,
 * while the others change the player's state and let the game clock run. The last tests cover what
 * depends on time: hearts that refill and offers that return.
 */
namespace Thousandfold.Tests;

public sealed class PlayerSaveTests : IDisposable
{
    /// <summary>
    /// Heart times are counted from this moment, and a second launch sets its clock relative to it.
    /// </summary>
    static readonly DateTime Noon = new(2026, 3, 15, 12, 0, 0);

    /// <summary>
    /// xUnit builds a new instance for each test case, so launches within one case share this
    /// folder and different cases do not.
    /// </summary>
    readonly DataFolder data = new();

    string SavePath => data.File("zadaduzure.ptf");

    public void Dispose() => data.Dispose();

    [Theory]
    [InlineData("window")]
    [InlineData("quit")]
    [InlineData("deferred")]
    public void ProgressSurvivesARestart(string way)
    {
        string? idCode = null;
        Launch.Play(data, game =>
        {
            (idCode, Game.player.Money) = (Game.player.idCode, 1234);
            Action save = way == "window" ? game.Close : way == "quit" ? Battle.SavePlayerDataAndEndGame : Battle.StaticSavePlayerData;
            save();
            // StaticSavePlayerData does not have to write at once, so the game gets a moment to do
            // it before the launch ends.
            game.Wait(0.1);
        });

        Assert.Matches("^[A-Z0-9]{30}$", idCode);
        Launch.Play(data, game =>
        {
            Assert.Equal((idCode, "1,234"), (Game.player.idCode, game.Text("MainInfoTopBarMoneyText")));
            // A sound save must bring neither the welcome of a first launch nor a notice about
            // recovery.
            Assert.False(Objects.popUpWindow.IsShown);
        });
    }

    /// <summary>
    /// The rows are cut-off JSON, a text where a number belongs, and well-formed JSON that lacks
    /// the rest of the record. The game must refuse the last one too.
    /// </summary>
    [Theory]
    [InlineData("{\"nuplrykei\": {\"Money\": 7")]
    [InlineData("{\"nuplrykei\": {\"Money\": \"plenty\"}}")]
    [InlineData("{\"nuplrykei\": {\"Money\": 7}}")]
    public void ASaveThatCannotBeUsedIsNeverWrittenTo(string content)
    {
        File.WriteAllText(SavePath, content);
        Launch.Play(data, game =>
        {
            game.Wait(1);
            Assert.Contains(game.DataFolder, game.Text("PO_Title"));
            game.Tap("Popup_Window_Close");
            game.Tap("Title");
            // Even an explicit save request, six more seconds and closing the window must not
            // replace the player's file.
            Battle.StaticSavePlayerData();
            game.Wait(6);
            Assert.True(game.Shown("Title"));
            game.Close();
        });

        // The pattern also matches temporary files and copies that start with the same name, so
        // none of those may appear either.
        Assert.Equal([SavePath], Directory.GetFiles(data.Path, "zadaduzure*"));
        Assert.Equal(content, File.ReadAllText(SavePath));
    }

    [Fact]
    public void ThePlayerIsToldWhenThePreviousCopyWasUsed()
    {
        Launch.Play(data, game =>
        {
            Game.player.Money = 50;
            Battle.SavePlayerData();
            // Closing saves as well, so the 50 is written twice and is also in the copy kept
            // behind the file that is torn next.
            game.Close();
        });
        File.WriteAllText(SavePath, "torn");

        Launch.Play(data, game =>
        {
            Assert.Equal(Language.RenderString("이전저장복구알림"), game.Text("PO_Title"));
            game.Lobby();
            Assert.Equal(50, Game.player.Money);
        });
    }

    [Fact]
    public void AFailedSaveSaysSo() => Launch.Play(game =>
    {
        // A directory standing where the temporary file should go makes the write fail.
        Directory.CreateDirectory(Battle.filePath + ".tmp");
        Battle.SavePlayerData();
        Assert.Equal(Language.RenderString("저장실패알림"), game.Text("Message"));
    });

    /// <summary>
    /// One heart takes 20 minutes. From 1 heart, 65 minutes give 3 more and leave 5 minutes
    /// counted, so just under 15 remain. Refilling stops at 5, but a count of 25 is kept. With the
    /// clock set back 30 minutes no heart is lost and the wait grows to 20 + 30 minutes.
    /// </summary>
    [Theory]
    [InlineData(0, 420, 5, "5 / 5 (00:00)")]
    [InlineData(1, 65, 4, "4 / 5 (14:59)")]
    [InlineData(3, 15, 3, "3 / 5 (4:59)")]
    [InlineData(25, 65, 25, "25 / 5 (00:00)")]
    [InlineData(2, -30, 2, "2 / 5 (49:59)")]
    public void HeartsRefillWhileTheGameIsClosed(int hearts, int minutesAway, int expected, string counter)
    {
        Launch.Play(data, game =>
        {
            (Game.player.Heart, Game.player.lastGetHeartTime) = (hearts, Noon);
            game.Close();
        });

        Launch.Play(
            data,
            game =>
            {
                // The top bar shows the bare count until this click adds the countdown.
                RenderHeartToggle.OnClick();
                game.Wait(0.1);
                Assert.Equal((expected, counter), (Game.player.Heart, game.Text("MainInfoTopBarHeartText")));
            },
            options => options.Now = Noon.AddMinutes(minutesAway));
    }

    [Fact]
    public void AHeartComesTwentyMinutesAfterTheCountFellBelowFive() => Launch.Play(game =>
    {
        game.Wait(60);
        Game.player.Heart = 3;
        // Refilling must not depend on scaled game time. The minute waited before the drop must
        // not count either, or the heart would come too early.
        Time.Scale = 0;
        game.Wait(20 * 60 - 1);
        Assert.Equal(3, Game.player.Heart);
        game.Wait(2);
        // The new heart is read from the file, so the refill has to save by itself.
        Assert.Equal(4, new SaveFile(Battle.filePath).Read<PlayerData>(Battle.PlayerSaveData).Value!.Heart);
    });

    /// <summary>
    /// The game's date here is 15 March 2026. Two minutes across midnight are a new day, while a
    /// last visit in the future returns nothing. The year counts as well, so the same day or month
    /// a year earlier returns both kinds.
    /// </summary>
    [Theory]
    [InlineData("2026-03-15T00:01", false, false)]
    [InlineData("2026-03-14T23:59", true, false)]
    [InlineData("2026-03-20", false, false)]
    [InlineData("2027-03-20", false, false)]
    [InlineData("2026-02-28", true, true)]
    [InlineData("2025-03-20", true, true)]
    [InlineData("2025-03-15", true, true)]
    public void OffersReturnWithANewDayOrMonth(string lastAccess, bool daily, bool monthly) => Launch.Play(game =>
    {
        var player = Game.player;
        player.dailyAd10Crystal4 = player.monthlyTpPack = true;
        player.achievement = ["cskoscks", "kept"];
        player.lastAccessDay = DateTime.Parse(lastAccess);
        game.Wait(1);

        Assert.Equal((daily, monthly), (!player.dailyAd10Crystal4, !player.monthlyTpPack));
        Assert.Equal(daily ? 2 : 1, player.newbieReward);
        // A new day removes only the one entry from the list and leaves the other in place.
        Assert.Equal(daily ? ["kept"] : ["cskoscks", "kept"], player.achievement);
    });
}
