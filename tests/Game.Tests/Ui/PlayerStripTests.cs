/*
 * Covers the strip that shows the player's name, experience bar and level rewards, together with
 * the panel and buttons behind it. The tests write level, experience or payments straight into
 * Game.player, call Calculator.RenderPlayerData where the strip must be redrawn at once, and then
 * tap through the same buttons as a player. They follow a level from its preview through the
 * waiting marks to the moment it is taken, and a name from the edit field to the saved record.
 */
namespace Thousandfold.Tests;

public class PlayerStripTests
{
    [Fact]
    public void ThePreviewListsWhatTheNextLevelReallyBrings() => Launch.Play(game =>
    {
        (int Level, string[] Skills, int? Locked, string? MaxLevel, string Gold)[] cases =
        [
            (1, ["레벨2해금"], 17, null, "1,000"),
            (7, ["레벨8해금"], 11, null, "1,000"),
            (9, ["레벨10해금"], 8, "레벨10해금2", "4,000"),
            (14, ["레벨15해금", "레벨15해금2"], 2, null, "4,000"),
            (15, [], null, "레벨16해금", "4,000"),
            (16, [], null, null, "4,000"),
            (19, ["레벨20해금"], null, null, "20,000"),
        ];
        foreach (var (level, skills, locked, maxLevel, gold) in cases)
        {
            // The level is set without playing, and Preview writes the panel text at once, so no
            // wait is needed between the cases.
            Game.player.Level = level;
            LevelUpUnlockPreview.Preview();

            // Builds the unlock lines in the panel's order: skills, the count still locked, then
            // the maximum level. For level 9 that is the level 10 skill, "Skills still locked : 8"
            // and the second level 10 line; for level 16 it is empty and only the gold and trait
            // points remain.
            var unlocks = string.Concat(skills.Select(Line)) + (locked is null ? "" : $"Skills still locked : {locked}\n") + Line(maxLevel);
            Assert.Equal($"At the next level\n\n{unlocks}\n{gold} gold\n3 trait points\n", Objects.levelUpRewardPreviewPanelText.Text);
        }

        // A null key gives no line at all, not even a line break, so a missing maximum level
        // leaves no gap in the expected text.
        static string Line(string? key) => key is null ? "" : Language.RenderString(key) + "\n";
    });

    [Fact]
    public void AFullBarBecomesALevelWithoutGold() => Launch.Play(game =>
    {
        game.Lobby();
        Game.player.Exp = Calculator.MaxExp();
        game.Tap("PlayerExpBar");
        game.AssertSays("다음게임에서레벨업");

        // The first tap on LevelUpButton spends the full bar and reaches level 2. The second meets
        // an empty bar and must be refused, leaving the level at 2 and the money at 0.
        game.TapAndWait("LevelUpRewardPreviewButton", "LevelUpButton", "LevelUpButton");

        game.AssertSays("경험치가 부족합니다.");
        Assert.Equal((2, 0, 0), (Game.player.Level, Game.player.Exp, Game.player.Money));
        Assert.Contains(Language.RenderString("레벨3해금"), game.Text("LevelUpRewardPanelText"));
    });

    [Fact]
    public void AWaitingLevelStaysInReachPastTheLastPreview() => Launch.Play(game =>
    {
        game.Lobby();
        // At level 30 there is no further preview, so the button hides. A full bar has to bring it
        // back, or the waiting level could not be taken; once taken, the button hides again.
        Game.player.Level = 30;
        Calculator.RenderPlayerData();
        Assert.False(game.Shown("LevelUpRewardPreviewButton"));

        Game.player.Exp = Calculator.MaxExp();
        Calculator.RenderPlayerData();
        game.TapAndWait("LevelUpRewardPreviewButton", "LevelUpButton");

        Assert.Equal((31, 0), (Game.player.Level, Game.player.Exp));
        Assert.False(game.Shown("LevelUpRewardPreviewButton"));
    });

    [Fact]
    public void ALevelLeftWaitingByARunIsMarkedUntilItIsTaken() => Launch.Play(game =>
    {
        game.StartRun();

        // The end of a run takes one level of the two that this bar holds.
        Game.player.Exp = 10 + 20;
        game.Choose("LeaveButton");
        game.Until(() => Battle.floor == 0);
        game.Wait(1);
        // Of the 30 points the run's end spends 10 on level 2. The 20 left fill the next bar, so a
        // level is still waiting.
        Assert.Equal((2, true), (Game.player.Level, WaitingLevel.Waits));
        Assert.Equal([true, true, true, true], Marks(game));

        game.Tap("PlayerExpBar");
        game.AssertSays("다음게임에서레벨업");
        game.TapAndWait("LevelUpRewardPreviewButton");
        Assert.True(game.Shown("LevelUpButton") && game.Shown("LevelUpNoteText"));
        // Assert.Same compares references, so it relies on Resources.Load giving the same Sprite
        // object for the same path each time.
        Assert.Same(Resources.Load<Sprite>("Ui/Button/Primary"), Objects.levelUpButton.Get<Image>().Sprite);

        game.TapAndWait("LevelUpButton");
        Assert.Equal(3, Game.player.Level);
        Assert.Equal([false, false, false, false], Marks(game));
        Assert.Same(Resources.Load<Sprite>("Ui/Button/Plain"), Objects.levelUpButton.Get<Image>().Sprite);

        static bool[] Marks(Driver game) =>
            [.. new[] { "PlayerExpRim", "PlayerExpBadge", "LevelRewardsGlow", "LevelRewardsBadge" }.Select(game.Shown)];
    });

    [Fact]
    public void TheNameShowsTheTitleEarned() => Launch.Play(game =>
    {
        game.Lobby();
        (int Paid, int Crystals, int Title)[] cases = [(0, 1_000, 1), (49_999, 1_001, 2), (50_000, 0, 3), (30_000_000, 0, 7), (30_000_001, 0, 8)];
        // The pairs sit on both sides of a limit: 1,000 crystals keep title 1 and 1,001 give title
        // 2, while 30,000,000 paid is still title 7 and one more makes 8. A payment of 50,000
        // gives title 3 even with no crystals.
        foreach (var (paid, crystals, title) in cases)
        {
            (Game.player.AccumulatedPayment, Game.player.AccumulatedGetCrystal) = (paid, crystals);
            game.Tap("PlayerNameText");
            game.AssertSays($"칭호{title}");
        }
    });

    [Fact]
    public void ANameIsSavedOnlyWhenItPassesEveryCheck() => Launch.Play(game =>
    {
        game.Lobby();
        // The same button opens the field at the first tap and submits the name at the next ones.
        game.Tap("ModifyNameButton");
        (string Name, string Refusal)[] cases =
            [("a b", "사용불가문자"), ("abc", "이름너무짧아"), (new('a', 21), "이름너무길어"), ("xUnnamedHerox", "사용불가이름")];
        // A refused name stays in the field for the player to correct, so each round has to clear
        // it before typing. The last case fails because it contains the default name, though it is
        // not equal to it.
        foreach (var (name, refusal) in cases)
        {
            game.ClearField();
            game.Type(name);
            game.Tap("ModifyNameButton");
            game.AssertSays(refusal);
            Assert.Equal(name, game.Text("PlayerNameInputField"));
        }

        // Escape leaves the field without saving, and the refused attempts must not have touched
        // the name either.
        game.Press(Key.Escape);
        Assert.True(game.Shown("PlayerNameText"));
        Assert.Equal("UnnamedHero", Game.player.name);

        game.Tap("ModifyNameButton");
        game.ClearField();
        game.Type("A1용");
        // The last syllable is still being composed by the input method when the button is tapped.
        // It has to be taken along, so that the typed part and the composed one are saved
        // together.
        game.Stage.Input.Compose("사");
        game.Tap("ModifyNameButton");
        Assert.Equal(("A1용사", "A1용사"), (Shopping.Saved.name, game.Text("PlayerNameText")));
        Assert.False(game.Shown("PlayerNameInputField"));
    });
}
