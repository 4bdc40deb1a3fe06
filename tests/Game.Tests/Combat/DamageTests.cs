/*
 * Covers damage from the bare formulas up to the numbers drawn on screen. The formula and sound
 * tests call pure functions; the others start a run through Dummy, whose hero neither swings nor
 * wins, so that damage comes only from what the test does next. Hit sends one blow through
 * Battle.Dealing and measures it by the life lost. Inspector reaches members of Battle by name,
 * with arguments written as JSON.
 */
using System.Globalization;

namespace Thousandfold.Tests;

public sealed class DamageTests
{
    /// <summary>
    /// Only armour above the penetration counts, and the rows fit 1000 * 100 / (100 + rest): 130 -
    /// 30 leaves 100 and halves the hit, 300 leaves a quarter, and 50 under 80 leaves it whole.
    /// </summary>
    [Theory]
    [InlineData(50, 80, 1000)]
    [InlineData(130, 30, 500)]
    [InlineData(300, 0, 250)]
    public void ArmorThatIsNotPiercedCutsAHit(int armor, int penetration, long left) =>
        Assert.Equal(left, Damage.AfterArmor(1000, armor, penetration));

    [Fact]
    public void ASkillAddsOnlyTheBonusesOfItsKinds()
    {
        // Each bonus is another power of ten, so the digits show which were added: 2.5 * (1 + 10 +
        // 10,000) is 25,027.5.
        var stats = new Stat { atk = 1, addHitAtk = 10, aProjAtk = 100, addMgAtk = 1_000, addBasicAtk = 10_000 };
        Assert.Equal(25_027.5, Damage.OfSkill(stats, 250, hit: true, basic: true));
        Assert.Equal(1_101, Damage.OfSkill(stats, 100, projectile: true, magic: true));
    }

    [Fact]
    public void AHitIsSpreadMultipliedAndCapped() => Launch.Play(game =>
    {
        Dummy(game);
        Assert.Equal(9, Hit(9));
        var hits = Enumerable.Range(0, 300).Select(_ => Hit(1000)).ToList();
        Assert.InRange(hits.Min(), 900, 910);
        Assert.InRange(hits.Max(), 1090, 1100);

        // A critical is worth 1.5 here, so 6 becomes 9. 2e9 becomes about 3e9, which stays above
        // the int limit even at the low end of the spread.
        Assert.Equal(9, Hit(6, forcedCritical: true));
        Assert.Equal(int.MaxValue, Hit(2e9, forcedCritical: true));
        game.Wait(0.25);
        Assert.Equal(["9!", "2147483647!"], game.Find("RenderDamageList").All<Label>().Select(label => label.Text).TakeLast(2));
    });

    [Fact]
    public void TheSharesAndTheDpsFollowTheFightAndStartOverWithTheNext() => Launch.Play(game =>
    {
        Dummy(game);
        game.Tap("DealRatioButton");
        Inspector.Call("Battle.DamageRecording", "[\"BasicAttack\", 100]");
        Inspector.Call("Battle.DamageRecording", "[\"Fireball\", 200]");
        // This lies beyond the int range to show that the DPS text keeps it whole. The shares
        // ignore it: they come from the recorded 100 and 200, cut rather than rounded to 66.6 %.
        Battle.dealStatistics = 3_000_000_001;
        game.Wait(0.7);

        Assert.Equal(("Fireball\n66.6%", "Basic Attack\n33.3%"), (game.Text("DealRatioContents/1"), game.Text("DealRatioContents/2")));
        Assert.Equal("DPS : 3,000,000,001", game.Text("DPS"));
        Assert.True(Game.player.HasFeat(Feat.Dps, 100_000_000));

        game.WinFloor(9);
        game.Until(() => Battle.battling);
        Assert.Equal((0, 1), (Battle.dealStatistics, game.Find("DealRatioContents").Children.Count));
    });

    [Fact]
    public void OnHitSkillsAndTheRepeatRelicKeepTheirRhythm() => Launch.Play(game =>
    {
        var hero = Dummy(game);
        (hero.atk, hero.scratch, hero.fatalBlow, hero.critHitDmg) = (1, 1, 1, 200);
        (hero.Mana, hero.manaMax, hero.recoverManaPerHit) = (0, 1000, 5);
        hero.Artifacts.AddRange([Character.Artifact.Item19, Character.Artifact.Item4]);
        // The hero's own speed is zero, so the swings are made by hand. 24 is the smallest count
        // that both rhythms divide: every sixth swing brings a Scratch (4) and every eighth a
        // FatalBlow (3).
        for (var i = 0; i < 24; i++)
        {
            Inspector.Call("Battle.Act");
        }

        // Skill hits land about half a second after their swing, so the records are read only
        // after the last ones are in.
        game.Wait(0.8);
        var records = (long[])Inspector.Get("Battle.damageRecords")!;
        Assert.Equal(24 * 2, records[(int)Battle.WhatDealing.BasicAttack]);
        Assert.Equal(4 * 4, records[(int)Battle.WhatDealing.Scratch]);
        Assert.Equal(3 * 8, records[(int)Battle.WhatDealing.FatalBlow]);
        Assert.Equal(24 * 6, hero.Mana);
    });

    [Fact]
    public void ALongFastFightDoesNotPileUpRoutinesObjectsOrDrawnNumbers() => Launch.Play(game =>
    {
        var hero = Dummy(game);
        (hero.atkSpd, hero.doubleAtk, Battle.gameOverTimer) = (6000, 13, 100);
        game.Wait(58.8);
        var earlier = Battle.basicHitCount;
        game.Wait(1.2);

        // A number lives 1.2 s, so those in the air are the last 1.2 s of hits (to a step or two), every one drawn.
        var lately = Battle.basicHitCount - earlier;
        Assert.InRange(game.Find("RenderDamageList").All<Label>().Count(label => label.Opacity > 0), lately - 4, lately + 4);
        // 48 to 103.2 hits a second; the lower bound proves that the fight really was fast,
        // without which the limits below would mean little.
        Assert.InRange(Battle.basicHitCount / 60.0, 30 * 1.6, 60 * 1.72);
        Assert.InRange((int)Inspector.Get("Battle.BattleCoroutine.Count")!, 0, 100);
        Assert.InRange(game.Find("RenderDamageList").Children.Count + game.Find("SlashBox").Children.Count, 50, 250);
    });

    [Fact]
    public void EveryHitThatPassesTheLowDamageFilterIsDrawnHoweverManyAreInTheAir() => Launch.Play(game =>
    {
        Dummy(game);
        (Game.doNotRenderLowDeal, Battle.dealStatistics) = (true, 0);
        // The filter measures a hit against the DPS, so it is fixed here: at 5000, hits near 1000
        // pass and hits of 1 do not.
        Inspector.Set("Battle.dps", "5000");
        for (var i = 0; i < 40; i++)
        {
            Hit(1000);
            Hit(1);
        }

        game.Wait(0.25);
        // A label counts only if both factors let it be seen. After 0.25 s none of the 40 has
        // reached the end of its 1.2 s.
        var drawn = game.Find("RenderDamageList").All<Label>().Where(label => label.Opacity * label.Alpha > 0).ToList();
        Assert.Equal(40, drawn.Count);
        Assert.All(drawn, label => Assert.InRange(int.Parse(label.Text, CultureInfo.InvariantCulture), 900, 1100));
    });

    [Fact]
    public void FastSwingsAndLongCriticalStreaksAreThinned()
    {
        int[] speeds = [199, 200, 900, 1400, 1800];
        // Counts the silent swings among 101 in a row: none below speed 200, about half from 1400
        // up.
        Assert.Equal([0, 2, 16, 50, 51], speeds.Select(speed => Enumerable.Range(0, 101).Count(n => !SoundThinning.IsSwingHeard(speed, n))));
        Assert.Equal([3, 7, 11], Enumerable.Range(1, 12).Where(n => SoundThinning.IsCriticalHeard(120, n)));
    }

    /// <summary>A fight in which the hero stands still, never lands a critical, and cannot win.</summary>
    static Character Dummy(Driver game)
    {
        game.StartRun();
        (Battle.character.atkSpd, Battle.enemy.CriticalResistance) = (0, 1000);
        Battle.enemy.Life = Battle.enemy.maxLife = long.MaxValue / 2;
        Assert.Equal(0, Battle.basicHitCount);
        return Battle.character;
    }

    static long Hit(double damage, bool forcedCritical = false)
    {
        var before = Battle.enemy.Life;
        Inspector.Call("Battle.Dealing", Json.Write(new object[] { damage, true, forcedCritical, false, "Strike" }));
        return before - Battle.enemy.Life;
    }
}
