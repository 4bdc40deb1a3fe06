/*
 * Covers the climb from floor to floor: repeatable runs, a HUD that fits in five languages, and
 * the grants that traits give on the way. Runs.Invest sets the trait levels before StartRun, and
 * WinFloor takes the run straight to the floor under test and wins it.
 */
using Trait = Thousandfold.Ability.AbilityName;

namespace Thousandfold.Tests;

public sealed class ClimbTests
{
    /// <summary>Particles and shakes draw from a generator of their own, so neither drawing nor shaking may touch the game's numbers.</summary>
    [Fact]
    public void TheSameSeedGivesTheSameRunDrawnOrNotShakenOrNot()
    {
        var plain = Play(drawn: false, shakes: false);
        Assert.Equal(plain, Play(drawn: true, shakes: false));
        Assert.Equal(plain, Play(drawn: true, shakes: true));

        static string Play(bool drawn, bool shakes)
        {
            var outcome = "";
            Launch.Play(game =>
            {
                var steps = 0;
                game.Lobby();
                Game.doNotPlayShakeScreen = !shakes;
                // Every twentieth step is drawn and the picture disposed of at once, which is
                // enough to notice drawing that changes the run.
                game.Stepped += () => (drawn && steps++ % 20 == 0 ? game.Draw() : null)?.Dispose();
                // The last entry draws one more number. It differs if anything used up a random
                // number, even when the climb, the hero and the enemy look the same.
                outcome = Json.Write(new object[] { game.Climb(8), Battle.character, Battle.enemy, Calculator.GetRandom(0, 1_000_000) });
            }, options => options.Size = new Viewport(90, 160));
            return outcome;
        }
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    [InlineData("ja")]
    [InlineData("zh")]
    [InlineData("es")]
    public void TheHudAndEveryCardFitInEveryLanguage(string language) => Launch.Play(game =>
    {
        game.StartRun();
        game.Tap("DealRatioButton");
        (Battle.difficultLevel, Battle.enemy.CriticalResistance) = (7, 950);
        game.Wait(1);
        game.WinFloor(998);
        (Battle.enemy.Armor, Battle.roundDownLevel) = (12_345, 1);
        game.Wait(7);

        foreach (var kind in Enum.GetValues<Stat.WhatStat>().Where(kind => Stat.IsSkill(kind) || kind is > 0 and < Stat.WhatStat.BlessAtk))
        {
            var card = Battle.MakeBless(kind, Equip.Grade.Legendary);
            // The cards are kept, so the hero and the panels fill up as the loop goes on and later
            // audits see the fullest screen.
            Battle.blessing.Add(card);
            Battle.CharacterSetting();
            Runs.Offer(card);
            Assert.Empty(game.Audit());
        }
    }, options => options.Language = language);

    [Fact]
    public void StartOfRunGrantsComeOneByOneBeforeTheFirstOffer() => Launch.Play(game =>
    {
        Runs.Invest(Trait.StartTowerRandomGetBless, 2);
        Runs.Invest(Trait.StartTowerRandomGetKey, 1);
        game.StartRun();
        game.WinFloor(1);
        var start = Time.Elapsed;
        game.Until(() => Battle.selectBless);

        // The pauses add up to 8 seconds. Grants that overlapped would bring the offer earlier.
        Assert.Equal(0.5 + 2 + 2 + 0.5 + 2 + 1, Time.Elapsed - start, tolerance: 0.02);
        // The key may be of either kind, so the two counts are added.
        Assert.Equal((2, 1), (Battle.blessRecord.Count, Battle.character.RelicKey + Battle.character.SuperHyperBlessKey));
        Assert.False(File.Exists(Battle.towerFilePath));
    });

    /// <summary>
    /// WinFloor(300) does not pass through floors 100 and 200, so the count shows floor 300 alone:
    /// none at trait level 2, one at level 3.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    public void TheThirdHundredNeedsTheThirdLevelOfTheRelicTrait(int level, int relics) => Launch.Play(game =>
    {
        Runs.Invest(Trait.Floor100GetArtifact, level);
        game.StartRun();
        game.WinFloor(300);
        Assert.Equal(relics, Battle.character.Artifacts.Count);
    });
}
