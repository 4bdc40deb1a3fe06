/*
 * Checks relics in a game started by Launch.Play, through the static state of Battle. One test
 * puts in a single relic, rebuilds the character and reads one stat. The other collects the
 * relics, samples blessing offers and then climbs to floor 60, with handlers on Stepped that win
 * the fights and answer the choices.
 */
using Artifact = Thousandfold.Character.Artifact;

namespace Thousandfold.Tests;

public sealed class RelicTests
{
    [Fact]
    public void TheStatRelicsGiveWhatTheyPromise() => Launch.Play(game =>
    {
        // Together with the character's own values this gives 1000 attack and 1000 attack speed,
        // so Item10's 1150 reads as 15 % more.
        Battle.blessing.Add(new Equip { atk = 990, addBasicAtk = 1000, addHitAtk = 1000, aProjAtk = 1000, addMgAtk = 1000, atkSpd = 860 });
        (Artifact Relic, Func<Character, long> Stat, long Value)[] promises =
        [
            (Artifact.Item1, hero => hero.maxProjNumber, 9), (Artifact.Item1, hero => hero.aProjAtk, 1200),
            (Artifact.Item2, hero => hero.unitStopper, 13), (Artifact.Item7, hero => hero.critHitChance, 35),
            (Artifact.Item7, hero => hero.critHitDmg, 165), (Artifact.Item9, hero => hero.addMgAtk, 1300),
            (Artifact.Item10, hero => hero.atk, 1150), (Artifact.Item17, hero => hero.atkSpd, 1350), (Artifact.Item23, hero => hero.atk, 1100),
        ];
        Assert.All(promises, promise =>
        {
            // The list is replaced, so relics do not add up from one promise to the next; the
            // stats follow it only once CharacterSetting has run.
            Battle.character.Artifacts = [promise.Relic];
            Battle.CharacterSetting();
            Assert.Equal(promise.Value, promise.Stat(Battle.character));
        });
    });

    [Fact]
    public void ARunWithEveryRelicAwakensItsSkillsAndGetsBetterAndFreeBlessings() => Launch.Play(game =>
    {
        game.StartRun();
        Array.ForEach(Character.Relics, _ => Battle.GetArtifact());
        Assert.All(Stat.Skills.Where(Stat.CanAwaken), skill => Assert.True(Stat.IsAwakening(skill)));

        var offers = Enumerable.Range(0, 1000).Select(_ => Battle.CreateRandomBless(false, notSkill: true, false, false));
        Assert.InRange(offers.Count(offer => offer.grade == Equip.Grade.Rare), 230, 330);

        // Taking the enemy's life only while battling wins the fights without touching the enemy
        // between them.
        game.Stepped += () => Battle.enemy.Life = Battle.battling ? 0 : Battle.enemy.Life;
        game.Stepped += () => game.ClickAll(Battle.selectHyperOption ? "HyperButton2" : "NotSelect");
        game.Until(() => Battle.floor == 60);
        Assert.InRange(Battle.blessRecord.Count, 1, 15);
    });
}
