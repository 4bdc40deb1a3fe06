/*
 * Tests the text commands set, get, menu and call, which read and change the running game by name.
 * Each test plays in a launch of its own, sends commands through game.Run and checks the text they
 * return, the state they leave or the log. Where services or sounds are involved, a short wait
 * lets them act before the check.
 */
using System.Net;
using Kind = Thousandfold.Stat.WhatStat;

namespace Thousandfold.Tests;

public class DevToolTests
{
    [Fact]
    public void AScriptTellsASlotFromItsItemAndFindsAStatByItsKind() => Launch.Play(game =>
    {
        game.Run("""set Game.player.inventory [{"atkSpd": 7}]""");
        // The slot holds the bag index 0 and the item has an attack speed of 7, so the two answers
        // cannot be mistaken for each other.
        game.Run("set Game.player.weapon [0, -1, -1, -1, -1]");

        Assert.Equal(("0", "7"), (game.Run("get Game.player.weapon[0]"), game.Run("get Game.player.Weapon.AttackSpeed")));
    });

    [Fact]
    public void PresetsAppendUntilTheBlockIsCleared() => Launch.Play(game =>
    {
        // This one list is watched throughout, so a preset has to append to it; one that put a new
        // list in its place would leave the count here unchanged.
        var build = (List<Kind>)Inspector.Get("Battle.testHaving")!;
        (string Label, int Count, Kind First)[] presets =
        [
            ("Trailer", 307, Kind.Absorber), ("Magician", 388, Kind.FrozenOrb), ("HyperAttackSpeed", 19, Kind.AttackSpeed),
            ("AtkSet", 98, Kind.Atk), ("CriticalHitProbSet", 21, Kind.CriticalHitChance), ("AllProjectileSkills", 114, Kind.AttackSpeed),
            ("AttackSpeeder", 252, Kind.AttackSpeed), ("WindStriker", 34, Kind.WindStrike), ("AllSkill", 22, Kind.Scratch),
        ];
        foreach (var (label, count, first) in presets)
        {
            var before = build.Count;
            game.Run($"menu {label}");
            // The old count is the index of the first entry added. If the list starts empty,
            // Trailer begins at 0 and Magician at 307.
            Assert.Equal((count, first), (build.Count - before, build[before]));
        }

        game.Run("set Battle.relicKey 2");
        game.Run("menu Clear");
        Assert.Equal(("[]", "0"), (game.Run("get Battle.testHaving"), game.Run("get Battle.relicKey")));
        Assert.Contains("Magician", Assert.Throws<PlaytestException>(() => game.Run("menu Wizard")).Message);
    });

    [Fact]
    public void TheServicesGreetANameThatNeedsEscaping() => Launch.Play(game =>
    {
        // The argument is JSON inside a raw string, so the name that arrives is a quote, Ann and
        // one backslash.
        game.Run("""call ServerTest.SendRequest ["\"Ann\\"]""");
        game.Wait(0.1);
        Assert.Contains("Response: Hello, \"Ann\\.", game.TakeLog());
    });

    [Fact]
    public void ARefusedGreetingIsLoggedAsAnError() => Launch.Play(
        game =>
        {
            game.Run("call ServerTest.OnClick");
            game.Wait(0.1);
            Assert.Contains("HTTP 403 Forbidden: no", game.TakeLog());
        },
        options => new ScriptedNetwork("no", HttpStatusCode.Forbidden).Serve(options));

    [Fact]
    public void SoundSequencesOverlapAndFollowTheCount() => Launch.Play(game =>
    {
        RecordingStudio.count = 0;
        game.Run("call RecordingStudio.Scatter");
        RecordingStudio.count = 2;
        game.Run("call RecordingStudio.Absorber");
        game.Run("call RecordingStudio.Absorber");
        game.Wait(0.3);

        // CountBy has no entry for a name that never played, hence the default for Scatter1. Two
        // Absorber calls at a count of 2 make 4 sources, so the second call must not cut off the
        // first.
        var played = SceneObject.Find("SoundManager").Children.CountBy(source => source.Name).ToDictionary();
        Assert.Equal((0, 4), (played.GetValueOrDefault("Scatter1"), played["Absorb"]));
    });
}
