/*
 * Covers the four-way choice that opens after floor 15 and every 30 floors from there. Button 1
 * spends a relic key on a relic, button 2 offers Hero cards, button 3 spends the other key on a
 * Legendary card that can be rerolled, and button 4 weakens later enemies. The tests reach the
 * choice through the Driver, pick an option and check keys, counters and the following fight; two
 * of them call the count-down and weakening code directly.
 */
using Trait = Thousandfold.Ability.AbilityName;

namespace Thousandfold.Tests;

public sealed class HyperChoiceTests
{
    /// <summary>
    /// Order matters: the theory below passes an index into this array.
    /// </summary>
    static readonly string[] Options = ["HyperButton1", "HyperButton2", "HyperButton3", "HyperButton4"];

    /// <summary>
    /// The run starts with two keys of each sort, so a 1 marks the key that was spent. Button 4
    /// costs no key and leads to one blessing besides its call.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 2, 1, 0, 0)]
    [InlineData(1, 2, 2, 0, 0, 1)]
    [InlineData(2, 2, 1, 0, 0, 1)]
    [InlineData(3, 2, 2, 0, 1, 1)]
    public void OneOptionIsTakenHoweverManyAreClicked(int option, int relicKeys, int blessKeys, int relics, int calls, int blessings) =>
        Launch.Play(game =>
        {
            game.OpenHyperChoice(keys: 2);
            Assert.Empty(game.Audit());
            // Blessings won on the way up are counted already, so the later check uses the
            // difference.
            var (hero, before) = (Battle.character, Game.player.getBlessCount);
            game.Tap(Options[option]);
            // Repeats the clicks over 0.3 seconds, so a second option accepted while the panel is
            // closing would be noticed.
            for (var round = 0; round < 3; round++)
            {
                game.ClickAll(Options);
                game.Wait(0.1);
            }

            Assert.Equal(16, game.Climb(16).floor);
            Assert.Equal((relicKeys, blessKeys), (hero.RelicKey, hero.SuperHyperBlessKey));
            Assert.Equal((relics, calls, blessings), (hero.Artifacts.Count, hero.DestroyerCallCount, Game.player.getBlessCount - before));
            Assert.Equal((relics > 0, false), (game.Shown("RelicViewButton"), game.Shown("HyperChoose")));
            Assert.Equal(1, Game.player.todayGetHyperBlessCount);
            // Both notices still count from floor 15, the last one won: 45 - 15 - 1 = 29 to the
            // next choice and 40 - 15 - 1 = 24 to the boss.
            Assert.EndsWith("\n29", game.Text("HyperBlessNotify"));
            Assert.EndsWith("\n24", game.Text("BossBattleNotify"));
        });

    /// <summary>The option that spends a key, the keys held, and the icons that each row shows once it is taken.</summary>
    [Theory]
    [InlineData("HyperButton1", 1, 1, 0, 1)]
    [InlineData("HyperButton3", 1, 1, 1, 0)]
    [InlineData("HyperButton3", 6, 2, 5, 1)]
    public void TheKeyRowsShowTheKeysLeftOnceOneIsSpent(string option, int relicKeys, int blessKeys, int relicIcons, int blessIcons) =>
        Launch.Play(game =>
        {
            game.StartRun();
            (Battle.character.RelicKey, Battle.character.SuperHyperBlessKey) = (relicKeys, blessKeys);
            game.ArriveAndWin(15);
            game.Tap(option);
            Assert.Equal((relicIcons, blessIcons), (Icons("RelicKeyHorizontal"), Icons("SuperHyperBlessKeyHorizontal")));
            // Ties the icons to the keys held. The relic row stops at five icons, so six relic
            // keys show as five.
            Assert.Equal((Math.Min(Battle.character.RelicKey, 5), Battle.character.SuperHyperBlessKey), (relicIcons, blessIcons));

            int Icons(string row) => game.Find(row).Children.Count(game.Shown);
        });

    [Fact]
    public void WhatCannotBePaidForLeavesThePanelOpenAndACardIsTakenWhileItFades() => Launch.Play(game =>
    {
        game.StartRun();
        // With calls used up and no keys in hand, buttons 1, 3 and 4 cannot be paid for, which
        // leaves button 2.
        Battle.character.DestroyerCallCount = Battle.MaxDestroyerCall;
        game.ArriveAndWin(15);
        game.ClickAll("HyperButton1", "HyperButton3", "HyperButton4");
        Assert.Equal((true, Language.RenderString("열쇠필요")), (Battle.selectHyperOption, game.Text("Message")));
        Assert.EndsWith("\n\n0", game.Text("HyperButton4"));

        game.Tap("HyperButton2");
        Assert.All(Battle.bless, card => Assert.Equal(Equip.Grade.Hero, card.grade));
        game.Choose("Bless1");
        // The card was taken while the panel was still visible, so its fading does not block the
        // choice.
        Assert.True(game.Shown("HyperChoose"));
        // A Hero card from this choice leaves getHeroBlessCount at 0.
        Assert.Equal((16, 0), (game.NextFight(), Game.player.getHeroBlessCount));
    });

    [Fact]
    public void TheSuperHyperCardIsRerolledThreeTimesAndNoKeyTakesAnEarlierCard() => Launch.Play(game =>
    {
        game.OpenHyperChoice(keys: 2);
        // These are the fights after the choices on floors 15 and 45; two keys pay for both
        // rounds.
        foreach (var next in new[] { 16, 46 })
        {
            game.Tap("HyperButton3");
            game.Wait(1.1);
            // Neither key press may take a card or use up a reroll while the super hyper card is
            // open.
            game.Press(Key.Digit1);
            game.Press(Key.Digit0);
            Assert.Equal(("Reroll 3", true), (game.Text("NextSuperHyperButton"), Battle.selectBless));
            game.TapTimes(3, "NextSuperHyperButton");
            // The first card and three rerolls make four different kinds. Getting 4 again in the
            // second round shows that the record starts afresh for each choice.
            Assert.Equal((4, false), (SelectBlessing.superHyperBlessRecord.Distinct().Count(), game.Shown("NextSuperHyperButton")));

            game.Tap("SuperHyperBlessButton");
            // The card taken is the last one shown, not one of the three before it.
            Assert.Equal((SelectBlessing.superHyperBlessRecord[3], Equip.Grade.Legendary), Battle.blessRecord[^1]);
            Assert.Equal(next, game.NextFight());
            game.ArriveAndWin(next + 29);
        }
    });

    [Fact]
    public void ThePanelCanBeMovedAsideAndComesBackAfterARestart()
    {
        // Both launches share this folder, so the second starts from what the first saved with the
        // choice still unanswered.
        using var data = new DataFolder();
        Launch.Play(data, game =>
        {
            game.OpenHyperChoice();
            // The same slide works both ways: the first moves the panel aside, the next brings it
            // back.
            game.Slide("Defer");
            Assert.False(game.CanTap("HyperButton2"));
            game.Slide("Defer");
            Assert.True(game.CanTap("HyperButton2"));
        });
        Launch.Play(data, game =>
        {
            game.Lobby();
            game.Choose("HyperButton4");
            Assert.Equal((16, 1), (game.NextFight(), Game.player.todayGetHyperBlessCount));
        });
    }

    /// <summary>
    /// Holding for 0.7 seconds opens an explanation, and releasing then chooses nothing. A hold of
    /// 0.5 seconds still counts as a click, which is how the test moves on to the cards.
    /// </summary>
    [Fact]
    public void AHoldExplainsAndItsReleaseChoosesNothing() => Launch.Play(game =>
    {
        game.OpenHyperChoice();
        Assert.Equal(Language.RenderString("강화효과선택설명"), Explanation("HyperButton2", "HyperBlessInfo"));
        game.Hold(0.5, "HyperButton2");
        game.Wait(1.1);

        Runs.Offer(Battle.MakeBless(Stat.WhatStat.Atk, Equip.Grade.Hero), new() { isBlind = true, isBroken = true }, new() { isBroken = true });
        Assert.Contains(Language.RenderString("피해설명"), Explanation("Bless1", "BlessInfo"));
        // This card is both blind and broken; the blind explanation takes precedence.
        Assert.Equal(Language.RenderString("블라인드블레스설명"), Explanation("Bless2", "BlessInfo"));
        Assert.Equal(Language.RenderString("손상된축복설명"), Explanation("Bless3", "BlessInfo"));
        Assert.Equal(Language.RenderString("선택하지않음설명"), Explanation("NotSelect", "BlessInfo"));
        game.Tap("Bless1");
        Assert.Equal(16, game.NextFight());

        string Explanation(string button, string popup)
        {
            var rect = game.Find(button).ScreenRect;
            var point = new Vector2(rect.MidX, rect.MidY);
            game.Stage.Input.PointerDown(point);
            game.Wait(0.7);
            Assert.True(game.Shown(popup));
            game.Stage.Input.PointerUp(point);
            game.Wait(0.3);
            // After the release the popup is gone and the choice is still pending, so the same
            // helper can be used on one button after another.
            Assert.Equal((false, true), (game.Shown(popup), Battle.selectHyperBless));
            return game.Text(popup);
        }
    });

    /// <summary>Floors won, the boss trait, and what each count-down then shows (null when it is hidden).</summary>
    [Theory]
    [InlineData(1, 0, "13", "38")]
    [InlineData(14, 0, "0", "25")]
    [InlineData(15, 0, "29", "24")]
    [InlineData(40, 0, "4", "39")]
    [InlineData(200, 0, "24", "39")]
    [InlineData(201, 0, "23", null)]
    [InlineData(280, 2, "4", "39")]
    [InlineData(281, 2, "3", null)]
    [InlineData(974, 0, "0", null)]
    [InlineData(975, 0, null, null)]
    public void TheCountDownsNameTheFloorsLeftAndStopAfterTheLastOne(int floor, int addBossBattle, string? hyper, string? boss) =>
        Launch.Play(_ =>
        {
            // The count is the next special floor minus the current one minus 1, so floor 14 shows
            // 0 before the choice on 15. The boss notice is gone from floor 201, or from 281 with
            // two trait levels, 40 floors for each level.
            Runs.Invest(Trait.AddBossBattle, addBossBattle);
            Battle.floor = floor;
            SelectBlessing.UpdateUI();
            Assert.Equal((hyper, boss), (Left(Objects.hyperChoiceNotify), Left(Objects.nextBossBattleNotify)));

            // Takes the number from the last line of the notice; a hidden notice gives null,
            // whatever text it still holds.
            static string? Left(SceneObject notice) => notice.IsActive ? notice[0].Get<Label>().Text.Split('\n')[^1] : null;
        });

    /// <summary>
    /// The expected lives fit a cut of 10 percent plus 1.4 per trait level, with the fraction
    /// dropped: level 1 leaves 88.6, so 88, and level 10 leaves 76.
    /// </summary>
    [Fact]
    public void WeakeningsCutTheEnemiesToCome() => Launch.Play(game =>
    {
        var enemy = Battle.enemy;
        Assert.Equal([90, 88, 87, 85, 84, 83, 81, 80, 78, 77, 76], Enumerable.Range(0, 11).Select(level =>
        {
            Runs.Invest(Trait.DestroyerCallUpgrade, level);
            // Resetting the life for each level keeps the cuts from compounding.
            enemy.MaxLifeArchive = 100;
            Battle.DestroyerCallEffect();
            return enemy.MaxLifeArchive;
        }));

        (enemy.ArmorArchive, enemy.CriticalResistanceArchive) = (250, 9);
        // Called once without Item3 and once with it, because armor is cut only while the relic is
        // held. At level 10 that fits 250 to 190, and the armor weakening then takes it to 171;
        // resistance goes from 9 to 8.1, kept as 8.
        Battle.DestroyerCallEffect();
        Battle.character.Artifacts.Add(Character.Artifact.Item3);
        Battle.DestroyerCallEffect();
        Battle.Instance.ArmorWeakeningEffect();
        Battle.Instance.CriticalResistanceWeakeningEffect();
        Assert.Equal((171, 8), (enemy.ArmorArchive, enemy.CriticalResistanceArchive));
    });
}
