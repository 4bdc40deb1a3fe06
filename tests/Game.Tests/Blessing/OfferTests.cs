/*
 * Checks how blessing cards and other grants are generated: their values, odds, ceilings and
 * exclusions. Most tests skip the fighting: they set the floor, traits and hero directly, often
 * through StartRun, and call the generators on Battle. Odds are measured by drawing many cards
 * with Draw and comparing shares in AssertShare, whose tolerance follows from the number of cards
 * counted.
 */
using static Thousandfold.Ability;
using static Thousandfold.Equip;
using static Thousandfold.Stat;

namespace Thousandfold.Tests;

public class OfferTests
{
    /// <summary>
    /// The sample size sets how fine the odds checks are: an expected share of 0.05 may be off by
    /// about 0.0044.
    /// </summary>
    const int Samples = 40_000;

    /// <summary>
    /// Each expected string lists one value per grade, in enum order. A bonus of 24 lifts the
    /// normal attack card from 33 to 41.
    /// </summary>
    [Theory]
    [InlineData("Atk", 0, "33 53 80 201 504")]
    [InlineData("Atk", 24, "41 66 99 249 624")]
    [InlineData("AddHitAtk", 0, "71 114 171 428 1071")]
    [InlineData("AddBasicAtk", 0, "58 94 141 352 882")]
    [InlineData("ManaMax", 24, "24 37 74 148 248")]
    [InlineData("ArmorPenetration", 4, "14 29 44 74 104")]
    public void ValuesOnFloorTenFollowGradeAndBonus(string name, int bonus, string expected) => Launch.Play(_ =>
    {
        var kind = Enum.Parse<WhatStat>(name);
        Battle.floor = 10;
        // Whole returns a reference to the stat, so assigning to the call writes it on the
        // character.
        Battle.character.Whole(Enum.Parse<WhatStat>("Bless" + name)) = bonus;
        var offers = Enum.GetValues<Grade>().Select(grade => Battle.SetBlessStat(kind, grade));
        Assert.Equal(expected, string.Join(' ', offers.Select(offer => AttackKinds.Contains(kind) ? offer.Attack(kind) : offer.Whole(kind))));
    });

    /// <summary>
    /// The more mana per hit the hero has, the less a card adds: 1 at nothing, 0.27 at 10, and
    /// never under 0.01, even at 500.
    /// </summary>
    [Fact]
    public void ManaPerHitDecaysWithWhatTheCharacterHas() => Launch.Play(_ =>
    {
        foreach (var (has, gets) in new[] { (0, 1), (1, 0.88f), (2.5f, 0.68f), (10, 0.27f), (30, 0.02f), (31, 0.01f), (500, 0.01f) })
        {
            Battle.character.recoverManaPerHit = has;
            Assert.Equal(gets, Battle.SetBlessStat(WhatStat.RecoveryManaPerHit, Grade.Normal).recoverManaPerHit);
        }
    });

    [Fact]
    public void OffersComeAtTheirOdds() => Launch.Play(_ =>
    {
        StartRun();
        // Keeps the skill share at its low 7 percent. The last check clears the flag before each
        // draw and expects 33 percent on floor 26.
        Battle.skillBlessed = true;
        var offers = Draw();
        var stats = offers.FindAll(offer => offer.blessType == BlessType.Upgrade);
        AssertShare(0.07, offers, offer => offer.blessType == BlessType.Skill);
        AssertShare(0.05, offers, offer => offer.grade == Grade.Rare);
        // 5 percent of the offers are Rare, so the 3.3 percent chance of a blind Hero card applies
        // to the remaining 95.
        AssertShare(0.95 * 0.033, stats, offer => offer is { isBlind: true, grade: Grade.Hero });
        AssertShare(9 / 35.0, stats, offer => offer.atk > 0);
        AssertShare(1 / 35.0, stats, offer => offer.castSpd > 0);

        Game.player.AbilityLevel(AbilityName.GetWellGradeBlessProb) = 25;
        Game.player.AbilityLevel(AbilityName.GetWellWellGradeBlessProb) = 5;
        Game.player.AbilityLevel(AbilityName.GetHitSkillProb) = 10;
        // The five weights add up to 90,000 and the first belongs to Hit skills, hence the share
        // of 27.5 / 90 expected below.
        Assert.Equal([27_500, 24_375, 24_375, 4_375, 9_375], Battle.CalcSkillProb());
        var skills = Draw(getSkill: true);
        AssertShare(0.05, skills, offer => offer.grade == Grade.Hero);
        // Rare is what 15 percent of the cards that did not become Hero turn into: 0.95 x 0.15 =
        // 0.1425.
        AssertShare(0.95 * 0.15, skills, offer => offer.grade == Grade.Rare);
        AssertShare(27.5 / 90, skills, offer => offer.skillType == WhatSkillType.Hit);

        Battle.floor = 26;
        AssertShare(0.33, Draw(before: () => Battle.skillBlessed = false), offer => offer.blessType == BlessType.Skill);
    });

    [Fact]
    public void AWindowRepeatsNoKindAndLeavesOutWhatIsCappedOrLocked() => Launch.Play(_ =>
    {
        StartRun();
        Game.player.Level = 2;
        Game.player.AbilityLevel(AbilityName.MaxCriticalDamage) = 1;
        // Attack speed, cast speed, projectiles and Strike stand at their ceilings. Critical
        // damage of 350 does not, because one level of the trait set above raises its limit.
        Battle.character = new Character { atkSpd = 960, critHitDmg = 350, castSpd = 7, addProjNumber = 5, strike = Battle.maxSkillLevel };
        Battle.character.SetStatus();

        var seen = new HashSet<WhatStat>();
        for (var window = 0; window < 500; window++)
        {
            // Every fifth window is a hyper one, so 100 of the 500 also have to consist of visible
            // Hero stat cards.
            var hyper = window % 5 == 0;
            Battle.CreateBlessChoice(hyper);
            Assert.Distinct(Battle.bless.Select(offer => offer.statType));
            Assert.True(!hyper || Battle.bless.All(offer => offer is { grade: Grade.Hero, blessType: BlessType.Upgrade, isBlind: false }));
            seen.UnionWith(Battle.bless.Select(offer => offer.statType));
        }

        Assert.Empty(seen.Intersect([WhatStat.AttackSpeed, WhatStat.CastSpeed, WhatStat.AddProjectileNumber]));
        Assert.Contains(WhatStat.CriticalHitDamage, seen);
        // At level 2, with Strike at its ceiling, these three are the skills that can still be
        // offered.
        Assert.Equal([WhatStat.MagicArrow, WhatStat.Fireball, WhatStat.Bash], seen.Where(IsSkill).Order());
    });

    [Fact]
    public void PastTheRunsCeilingOnlyTheTraitOffersASkillAndOtherwiseAttackStandsIn() => Launch.Play(_ =>
    {
        StartRun();
        // Level 10 lies above the run's ceiling of 5, so a request for a skill finds none and a
        // normal attack card is given instead.
        Array.ForEach(Skills, skill => Battle.character.Whole(skill) = 10);
        Assert.True(Battle.CreateRandomBless(false, false, true, false) is { statType: WhatStat.Atk, grade: Grade.Normal, atk: > 0 });

        Game.player.AbilityLevel(AbilityName.GetHavingSkillProb) = 10;
        Assert.Equal(WhatStat.DoubleAttack, Battle.CreateRandomBless(false, false, true, false).statType);
    });

    [Fact]
    public void SomeFloorsGiveNoBlessingButNeverABossFloor() => Launch.Play(_ =>
    {
        int[] without = [9, 16, 24, 36, 66, 75, 144, 282, 999];
        int[] with = [1, 8, 18, 40, 80, 160, 360, 960, 1000];
        // Filtering both lists together and expecting exactly the second proves the refusals and
        // the grants in one comparison.
        Assert.Equal(with, without.Concat(with).Where(floor =>
        {
            Battle.floor = floor;
            return Battle.Instance.IsGiveBlessCondition();
        }));
    });

    [Fact]
    public void TheSuperHyperCardShowsEachUncappedKindOnce() => Launch.Play(_ =>
    {
        StartRun();
        Battle.character.addProjNumber = 5;
        for (var shown = 0; shown < 22; shown++)
        {
            var card = Battle.CreateRandomSuperHyperBless();
            Assert.True(card.grade == Grade.Legendary && card.Holds(card.statType));
            Assert.Equal(card.statType >= WhatStat.UnitStopper ? BlessType.Special : BlessType.Upgrade, card.blessType);
            // The generator avoids the kinds in this record, so the test has to add each card as
            // the game would.
            SelectBlessing.superHyperBlessRecord.Add(card.statType);
        }

        // Adding the capped projectile kind to the list proves that it was not among the 22 cards
        // either.
        Assert.Distinct([.. SelectBlessing.superHyperBlessRecord, WhatStat.AddProjectileNumber]);
    });

    [Fact]
    public void EachRelicIsGrantedOnceAndRecorded() => Launch.Play(_ =>
    {
        // One relic is missing, so the first grant must be that one and the second finds nothing
        // left: 24 held, but one counted.
        Battle.character.Artifacts = [.. Character.Relics.Except([Character.Artifact.Item21AwakeningProjectile])];
        Battle.GetArtifact();
        Battle.GetArtifact();

        Assert.Equal((24, 1, 1), (Battle.character.Artifacts.Count, Game.player.getArtifactCount, Calculator.GetDictionaryArtifactCount()));
        Assert.True(Game.player.HasFeat(Feat.Artifact, 21) && Game.player.HasFeat(Feat.OneGameGetArtifact, 3));
        Assert.Equal(SkillsOf(WhatSkillType.Projectile), Skills.Where(IsAwakening));
    });

    /// <summary>
    /// Free grants work during the running fight. They reach the hero and the record at once but
    /// leave GetSkillCount and getBlessCount at 0, because the player chose nothing.
    /// </summary>
    [Fact]
    public void FreeGrantsActAtOnceAndCountAsNoChoice() => Launch.Play(game =>
    {
        game.Lobby();
        game.EnterTheTower();
        game.Until(() => Battle.battling);
        Battle.Instance.GetRandomBless(notSkill: false, getSkill: false, bestBless: true);
        Battle.Instance.GetRandomBless(notSkill: false, getSkill: true, bestBless: false);
        Assert.Equal((1, Grade.Legendary), (Battle.blessing.Count, Battle.blessRecord[0].Grade));
        Assert.Equal((1, 0, 0), (Battle.character.HavingSkillCount(), Battle.character.GetSkillCount, Game.player.getBlessCount));

        Battle.character.RelicKey = 6;
        Battle.Instance.GetRelicKey();
        // The seventh key is held although the row stops at five icons.
        Assert.Equal((7, 5), (Battle.character.RelicKey, game.Find("RelicKeyHorizontal").Children.Count(icon => icon.IsActive)));
    });

    /// <summary>
    /// Puts the run on floor 10 with a skill ceiling of 5, a level-30 player and an empty hero.
    /// Tests that change the hero or traits do so afterwards, since this replaces the character.
    /// </summary>
    static void StartRun()
    {
        (Battle.floor, Battle.maxSkillLevel, Game.player.Level) = (10, 5, 30);
        Battle.character = new Character();
        Battle.character.SetStatus();
    }

    /// <summary>
    /// Runs before ahead of each single draw, which lets a test restore state that an earlier draw
    /// may have changed.
    /// </summary>
    static List<Equip> Draw(bool getSkill = false, Action? before = null) => [.. Enumerable.Range(0, Samples).Select(_ =>
    {
        before?.Invoke();
        return Battle.CreateRandomBless(false, false, getSkill, false);
    })];

    /// <summary>Within four standard deviations.</summary>
    static void AssertShare(double expected, List<Equip> offers, Func<Equip, bool> counts) =>
        Assert.Equal(expected, offers.Count(counts) / (double)offers.Count, 4 * Math.Sqrt(expected * (1 - expected) / offers.Count));
}
