/*
 * Pins the results of the game's formulas for stats, mana costs, experience and number texts. The
 * calculator functions take much of their input from shared state, Battle.character, Game.player
 * and Battle.roundDownLevel, so each test sets that state before it calls them. Launch.Play is
 * there to provide a running game; the screens are not used. The expected numbers are the
 * specification: a change in a formula or its order of steps shows up as a different number.
 */
using System.Globalization;
using static Thousandfold.Ability;
using static Thousandfold.Calculator;
using static Thousandfold.Character;
using static Thousandfold.Stat;

namespace Thousandfold.Tests;

public class FormulaTests
{
    [Fact]
    public void ACharacterIsBuiltFromBaseValuesTraitsRelicsAndAwakenings() => Launch.Play(_ =>
    {
        var bare = new Character();
        // Stats are worked out here, not in the constructor, so fields, relics and awakenings must
        // be set before the call.
        bare.SetStatus();
        Assert.Equal((10, 140, 5, 150), (bare.atk, bare.atkSpd, bare.critHitChance, bare.critHitDmg));
        Assert.Equal((10, 10, 6, 1, 10), (bare.manaMax, bare.Mana, bare.maxProjNumber, bare.castSpd, bare.unitStopper));

        // AbilityLevel returns a reference, so assigning to it changes the player's trait level.
        Game.player.AbilityLevel(AbilityName.Atk2) = 3;
        Game.player.AbilityLevel(AbilityName.BlessHitAtk3) = 2;
        var hero = new Character { addHitAtk = 1000, addBasicAtk = 3_000_000_000, strike = 1 };
        hero.Artifacts = [Artifact.Item18, Artifact.Item11, Artifact.Item6];
        hero.awakening[WhatStat.Strike] = hero.awakening[WhatStat.FatalBlow] = true;
        hero.SetStatus();
        Assert.Equal((440, 1320, 14), (hero.atk, hero.addHitAtk, hero.bAddHitAtk));
        // Both the starting 3,000,000,000 and the result lie beyond int.MaxValue. The range leaves
        // 1,000 either way around 3,795,000,000 for floating-point rounding.
        Assert.InRange(hero.addBasicAtk, 3_794_999_000, 3_795_001_000);
        // 154 is 140 raised by a tenth; notApplyArtifactAttackSpeed keeps the speed from before
        // the relics.
        Assert.Equal((154, 140, 13), (hero.atkSpd, hero.notApplyArtifactAttackSpeed, hero.Mana));
        Assert.Equal((200, 5), (hero.critHitDmg, hero.critHitChance));

        hero.isOff[WhatStat.Scratch] = true;
        hero.InitializeGame();
        // A new game drops awakenings and relics but keeps which skills the player switched off.
        Assert.Equal((true, false, 0), (hero.isOff[WhatStat.Scratch], hero.awakening[WhatStat.Strike], hero.Artifacts.Count));
    });

    [Fact]
    public void SkillsCostMoreWithTheirLevelAndWithEverySkillHeld() => Launch.Play(_ =>
    {
        Battle.character = new Character { fireball = 3, scatter = 1, dmgBuff = 2, addProjNumber = 2, unitStopper = 10 };

        Assert.Equal(25, SkillRequireMana(WhatStat.Fireball, false));
        Assert.Equal(28, Battle.character.GetSkillManaCost(WhatStat.Fireball, 1, false));
        Assert.Equal((23, 56), (ProjectilesRequireMana(WhatStat.Scatter, false, false), ProjectilesRequireMana(WhatStat.Scatter, true, true)));
        Assert.Equal((1300, 100), (CalcSkillCoef(6, WhatStat.Strike), CalcSkillCoef(13, WhatStat.DoubleAttack)));

        // Replaces the whole character, so the skills held above no longer add to the costs.
        Battle.character = new Character { dmgBuff = 2, skilLvUpIncreaseCoefValue = 25, Artifacts = [Artifact.Item16] };
        Battle.character.awakening[WhatStat.ChainBlow] = true;
        Game.player.AbilityLevel(AbilityName.ReduceRequireMana) = 10;
        Game.player.AbilityLevel(AbilityName.BuffAndDebuffReduceRequireMana) = 5;
        Game.player.AbilityLevel(AbilityName.IncreaseSkillCoef) = 5;
        Assert.Equal((76, 1040), (GetBuffManaCost(WhatStat.DamageBuff, false), CalcSkillCoef(1, 650)));

        // Fills the tables read below from the current character and traits, so it has to run
        // after both are set.
        Battle.Instance.ListUpSkillData();
        Assert.Equal((3, 2), (Battle.skillManaCost[WhatStat.MagicArrow], Battle.skillManaCostPerProjectileNumber[WhatStat.MagicArrow]));
        Assert.Equal((3, 2), (Battle.skillDelayValue[WhatStat.ChainBlow], Battle.skillDelayValue[WhatStat.FairyArrow]));
    });

    [Fact]
    public void ExperienceFollowsItsTable() => Launch.Play(_ =>
    {
        // Neighbouring levels such as 46 and 47 or 84 and 85 catch a table that is shifted by one.
        foreach (var (level, exp) in new[] { (1, 10), (21, 600), (46, 5_000), (47, 6_000), (79, 28_000), (84, 40_000), (85, 999_999_999) })
        {
            Game.player.Level = level;
            Assert.Equal(exp, MaxExp());
        }
    });

    [Fact]
    public void ScaledNumbersReadAtFullSizeUnderAnyCulture() => Launch.Play(_ =>
    {
        // Swaps the two separators. The expected texts keep the comma for groups and the point for
        // decimals, so code that followed the current culture would fail.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberGroupSeparator = ".", NumberDecimalSeparator = "," } };
        // 12.349 must be cut to 12.34; rounding would give 12.35.
        Assert.Equal(("1,234,567", "12.34", ""), (PointWrite(1_234_567), FloatText(Truncate0dot00(12.349f)), RoundDownAddFakeValue(true)));

        Battle.roundDownLevel = 2;
        var item = new Stat { atk = 123_456_789, addMgAtk = 999_999, atkSpd = 5000 };
        // Each level drops three digits, so level 2 divides by 1,000,000: 123,456,789 becomes 123
        // and 999,999 becomes 0. atkSpd is not scaled. The item is both source and target.
        item.StatSubstituteRoundDown(item);
        Assert.Equal((123, 0, 5000), (item.atk, item.addMgAtk, item.atkSpd));
        // Appends one group of zeros, although the level is 2.
        Assert.Equal("1,234,000", IfRoundDownAfterZeroZeroZero(1234));
        // One group of three digits for each level dropped. The digits are not fixed, so only
        // their shape is checked.
        Assert.Matches(@"^(,\d{3}){2}$", RoundDownAddFakeValue(true));
    });
}
