/*
 * Pins skills to exact frames, damage, mana and armour in a SkillFight, where rolls are fixed and
 * criticals are off. A test picks skills with With, starts with Begin and advances with PlayTo,
 * which returns the frames in which one damage source grew. Begin resets mana, life, timer and
 * frame count, so whatever differs from its defaults is set after it. One SkillFight can serve
 * several fights in a row if the earlier skill is put back to level 0.
 */
using static Thousandfold.Battle;
using Kind = Thousandfold.Stat.WhatStat;
using Relic = Thousandfold.Character.Artifact;

namespace Thousandfold.Tests;

public sealed class SkillTests
{
    /// <summary>
    /// Just under ten seconds. Fireball, cast every 60 frames from frame 6, lands at 37, 97 and so
    /// on to 577, which makes ten hits; a hit due after 590 is missing from the counts, like the
    /// last of MagicArrow's 30 arrows, due at 593.
    /// </summary>
    const int Frames = 590;

    // Coefficients are single precision, so 130 % of 1000 is 1299. Volleys have two extra arrows, 8 frames apart.
    [Theory]
    // skill, awakened, roll; frames with hits, the first, the last; damage, mana spent
    [InlineData("DoubleAttack", false, 30, 57, 20, 580, 57 * 1000, 0)]
    [InlineData("DoubleAttack", false, 31, 29, 20, 580, 29 * 1000, 0)]
    [InlineData("Scratch", false, 100, 4, 156, 516, 4 * 4199, 0)]
    [InlineData("Scratch", true, 100, 5, 136, 536, 5 * 4199, 0)]
    [InlineData("FatalBlow", false, 100, 3, 191, 511, 3 * 6000, 0)]
    [InlineData("FatalBlow", true, 100, 3, 191, 511, 3 * 6000, 0)]
    [InlineData("Strike", false, 100, 5, 37, 517, 5 * 6500, 0)]
    [InlineData("Strike", true, 100, 5, 37, 517, 5 * 6500, 0)]
    [InlineData("Bash", false, 100, 19, 37, 577, 19 * 1299, 0)]
    [InlineData("Bash", true, 100, 56, 37, 587, 56 * 1299, 0)]
    [InlineData("FinalAttack", false, 100, 1, 577, 577, 36_000, 0)]
    [InlineData("FinalAttack", true, 100, 2, 37, 577, 2 * 54_000, 0)]
    [InlineData("ChainBlow", false, 86, 1, 78, 78, 11_000, 45)]
    [InlineData("ChainBlow", false, 85, 13, 78, 582, 13 * 11_000, 45)]
    [InlineData("ChainBlow", true, 86, 3, 78, 522, 3 * 11_000, 3 * 45)]
    [InlineData("MagicArrow", false, 100, 29, 37, 585, 29 * 800, 10 * 11)]
    [InlineData("MagicArrow", true, 100, 29, 37, 585, 29 * 800, 10 * 11, 100 - 10 * 3)]
    [InlineData("FairyArrow", false, 100, 15, 37, 533, 3 * (1200 + 1236 + 1272 + 1308 + 1346), 5 * 23)]
    [InlineData("FairyArrow", true, 100, 21, 37, 557, 3 * (1200 + 1236 + 1272 + 1308 + 1346 + 1386 + 1425), 7 * 23)]
    [InlineData("Absorber", false, 100, 29, 37, 585, 29 * 449, 29 * -3)]
    [InlineData("Absorber", true, 100, 29, 37, 585, 29 * 449, 29 * -9)]
    [InlineData("RapidFire", false, 100, 37, 37, 217, 37 * 750, 57)]
    [InlineData("RapidFire", true, 100, 73, 37, 397, 74 * 750, 2 * 57)]
    [InlineData("Scatter", false, 31, 15, 36, 532, 15 * 1600, 5 * 23)]
    [InlineData("Scatter", false, 30, 30, 36, 556, 30 * 1600, 5 * 23)]
    [InlineData("Scatter", true, 36, 15, 36, 532, 15 * 1600, 5 * 23)]
    [InlineData("Scatter", true, 35, 20, 36, 532, (15 + 5 + 4 + 3 + 2 + 1) * 1600, 5 * 23)]
    [InlineData("Fireball", false, 100, 10, 37, 577, 10 * 3000, 10 * 10)]
    [InlineData("Fireball", true, 100, 10, 37, 577, 10 * 3000, 10 * 10)]
    [InlineData("Disintegrate", false, 100, 97, 13, 589, 97 * 1200, 97 * 4)]
    [InlineData("Disintegrate", true, 100, 97, 13, 589, 97 * 1559, 97 * 4)]
    [InlineData("FrozenOrb", false, 100, 5, 37, 517, 5 * 5400, 5 * 24)]
    [InlineData("FrozenOrb", true, 100, 5, 37, 517, 5 * 5400, 5 * 24, 100, 1.5)]
    [InlineData("WindStrike", false, 100, 7, 37, 541, 7 * 3400, 7 * 12, 97)]
    [InlineData("WindStrike", true, 100, 7, 37, 541, 7 * 3400, 7 * 12, 97)]
    public void ASkillHitsAndPaysAsWorkedOutByHand(
        string name, bool awakened, int roll, int count, int first, int last, int damage, int mana, int armor = 100, double timeGained = 0) =>
        Launch.Play(game =>
        {
            // A skill without a damage source of its own is booked as a basic attack, so its row
            // counts the swings as well.
            var source = Enum.TryParse<WhatDealing>(name, out var own) ? own : WhatDealing.BasicAttack;
            var fight = new SkillFight(game, roll).With(Enum.Parse<Kind>(name), awakened).Begin();
            var hits = fight.PlayTo(Frames, source);

            // Frames are counted, not hits. Awakened RapidFire fires 37 shots from 37 to 217 and
            // 37 more from 217 to 397; two share frame 217, hence 73 frames but 74 times the
            // damage.
            Assert.Equal((count, first, last, damage), (hits.Count, hits[0], hits[^1], fight.Dealt(source)));
            // Mana spent is negative for a skill that gives mana back, as Absorber does with 3 or
            // 9 a hit.
            Assert.Equal((mana, armor), (SkillFight.StartMana - character.Mana, enemy.Armor));
            Assert.Equal(timeGained, fight.TimeGained, 0.01);
        });

    /// <summary>
    /// The raised rows make the buff a fifth stronger: 10 % attack becomes 12 %, and 12 % speed on
    /// 310 becomes 14.4 %, cut to 354. ArmorDebuff stays the same, and DeepFreeze doubles its time.
    /// </summary>
    [Theory]
    // skill at level 2, with the buff relic or awakened; frame of the cast, mana; attack, attack speed, penetration, armour, time gained
    [InlineData("DamageBuff", false, 48, 90, 1100, 310, 100, 100, 0)]
    [InlineData("DamageBuff", true, 48, 90, 1120, 310, 100, 100, 0)]
    [InlineData("AttackSpeedBuff", false, 48, 120, 1000, 347, 100, 100, 0)]
    [InlineData("AttackSpeedBuff", true, 48, 120, 1000, 354, 100, 100, 0)]
    [InlineData("ArmorPenetrationBuff", false, 48, 120, 1000, 310, 112, 100, 0)]
    [InlineData("ArmorPenetrationBuff", true, 48, 120, 1000, 310, 114, 100, 0)]
    [InlineData("ArmorDebuff", false, 48, 180, 1000, 310, 100, 88, 0)]
    [InlineData("ArmorDebuff", true, 48, 180, 1000, 310, 100, 88, 0)]
    [InlineData("DeepFreeze", false, 66, 198, 1000, 310, 100, 100, 3)]
    [InlineData("DeepFreeze", true, 66, 198, 1000, 310, 100, 100, 6)]
    public void ABuffIsCastOnceAFight(
        string name, bool raised, int frame, int mana, long atk, int speed, int pierce, int armor, double timeGained) =>
        Launch.Play(game =>
        {
            var fight = new SkillFight(game).With(Enum.Parse<Kind>(name), raised, level: 2).Begin(raised ? [Relic.Item5] : []);
            fight.PlayTo(frame - 1);
            // Untouched mana one frame earlier pins the cast to exactly this frame.
            Assert.Equal(SkillFight.StartMana, character.Mana);
            fight.PlayTo(frame);
            Assert.Equal(SkillFight.StartMana - mana, character.Mana);

            fight.PlayTo(Frames);
            Assert.Equal((atk, speed, pierce, armor), (character.atk, character.atkSpd, character.armorPenet, enemy.Armor));
            Assert.Equal(timeGained, fight.TimeGained, 0.01);
        });

    /// <summary>
    /// No level is given to the skill, so the totem alone casts it. Its hits do 80 % of those at
    /// level 1, such as 4320 against FrozenOrb's 5400.
    /// </summary>
    [Theory]
    [InlineData("Item13", "Scatter", new[] { 36, 156, 276, 396, 516 }, 5 * 1279, 0)]
    [InlineData("Item14", "ChainBlow", new[] { 78, 360 }, 2 * 8800, 0)]
    [InlineData("Item15", "FrozenOrb", new[] { 37, 97, 157, 217, 277, 337, 397, 457, 517, 577 }, 10 * 4320, 0.5)]
    public void ATotemCastsAtLevelZeroWithoutManaOrSwitch(string relic, string name, int[] frames, int damage, double timeGained) =>
        Launch.Play(game =>
        {
            var source = Enum.Parse<WhatDealing>(name);
            // Mana and switch are set after Begin, which would otherwise fill the mana up to 500
            // again.
            var fight = new SkillFight(game).Begin(Enum.Parse<Relic>(relic));
            (character.Mana, character.isOff[Enum.Parse<Kind>(name)]) = (0, true);

            Assert.Equal(frames, fight.PlayTo(Frames, source));
            Assert.Equal(damage, fight.Dealt(source));
            Assert.Equal(timeGained, fight.TimeGained, 0.01);
        });

    [Fact]
    public void AwakeningsAndLimitsThatTakeManyHits() => Launch.Play(game =>
    {
        var fight = new SkillFight(game).With(Kind.WindStrike, awakened: true);
        fight.Build.castSpd = 6;
        fight.Begin();
        // About 70 casts at 12 mana each need more than the 500 that Begin gives.
        character.Mana = 1000;
        // With cast speed 6 the cycle shrinks from 84 frames to 12, so the 70th hit lands here.
        // Six extra hits of 17,000, five times the normal 3400, have come on top.
        fight.PlayTo(37 + 12 * 69);
        Assert.Equal(70 * 3400 + 6 * 17_000, fight.Dealt(WhatDealing.WindStrike));
        Assert.Equal(70, enemy.Armor);

        fight.With(Kind.WindStrike, level: 0).With(Kind.Fireball, awakened: true).Build.castSpd = 0;
        fight.Begin().PlayTo(275);
        var life = enemy.Life;
        // The awakening takes 4 % of the life left at frame 276, one frame before the fifth ball's
        // own damage at 277; no swing falls in this frame to blur it.
        fight.PlayTo(276);
        Assert.Equal(life * 96 / 100, enemy.Life);

        // Sixteen volleys of three arrows and two arrows of the next make 50 hits. Each adds a
        // hundredth of the present attack, cut to a whole number: ten steps of 10 from 1000 to
        // 1100, then steps of 11, and so on up to 1613.
        fight.With(Kind.Fireball, level: 0).With(Kind.FairyArrow).Begin().PlayTo(37 + 120 * 16 + 8);
        var fiftyGains = character.atk;
        // Arrows must still be hitting, or an unchanged attack would not prove that the gains stop
        // at fifty.
        Assert.NotEmpty(fight.PlayTo(fight.Frame + 300, WhatDealing.FairyArrow));
        Assert.Equal((1613, 1613), (fiftyGains, character.atk));
    });

    [Fact]
    public void SpeedTraitAndRelicShortenTheRightCycles() => Launch.Play(game =>
    {
        Runs.Invest(Ability.AbilityName.ReduceHitSkillDelay, 10);
        character.castSpd = 2;
        character.Artifacts.Add(Relic.Item12);
        Kind[] skills = [Kind.Fireball, Kind.Strike, Kind.Scatter, Kind.DeepFreeze, Kind.ArmorDebuff];
        // In the hit tables Fireball takes 1 s and Strike and Scatter 2 s. The first two fall to
        // 42 % and Scatter only to 84 %, while ArmorDebuff keeps its 0.7 s.
        Assert.Equal([0.42, 0.84, 1.68, 0.84, 0.7], skills.Select(skill => Math.Round(SkillFormulas.Cycle(skill), 4)));
    });

    [Fact]
    public void ASkillShortOfManaTriesAgainButTheBeamDoesNot() => Launch.Play(game =>
    {
        var fight = new SkillFight(game).With(Kind.Fireball).Begin();
        character.Mana = 9.9f;
        fight.PlayTo(20);
        character.Mana = 10;
        // The next try comes at frame 30, not a full 60-frame cycle after the first at frame 6,
        // and its hit lands 31 frames later. The cast uses up the 10 mana, so there is no second
        // hit.
        Assert.Equal([30 + 31], fight.PlayTo(200, WhatDealing.Fireball));
        Assert.Equal(0, character.Mana);

        fight.With(Kind.Fireball, level: 0).With(Kind.Disintegrate).Begin();
        // Enough for ten hits of the beam at 4 mana each, from frame 13 to 67.
        character.Mana = 40;
        // PlayTo watches basic attacks by default, so this shows that the hero does not swing
        // while the beam is on.
        Assert.Empty(fight.PlayTo(70));
        Assert.NotEmpty(fight.Playing("DisintegrateFlash"));
        // Passes frame 73, where the eleventh payment fails. The mana given afterwards brings back
        // the swings but not the beam, whose damage stays at ten hits.
        fight.PlayTo(75);
        character.Mana = 500;
        Assert.NotEmpty(fight.PlayTo(200));
        Assert.Equal(10 * 1200, fight.Dealt(WhatDealing.Disintegrate));
        Assert.Empty(fight.Playing("Disintegrate"));
        Assert.DoesNotContain(game.Stage.Root.All<AudioSource>(), source => source is { Clip.Name: "laserBeam", IsPlaying: true });
    });
}
