/*
 * Checks that the short message box never hides what the player needs to read or press when it
 * appears. Two theories take their cases from the tables Moments and InWindows: each brings the
 * game to the named moment, lets the message come, compares its text and then tests its rectangle
 * against other rectangles on the screen. The first checks a fixed list of objects, the second
 * everything readable in a full-screen window. TakeACard prepares a known card for the first, and
 * IsRead decides what counts for the second. The names in the tables must match the switch cases,
 * as an unknown one falls into the default branch.
 */
namespace Thousandfold.Tests;

public class MessageTests
{
    /// <summary>Where a message comes, which message, and what it must leave in sight.</summary>
    public static TheoryData<string, string, string[]> Moments => new()
    {
        { "AfterARun", "레벨2해금", ["TipText", "EnterTowerOnButton", "LevelUpPanel", "AdCash"] },
        { "NoHearts", "하트부족", ["TipText", "EnterTower"] },
        { "Support", "다시입력바람", ["SupportWindow"] },
        { "Revive", "인터넷연결확인요망", ["Resurrection"] },
        { "QuitInAChoice", "공격력", ["Popup_Quit", "SpeedModify"] },
        { "OfferInAChoice", "공격력", ["AdCash"] },
    };

    /// <summary>Where a message comes in a full-screen window, and that window.</summary>
    public static TheoryData<string, string> InWindows => new()
    {
        { "Language", "Setting Popup" },
        { "TraitDraw", "AbilityWindow" },
        { "AdWait", "ShopWindow" },
        { "SupportOverSettings", "Setting Popup" },
    };

    [Theory]
    [MemberData(nameof(Moments))]
    public void AMessageStandsClearOfWhatIsRead(string moment, string key, string[] inSight) => Launch.Play(game =>
    {
        switch (moment)
        {
            case "AfterARun":
                game.Lobby();
                // The full bar makes the end of the run bring a level, and with it the message and
                // the LevelUpPanel that it must not cover.
                Game.player.Exp = Calculator.MaxExp();
                game.Climb(2);
                // Setting the timer to 0 ends the run on floor 2 by defeat, without waiting for
                // the fight.
                Battle.gameOverTimer = 0;
                game.Until(() => Battle.floor == 0);
                break;
            case "NoHearts":
                game.Lobby();
                Game.player.Heart = 0;
                game.TapAndWait("EnterTowerOnButton", "TowerStartButton");
                break;
            case "Support":
                game.Lobby();
                SupportWindow.Open();
                game.TapAndWait("CloudSaveButton", "CloudLoadButton");
                break;
            case "QuitInAChoice":
                game.StartRun();
                // The question shades the cards, so the card is taken just before it comes.
                TakeACard(game, 1, () =>
                {
                    game.Press(Key.Digit1);
                    game.Press(Key.Escape);
                    game.Wait(0.6);
                });
                break;
            case "OfferInAChoice":
                // Each new floor offers crystals for an ad, beside the hero.
                game.StartRun();
                game.WinFloor(1);
                // Declining the cards of floor 1 clears the way to floor 2, whose crystal offer
                // has to be standing when the next card is taken.
                game.Choose("NotSelect");
                TakeACard(game, 2, () =>
                {
                    Assert.True(game.Shown("AdCash"));
                    game.Tap("Bless1");
                });
                break;
            // Revive: leaving a boss fight brings up the Resurrection window, and with the host
            // offline its OK button can only answer with the connection message.
            default:
                game.StartRun();
                Battle.boss = true;
                Host.Current = Host.Current with { IsOnline = false };
                game.TapAndWait("LeaveButton");
                game.Tap("Ressur_OK");
                break;
        }

        game.Wait(0.5);
        Assert.Equal(Language.RenderString(key), game.Text("Message"));
        var box = game.Find("MessageImage").ScreenRect;
        Assert.All(inSight, name => Assert.False(box.IntersectsWith(game.Find(name).ScreenRect), $"The message covers {name}."));
    });

    /// <summary>
    /// Puts one known attack card on offer, so the text of the message can be written down in
    /// Moments as the attack key and does not hang on a random draw. The second of waiting lets the
    /// cards arrive before the caller's action takes one.
    /// </summary>
    static void TakeACard(Driver game, int floor, Action take)
    {
        game.WinFloor(floor);
        Runs.Offer(new Equip { statType = Stat.WhatStat.Atk, atk = 5, grade = Equip.Grade.Rare });
        game.Wait(1);
        take();
    }

    [Theory]
    [MemberData(nameof(InWindows))]
    public void AMessageInAFullScreenWindowCoversNoTextNorButton(string moment, string window) => Launch.Play(game =>
    {
        game.Lobby();
        Game.player.Level = Info.TraitLevel;
        string said;
        switch (moment)
        {
            case "Language":
                game.TapAndWait("SettingButton", "LanguageButton", "FlagSpanish");
                said = Language.RenderString("재접속시적용알림");
                break;
            case "TraitDraw":
                Game.player.Cash = 1_000;
                game.TapAndWait("UpgradeButton", "GETAbilityButton");
                game.Wait(2.5);
                // The drawn trait is random, so the expected text is read back from the game after
                // the draw.
                said = GainAbility.whatGet;
                break;
            case "AdWait":
                game.TapAndWait("ShopButton");
                // The last ad is set relative to the game's own clock, from which the remaining
                // wait is worked out. With 45.5 seconds gone, the message must name 134.
                Game.player.lastViewAd = game.Clock.Now.AddSeconds(-45.5);
                game.TapAndWait("AdHeartButton");
                said = $"134 {Language.RenderString("업적쿨타임")}";
                break;
            default:
                game.TapAndWait("SettingButton", "SupportButton", "CloudSaveButton", "CloudLoadButton");
                said = Language.RenderString("다시입력바람");
                break;
        }

        Assert.Equal(said, game.Text("Message"));
        var box = game.Find("MessageImage").ScreenRect;
        // A box pushed off the screen would cover nothing and pass the overlap check below, so it
        // must first lie wholly inside the stage.
        Assert.True(box is { Left: >= 0, Top: >= 0, Right: <= Stage.Width, Bottom: <= Stage.Height }, $"The message stands off the screen, at {box}.");
        // An object with a non-empty label counts while its alpha times its opacity is above 0;
        // one without such a label counts only if it is a button. Either way it must also be
        // shown.
        var read = game.Find(window).Subtree().Where(obj => IsRead(game, obj));
        Assert.All(read, obj => Assert.False(box.IntersectsWith(obj.ScreenRect), $"The message covers {obj.Parent}/{obj}."));

        // The heading that gave way comes back as the message goes.
        game.Wait(11);
        // IsRead skips a heading that has faded out, so the check above cannot tell whether it
        // ever returns. Full opacity here does.
        Assert.Equal(1, game.Find($"{window}/Header/0").Get<Label>().Opacity);
    });

    // A label faded out by the scene, as a heading that gives way, is not read.
    static bool IsRead(Driver game, SceneObject obj) =>
        (obj.TryGet<Label>() is { Text.Length: > 0 } label ? label.Alpha * label.Opacity > 0 : obj.TryGet<Button>() is not null) && game.Shown(obj);
}
