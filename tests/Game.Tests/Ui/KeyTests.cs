/*
 * Drives the game by keyboard in launched sessions and checks which window, question or card each
 * press reaches. Every test runs inside Launch.Play, which hands it a driver; the test builds a
 * state through that driver and the game's static objects, presses Escape or a digit, waits, then
 * compares what is shown, tappable or saved. Escape has to reach the frontmost open thing and
 * offers to quit when nothing else is open. Digits have to act on cards in plain reach and do
 * nothing otherwise. The local helpers AssertOffer and AssertIgnored repeat one such check in
 * several states.
 */
namespace Thousandfold.Tests;

public class KeyTests
{
    [Fact]
    public void EscapeClosesOneWindowAtATimeFromTheFront() => Launch.Play(game =>
    {
        // The names run from the frontmost window to the rearmost. The closing loop depends on
        // this: press number n must leave exactly order[n..] open, so a window in the wrong place
        // here fails the test.
        string[] order =
        [
            "BlessInfo", "HyperBlessInfo", "Popup_Quit", "Popup_Window", "BigPopup_Window", "ScrollViewPopup_Window", "LevelUpRewardPreview",
            "DealRatioPopup", "SupportWindow", "LanguageSetting", "Setting Popup", "DictionaryWindow", "AchievementWindow", "DiscoverEquip",
            "AbilityWindow", "ConfirmWindow_Yes_Or_No", "ConfirmRemoveAds", "ShopWindow", "EquipItemInfoWindow", "ItemInfoWindow",
            "EquipWindow", "RelicViewPopUp",
        ];
        game.Lobby();
        foreach (var window in order.Select(game.Find))
        {
            window.Show();
            // Windows that carry an ObjectInformation are also opened through Info.OpenWindow,
            // after the plain Show that all of them get.
            if (window.TryGet<ObjectInformation>() is not null)
            {
                Info.OpenWindow(window);
            }
        }

        // The press under the loading panel must close nothing. If it closed BlessInfo, the first
        // press of the loop would close HyperBlessInfo as well, and the list would be one name
        // short.
        Objects.loadingPanel.Show();
        game.Press(Key.Escape);
        Objects.loadingPanel.Hide();
        for (var closed = 1; closed <= order.Length; closed++)
        {
            game.Press(Key.Escape);
            game.Wait(1);
            // A window counts as open when it is active and its left and top edges lie inside 1440
            // by 2560, so one that has slid out to the right or below counts as closed even while
            // active. After the first press the list must start at HyperBlessInfo; after the last
            // it must be empty.
            Assert.Equal(order[closed..], order.Where(name => game.Find(name) is { IsActive: true, ScreenRect: { Left: < 1440, Top: < 2560 } }));
        }
    });

    [Fact]
    public void WithNothingOpenEscapeOffersToQuit() => Launch.Play(game =>
    {
        AssertOffer("Quit the game?", withSpeed: false);
        Assert.True(Objects.popUpWindow.IsActive, "The welcome behind the title was closed unread.");
        game.Lobby();
        game.Climb(1);
        AssertOffer(Language.RenderString("저장안됨"), withSpeed: true);
        game.Climb(2);
        AssertOffer($"Quit the game?\n{Language.RenderString("게임저장알림")}", withSpeed: true);

        // The money is changed in memory only, so finding 123 in the saved record shows that
        // quitting wrote it.
        Game.player.Money = 123;
        game.TapAndWait("RunMenuButton", "Quit_OK");
        Assert.True(game.Stage.HasQuit);
        Assert.Equal(123, Shopping.Saved.Money);

        // Opens the question with one Escape and closes it with the next, so each call leaves the
        // game as it found it. A tappable PauseButton stands for the speed control.
        void AssertOffer(string text, bool withSpeed)
        {
            game.Press(Key.Escape);
            game.Wait(1);
            Assert.Equal((text, true, withSpeed), (game.Text("Popup_Quit"), game.CanTap("Quit_OK"), game.CanTap("PauseButton")));
            game.Press(Key.Escape);
            game.Wait(1);
            Assert.False(game.Shown("Popup_Quit") || game.Shown("SpeedModify"));
        }
    });

    [Theory]
    [InlineData("timer")]
    [InlineData("leave")]
    [InlineData("last floor")]
    public void AQuitQuestionLeftOpenAsARunEndsBecomesTheLobbys(string end) => Launch.Play(game =>
    {
        game.StartRun();
        // The last floor case wins 999 and goes on to 1000, so its record ends at 1000. The other
        // two win floor 2 and end on floor 3, so theirs stays at 2.
        game.WinFloor(end == "last floor" ? 999 : 2);
        game.Climb(end == "last floor" ? 1000 : 3);
        switch (end)
        {
            case "timer":
                (Battle.enemy.Armor, Battle.gameOverTimer) = (1_000_000, 1);
                break;
            case "leave":
                game.Choose("LeaveButton");
                break;
            default:
                game.WinFloor(1000);
                break;
        }

        // The question opens while the run still counts, so it has the run's text. No key is
        // pressed after that, and the text must still have turned into the lobby's once the floor
        // is 0.
        game.Press(Key.Escape);
        game.Wait(1);
        Assert.Equal($"Quit the game?\n{Language.RenderString("게임저장알림")}", game.Text("Popup_Quit"));
        game.Until(() => Battle.floor == 0);
        game.Wait(1);

        Assert.Equal(end == "last floor" ? 1000 : 2, Game.player.FloorRecord);
        Assert.Equal(("Quit the game?", true, false), (game.Text("Popup_Quit"), game.CanTap("Quit_OK"), game.Shown("SpeedModify")));
        game.TapAndWait("Quit_Cancel");
        Assert.False(game.Shown("Popup_Quit") || game.Shown("SpeedModify"));
        Assert.True(game.CanTap("EnterTowerOnButton"));
    });

    [Fact]
    public void EscapeClosesTheWelcomeAsSoonAsTheTitleHasMovedAside() => Launch.Play(game =>
    {
        game.Tap("Title");
        game.Until(() => game.Find("Title").ScreenRect.Right < 0);
        // The title is still active here although it has left the screen, so Escape has to go by
        // where it stands and not by whether it is active.
        Assert.True(game.Find("Title").IsActive);
        game.Press(Key.Escape);
        game.Wait(1);
        Assert.Equal((false, false), (CancelKey.IsOpen(Objects.popUpWindow), game.Shown("Popup_Quit")));
    });

    [Fact]
    public void NumberKeysActOnlyOnCardsThatATapCanReach() => Launch.Play(game =>
    {
        game.Lobby();
        game.Climb(1);
        AssertIgnored();
        game.Until(() => game.CanTap("Defer"));
        game.TapAndWait("Defer");
        AssertIgnored();
        // The second tap on Defer brings the cards back, and the settings window then covers them.
        game.TapAndWait("Defer", "SettingButton");
        AssertIgnored();
        game.TapAndWait("SettingCloseButton");
        // This Escape opens the quit question over the cards and the one after the check closes it
        // again.
        game.Press(Key.Escape);
        game.Wait(1);
        AssertIgnored();
        game.Press(Key.Escape);
        game.Wait(1);
        Objects.superHyperBlessObject.Show();
        AssertIgnored();
        Objects.superHyperBlessObject.Hide();

        // The kind is read before the key press, since taking a card may change what Battle.bless
        // holds. Digit3 takes index 2, and the Digit1 right behind it must find nothing left to
        // take, or Assert.Single fails.
        var third = Battle.bless[2].statType;
        game.Press(Key.Digit3);
        game.Press(Key.Digit1);
        Assert.Equal(third, Assert.Single(Battle.blessRecord).Kind);

        game.Until(() => Battle.selectBless && game.CanTap("NotSelect"));
        game.Press(Key.Digit0);
        Assert.Equal(1, Game.player.notSelectCount);

        // Digit2 would take a card and Digit0 would decline them all. Both counters are compared
        // with 0, so this can only be called before the test makes its first real choice.
        void AssertIgnored()
        {
            game.Press(Key.Digit2);
            game.Press(Key.Digit0);
            Assert.Equal((0, 0), (Game.player.getBlessCount, Game.player.notSelectCount));
        }
    });
}
