/*
 * Drives the lobby of a launched game and checks what its labels, buttons and windows show. Tests
 * that need an advanced player write straight into the static state behind Game.player and Battle,
 * and the labels catch up only when Calculator.RenderPlayerData runs or a tab is opened, so the
 * order is state first, redraw second, assertion last. Time passes only through the game's own
 * waiting calls, which is what lets the message test place its checks between two moments.
 */
namespace Thousandfold.Tests;

public class LobbyTests
{
    /// <summary>
    /// A stored 0 means English and 4 means Spanish, and the number 9, which names no language,
    /// ends in English even on a zh device. Without a stored number ko gives Korean, while de,
    /// which has no column of its own, gives English.
    /// </summary>
    [Theory]
    [InlineData("ko", null, "Korean")]
    [InlineData("de", null, "English")]
    [InlineData("ja", 0, "English")]
    [InlineData("en", 4, "Spanish")]
    [InlineData("zh", 9, "English")]
    public void AStoredLanguageWinsOverTheDevices(string device, int? stored, string expected)
    {
        using var data = new DataFolder();
        // The file exists in both cases; an empty object leaves out the key, so the device
        // language has to decide.
        File.WriteAllText(data.File("preferences.json"), stored is null ? "{}" : $"{{\"Lang#$%\": {stored}}}");
        Launch.Play(data, _ => Assert.Equal(expected, $"{Game.gameLanguage}"), options => options.Language = device);
    }

    /// <summary>The continue window covers the settings, so the pass is run here as a language button runs it.</summary>
    [Theory]
    [InlineData("EnterTower", "EnterTowerOffButton", 0)]
    [InlineData("Resurrection", "Ressur_OK", 41)]
    public void AChangeOfLanguageOnlyRelabels(string window, string answer, int floor) => Launch.Play(game =>
    {
        // Floor 0 stands for the tower window opened from the lobby, and 41 for the revive
        // question after a boss fight. Both windows must be open before the language changes.
        if (floor == 0)
        {
            game.Lobby();
            game.Tap("EnterTowerOnButton");
            Objects.blockPanel.Show();
        }
        else
        {
            game.MeetBoss();
            game.Until(() => Battle.awaitsRevive);
        }

        game.Wait(1);
        var shown = game.Stage.Root.Subtree();

        Game.gameLanguage = Game.GameLanguage.Korean;
        Objects.LanguageSetAndSceneObjectFind();

        // Relabeling must leave the tree under the root equal to what it was, so the pass may
        // change texts but not open, close or rebuild windows.
        Assert.Equal(shown, game.Stage.Root.Subtree());
        Assert.Equal(Language.RenderString("진짜시작"), game.Text("TowerStartText"));
        Assert.Equal($"{Language.RenderString("난이도")} : 1", game.Text("TowerDifficultyText"));
        Assert.Equal(Language.RenderString("보스전이어하기메시지"), game.Text("ResurrectionText"));
        Objects.blockPanel.SetActive(floor > 0); // the tower's row put it up itself
        // The window must still answer its button after the pass, and neither the pass nor the
        // answer may move the player to another floor.
        game.Tap(answer);
        game.Until(() => !game.Shown(window), 10);
        Assert.Equal(floor, Battle.floor);
    });

    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    [InlineData("ja")]
    [InlineData("zh")]
    [InlineData("es")]
    public void AVeteransLobbyFitsInEveryLanguage(string language) => Launch.Play(
        game =>
        {
            game.Lobby();
            // Ten-digit money, a four-digit floor record and a name of twenty Hangul syllables
            // make the labels long before Audit looks for anything that does not fit.
            var player = Game.player;
            (player.Level, player.Money, player.Cash, player.Heart, player.FloorRecord) = (24, 2_000_000_000, 99_999_999, 999, 1000);
            player.name = new string('힣', 20);
            (Battle.character.atk, Battle.character.armorPenetBuff, Battle.roundDownLevel) = (999_999_999, 10, 1);
            Calculator.RenderPlayerData();
            foreach (var button in new[] { "HeartButton", "EnterTowerOnButton", "SkillButton", "RecordButton", "StatButton" })
            {
                game.Tap(button);
                game.Wait(1);
                Assert.Empty(game.Audit());
            }

            // Range takes a start and a count, so this covers Tip1 to Tip23. A new tip needs a
            // larger count to be checked.
            foreach (var tip in Enumerable.Range(1, 23))
            {
                Objects.tipText.Text = Language.RenderString($"Tip{tip}");
                Assert.Empty(game.Audit());
            }
        },
        options => options.Language = language);

    [Fact]
    public void TheRedrawFollowsTheRecord() => Launch.Play(game =>
    {
        var player = Game.player;
        // A new player has neither the achievement button nor the tower ad button, and the upgrade
        // button is locked.
        Assert.Equal((false, false, true), Gates());
        (player.Level, player.Exp, player.floorRecords[7], EnterTower.selectedDifficulty) = (12, 64, 1000, 7);
        Calculator.RenderPlayerData();

        Assert.Equal((true, true, false), Gates());
        // At level 12 the bar is full at 140, and 64 / 140 = 0.45714, shown with two decimals.
        Assert.Equal("Exp : 45.71%", game.Text("PlayerExpText"));
        Assert.EndsWith(":1000", Objects.towerHighRecordText.Text);
        // With difficulty 7 selected the player can step back but not forward.
        Assert.Equal((true, false), (Objects.prevDifficultyButton.IsActive, Objects.nextDifficultyButton.IsActive));
        Assert.Same(Objects.cursedBackground, Objects.background.Sprite);

        (player.Level, player.Exp) = (90, int.MaxValue);
        // A level past the cap is pulled back to 85 in the player's own data, not just on the
        // label, and there the bar reads 100% whatever Exp holds.
        Calculator.RenderPlayerData();
        Assert.Equal((85, "<color=yellow>Exp : 100%</color>"), (player.Level, Objects.playerExpText.Text));

        static (bool, bool, bool) Gates() => (Objects.achievementButton.IsActive, Objects.towerAdButton.IsActive, Objects.upgradeButtonLock.IsActive);
    });

    [Fact]
    public void PricesAndSumsGroupTheirThousandsLikeThePurse() => Launch.Play(game =>
    {
        game.Lobby();
        var player = Game.player;
        (player.Level, player.MaxInventory, player.Cash, player.getAbilityCoupon, player.AddAbilityPoint) = (61, 95, 12_345, 1_500, 1_000);
        Calculator.RenderPlayerData();
        game.Tap("UpgradeButton");

        // The expand cost matches 95 slots times 50, and the 1,180 points match the 1,000 added
        // ones plus 3 for each of the 60 levels above the first.
        Assert.Equal(
            ["2,800", "10,000", "4,750", "[60]\n12,345", "1,500", $"{Language.RenderString("특성포인트")} : 1,180"],
            new[]
            {
                "DiscoverAllEquipCost", "DiscoverSingleEquipCost", "ExpandCostText", "GetAbilityNeedCrystalText", "GetAbilityCouponCountText",
                "AbilityPointText",
            }.Select(game.Text));
    });

    [Fact]
    public void TheTabsShowStatsSkillsAndRecords() => Launch.Play(game =>
    {
        game.Lobby();
        var hero = Battle.character;
        (hero.addHitAtk, hero.castSpd, hero.fireball, hero.strike, Battle.damageBuffEffect) = (1224, 1.2345f, 2, 1, true);
        hero.isOff[Stat.WhatStat.Fireball] = true;
        Battle.blessRecord = [(Stat.WhatStat.Atk, Equip.Grade.Hero), (Stat.WhatStat.ManaMax, Equip.Grade.Hyper)];

        game.Tap("StatButton");
        // The hit attack of 1224 appears ten higher, in color and with a thousands separator. The
        // cast speed of 1.2345 becomes 123%, without its decimals.
        Assert.Equal(
            ["<color=#008080ff>1,234</color>\n", "140%\n", "123%"],
            new[] { 1, 4, 5 }.Select(row => Objects.statInfoContents[row][1].Get<Label>().Text));

        game.Tap("SkillButton");
        game.Tap("SkillButton");
        // After two taps each skill is still listed once. Fireball keeps its row although it is
        // switched off; only the row's third child is hidden.
        Assert.Equal(
            [("SkillInfoElement_UnitStopper", true), ("SkillInfoElement_Strike", true), ("SkillInfoElement_Fireball", false)],
            Objects.skillInfoContents.Children.Where(row => row.IsActive).Select(row => (row.Name, row[2].IsActive)));

        game.Tap("RecordButton");
        // The text has to end with the Hero blessing in purple, directly after a count of 0 and a
        // blank line, so the Hyper blessing recorded after it may not follow it here.
        Assert.EndsWith($" : 0\n\n<color=purple>{Language.RenderString("공격력")}</color>\n", game.Find("InfoText").Get<Label>().Text);
    });

    [Fact]
    public void AMessageStaysItsFullTimeAfterItsLastShowing() => Launch.Play(game =>
    {
        Battle.RenderMessageNotLanguage("again");
        game.Wait(1);
        Battle.RenderMessageNotLanguage("again");
        game.Wait(1.4);
        // This is 2.4 seconds after the first showing but 1.4 after the second. A timer left over
        // from the first would already have begun to fade the message.
        Assert.Equal(1, Objects.messageTextObj.Alpha);

        Battle.RenderLongTimeMessageNotLanguage("long");
        game.Wait(9.9);
        Assert.Equal(1, Objects.messageTextObj.Alpha);
        game.Wait(0.5);
        // The long message is still opaque at 9.9 seconds and has gone, together with its box, by
        // 10.4.
        Assert.Equal((0, 0), (Objects.messageTextObj.Alpha, Objects.messageObj.Alpha));
    });

    /// <summary>
    /// The empty name passes because it holds no forbidden character. Latin means the unaccented
    /// letters, so é fails, and so do Chinese characters.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("Az09가힣", true)]
    [InlineData("a b", false)]
    [InlineData("é", false)]
    [InlineData("戦士", false)]
    public void ANameHoldsOnlyDigitsLatinLettersAndHangul(string name, bool allowed) =>
        Assert.Equal(allowed, Calculator.CheckStringSpecialCharactersAndSpaces(name));
}
