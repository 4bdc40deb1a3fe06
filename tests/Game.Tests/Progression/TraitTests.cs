/*
 * Runs the trait window and the coupon and crystal draws that feed it against a launched game.
 * Each test gets a Driver from Launch.Play, writes its starting state straight into Game.player,
 * then taps buttons by name and reads labels, levels or balances back. OpenTraits brings the game
 * to the window with 12 points to spend, and AssertSays compares the shared message label with a
 * text key. Owned levels (AbilityHave) and invested levels (AbilityLevel) are separate: draws
 * raise the first, while taps and presets change the second within the points that are free.
 */
using static Thousandfold.Ability;
using static Thousandfold.Ability.AbilityName;

namespace Thousandfold.Tests;

public class TraitTests
{
    /// <summary>
    /// The rows fit three points for each level above the first, one for each full five floors
    /// above 100, and the purchases on top. Level 85 gives 84 × 3 = 252, floor 104 still gives
    /// nothing, and level 2 with floor 105 and 7 bought gives 3 + 1 + 7 = 11.
    /// </summary>
    [Fact]
    public void PointsComeFromLevelsTheBestFloorAndPurchases() => Launch.Play(game =>
    {
        (int Level, int Floor, int Bought, int Points)[] cases = [(1, 0, 0, 0), (85, 99, 0, 252), (1, 104, 0, 0), (2, 105, 7, 11), (1, 1000, 0, 180)];
        foreach (var (level, floor, bought, points) in cases)
        {
            (Game.player.Level, Game.player.FloorRecord, Game.player.AddAbilityPoint) = (level, floor, bought);
            Assert.Equal(points, GetMyAbilityPoint());
        }
    });

    [Fact]
    public void LevelsAreInvestedWithinThePointsAndWithdrawnAgain() => Launch.Play(game =>
    {
        // Owning one level of Atk2 and nine of Atk3 sets up two limits: Atk2 will stop at what is
        // owned, Atk3 at the points.
        Game.player.AbilityHave(Atk2) = 1;
        Game.player.AbilityHave(Atk3) = 9;
        OpenTraits(game);
        Assert.Equal(["ThirdBar", "3-Atk", "3-BlessHitAtk"], Objects.abilityViewContents.Children.Take(3).Select(row => row.Name));
        // Index 16 is the first trait of the second grade: the first header, its 14 traits and the
        // second header take 0 to 15.
        Assert.Equal("4-Atk2", game.Find("AbilityView-VerticalObject/16").Name);
        // The header counts the traits of the grade that are owned, here 1 of 33, not their
        // levels.
        Assert.Equal("<color=#F8913F>1</color>/33", game.Text("FourthCountText"));
        Assert.False(game.CanTap("3-HitAtk/2"));

        // Of the 12 points 3 and 5 are bound, and the 4 that are left do not pay for five stars.
        Array.ForEach(["4-Atk2/2", "5-Atk3/2", "5-Atk3/2"], game.Tap);
        AssertSays("특성포인트필요");
        // Atk costs one point, which takes the 4 that are left down to 3.
        game.Tap("3-Atk/2");
        // Each row reads invested/owned and the cap in brackets.
        Assert.Equal(["1/999 [999]", "1/1 [999]", "1/9 [999]"], [game.Text("3-Atk/1"), game.Text("4-Atk2/1"), game.Text("5-Atk3/1")]);
        Assert.EndsWith(" : 3", game.Text("AbilityPointText"));
        // Three points would pay for another Atk2 level, but its single owned level is already
        // invested, so the button is off.
        Assert.False(game.CanTap("4-Atk2/2"));

        game.Tap("DownChange");
        game.Wait(0.5);
        game.Tap("4-Atk2/2");
        // In withdrawal mode the same button gives a level back: the 3 points of Atk2 join the 3
        // that were free. With Atk2 at zero there is nothing more to withdraw.
        Assert.Equal(6, FreePoints);
        Assert.False(game.CanTap("4-Atk2/2") || game.CanTap("SavePresetButton1"));
        game.Tap("InitAbilityButton");
        // The reset frees all 12 points but leaves the owned levels alone.
        Assert.Equal((12, 9), (FreePoints, GetAbilityHaveLevel(Atk3)));
    });

    /// <summary>
    /// Two quick taps must end in investing mode with its controls: the save buttons can be tapped
    /// and the reset button is hidden. A switch that lost track halfway would leave a mix of both
    /// modes.
    /// </summary>
    [Fact]
    public void ADoubleClickOnTheModeSwitchLeavesTheSaveButtonsInPlace() => Launch.Play(game =>
    {
        OpenTraits(game);
        game.Tap("DownChange");
        game.Tap("DownChange");
        game.Wait(1);
        Assert.True(game.CanTap("SavePresetButton5"));
        Assert.False(game.Shown("InitAbilityButton"));
    });

    [Fact]
    public void TheFightGetsTheInvestedLevelsAndTheyAreFixedUntilItsRunEnds() => Launch.Play(game =>
    {
        OpenTraits(game);
        Array.ForEach(["3-Atk/2", "3-Atk/2", "AbilityWindowClose"], game.Tap);
        game.Wait(1);
        game.EnterTheTower();
        game.Until(() => Battle.character.atk == 30, 5);

        game.Tap("UpgradeButton");
        game.Wait(1);
        foreach (var button in new[] { "3-Atk/2", "PresetButton2", "SavePresetButton2" })
        {
            // The label keeps its last text, so without clearing it a button that says nothing
            // would pass on the message of the one before.
            Objects.messageTextObj.Text = "";
            game.Tap(button);
            AssertSays("지금은 할 수 없습니다.");
        }

        // Button 2 belongs to index 1 of presetAbility. Its slot still equals a cleared preset, so
        // the refused save wrote nothing.
        Assert.Equal((2, AbilityPreset.ClearPreset()), (GetAbilityLevel(Atk), Game.player.presetAbility[1]));
    });

    /// <summary>
    /// The first launch never calls Close, so the preset has to reach the data folder by the save
    /// tap itself. Loading the untouched slot 1 then frees all 12 points, which shows that slot 3
    /// and not the last build is what returns.
    /// </summary>
    [Fact]
    public void APresetIsStoredAtOnceAndLoadsAfterARestart()
    {
        using var data = new DataFolder();
        Launch.Play(data, game =>
        {
            Game.player.AbilityHave(Atk3) = 1;
            OpenTraits(game);
            Array.ForEach(["3-Atk/2", "5-Atk3/2", "SavePresetButton3", "PresetButton1"], game.Tap);
            Assert.Equal(12, FreePoints);
        });
        Launch.Play(data, game =>
        {
            OpenTraits(game);
            game.Tap("PresetButton3");
            // One Atk level costs 1 and one Atk3 level 5, which leaves 6 of 12.
            Assert.Equal((1, 1, 6), (GetAbilityLevel(Atk), GetAbilityLevel(Atk3), FreePoints));
            Assert.Equal("1/1 [999]", game.Text("5-Atk3/1"));
        });
    }

    [Fact]
    public void ADamagedPresetChangesNoLevelAndAShortOrLongOneLoadsWhatItHas() => Launch.Play(game =>
    {
        OpenTraits(game);
        game.Tap("3-Atk/2");
        var build = AbilityPreset.SetPreset();
        // The broken texts are an empty one, one with a letter, one with a number beyond the int
        // range and one with an empty field. The last three start with a valid 7, so applying
        // values while reading would show up as a changed build.
        foreach (var damaged in new[] { "", "7,7,7,x,7", "7,99999999999", "7,,7" })
        {
            Game.player.presetAbility[0] = damaged;
            game.Tap("PresetButton1");
            AssertSays("프리셋로드실패");
            Assert.Equal(build, AbilityPreset.SetPreset());
        }

        // There are 65 traits, so the 66th field is surplus and is ignored even though it is no
        // number.
        Assert.True(AbilityPreset.LoadPreset(string.Join(',', Enumerable.Repeat(2, 65)) + ",x"));
        // A text with one field sets only the first trait, Atk; the rest keep the 2 from the load
        // before.
        Assert.True(AbilityPreset.LoadPreset("3"));
        Assert.Equal((3, 2), (GetAbilityLevel(Atk), GetAbilityLevel(Atk3)));
    });

    [Fact]
    public void ADrawTakesACouponBeforeCrystalsAndTellsItsResultAfterTheEffect() => Launch.Play(game =>
    {
        var player = Game.player;
        (player.getAbilityCoupon, player.Cash, player.saveAndNotLoad) = (1, 119, true);
        OpenTraits(game);
        game.Tap("GETAbilityButton");
        AssertSays("데이터옮기는중");

        player.saveAndNotLoad = false;
        // The first draw uses the coupon, the second costs 60 crystals (119 to 59), and the third
        // is refused because 59 is too little.
        foreach (var left in new[] { 119, 59, 59 })
        {
            game.Tap("GETAbilityButton");
            Assert.Equal((0, left), (player.getAbilityCoupon, player.Cash));
        }

        Assert.Equal("[60]\n59", game.Text("GetAbilityNeedCrystalText"));
        // Atk is first in Names and owned from the start, so skipping it leaves the levels won:
        // two paid draws, two levels.
        Assert.Equal(2, Names.Skip(1).Sum(GetAbilityHaveLevel));
        // The refusal stays on the label until the effect is over; the result replaces it between
        // 2.8 and 3.1 seconds into the wait.
        game.Wait(2.8);
        AssertSays("캐시부족");
        game.Wait(0.3);
        Assert.Equal(GainAbility.whatGet, game.Text("Message"));
        Assert.Equal("59", game.Text("MainInfoTopBarCashText"));
    });

    [Fact]
    public void DrawsMatchTheStatedOdds() => Launch.Play(game =>
    {
        Assert.Equal([83, 14, 3], Grades.Select(grade => Enumerable.Range(1, 100).Count(roll => GainAbility.GradeOfRoll(roll) == grade)));

        const int Draws = 40_000;
        Game.player.getAbilityCoupon = Draws;
        var wins = Names.ToDictionary(ability => ability, _ => 0);
        // Atk is owned from the start, and Single below would find it beside the trait that was
        // won.
        Game.player.AbilityHave(Atk) = 0;
        for (var draw = 0; draw < Draws; draw++)
        {
            GainAbility.Get();
            var won = Names.Single(ability => Game.player.AbilityHave(ability) > 0);
            // Taking the win back keeps one owned trait per draw and keeps every trait away from
            // its cap, where a draw pays gold instead.
            Game.player.AbilityHave(won) = 0;
            wins[won]++;
        }

        Assert.Equal(0, wins[Atk]);
        // Each grade's share is split evenly over its traits that can be won; Atk is left out, so
        // the first grade divides by 13.
        double[] chances = [0.83 / 13, 0.14 / 33, 0.03 / 18];
        Assert.All(Names.Skip(1), ability =>
        {
            var expected = Draws * chances[(int)GradeOf(ability)];
            // The band is about four standard deviations wide on each side. A first-grade trait
            // expects 40,000 × 0.83 / 13, about 2,554 wins, give or take 202.
            Assert.InRange(wins[ability], expected - 4 * Math.Sqrt(expected), expected + 4 * Math.Sqrt(expected));
        });
    });

    [Fact]
    public void DrawsFillEveryTraitToItsCapAndThenPayGold() => Launch.Play(game =>
    {
        var gold = Game.player.Money;
        foreach (var grade in Grades)
        {
            // Counting down to and including zero makes one pick more than the grade has room for.
            // That extra pick pays 10,000 gold, so three grades pay 30,000.
            for (var left = OfGrade(grade).Sum(ability => SpecialData.MaxAbility(ability) - GetAbilityHaveLevel(ability)); left >= 0; left--)
            {
                GainAbility.Pick(grade);
            }
        }

        Assert.Equal(Names.Select(SpecialData.MaxAbility), Names.Select(GetAbilityHaveLevel));
        Assert.Equal(gold + 30_000, Game.player.Money);
        AssertSays("1만머니획득");
    });

    [Theory]
    [InlineData("ko")]
    [InlineData("en")]
    [InlineData("ja")]
    [InlineData("zh")]
    [InlineData("es")]
    public void TheWindowItsOddsAndEveryDescriptionCanBeRead(string language) => Launch.Play(game =>
    {
        // Levels at their caps and long balances put wide numbers into the texts that Audit
        // inspects.
        Array.ForEach(Names, ability => Game.player.AbilityLevel(ability) = Game.player.AbilityHave(ability) = SpecialData.MaxAbility(ability));
        (Game.player.AddAbilityPoint, Game.player.Cash) = (99_999, 1_234_567);
        OpenTraits(game);
        foreach (var row in Objects.abilityViewContents.All<InfoAbility>())
        {
            game.Tap(row.Owner);
            Assert.NotEmpty(game.Text("CopyBlessInfo"));
            Assert.Empty(game.Audit());
            game.Tap("BlessInfoClose");
        }

        game.Tap("DownChange");
        game.Tap("ProbabilityViewButton");
        game.Wait(0.5);
        Assert.Contains("\n", game.Text("BigPopup_Text"));
        Assert.Empty(game.Audit());
    }, options => options.Language = language);

    /// <summary>Opens the window at the level that unlocks it, which has earned 12 points.</summary>
    static void OpenTraits(Driver game)
    {
        game.Lobby();
        Game.player.Level = Info.TraitLevel;
        game.Tap("UpgradeButton");
        game.Wait(1);
    }

    /// <summary>
    /// The key is rendered in the language that is active, so the check holds in each language.
    /// </summary>
    static void AssertSays(string key) => Assert.Equal(Language.RenderString(key), Objects.messageTextObj.Text);
}
