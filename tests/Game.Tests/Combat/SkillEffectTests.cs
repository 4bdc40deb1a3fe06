/*
 * Checks what skills show, as opposed to the damage they deal, by playing a SkillFight to chosen
 * frames and looking up playing objects by name prefix. The tests cover the moment of impact, a
 * minute under full load, and a fight cut short. Battle is imported statically, so enemy, boss,
 * floor and gameOverTimer are its shared state.
 */
using static Thousandfold.Battle;
using Kind = Thousandfold.Stat.WhatStat;
using Relic = Thousandfold.Character.Artifact;

namespace Thousandfold.Tests;

public sealed class SkillEffectTests
{
    [Theory]
    [InlineData("FairyArrow", "FairyAr(", "FairyArHit", 36)]
    [InlineData("Absorber", "AbsorbAr(", "AbsorbArHit", 37)]
    [InlineData("Scatter", "ScatterAr(", "ScatterArHit", 36)]
    [InlineData("MagicArrow", "MagicAr (1)", "MagicArHit", 54)]
    [InlineData("Fireball", "ThrownFireball", "FireballSplash", 36)]
    public void AProjectileHasArrivedWhenItsImpactShows(string name, string projectile, string impact, int frame) => Launch.Play(game =>
    {
        var fight = new SkillFight(game).With(Enum.Parse<Kind>(name)).Begin();
        fight.PlayTo(frame - 1);
        // Fetched while still in flight, because its position is needed one frame later, when the
        // impact shows.
        var arrow = fight.Playing(projectile)[0];
        Assert.Empty(fight.Playing(impact));

        fight.PlayTo(frame);
        Assert.InRange(Vector2.Distance(fight.Playing(impact)[0].Position, arrow.Position), 0, 0.1f);
    });

    [Fact]
    public void AFullBuildPilesNothingUpAndLeavesNothingBehind() => Launch.Play(game =>
    {
        var fight = new SkillFight(game, roll: 50);
        Array.ForEach(Stat.Skills, skill => fight.With(skill));
        (fight.Build.castSpd, fight.Build.recoveryManaPerSecond, fight.Build.manaMax) = (7, 100_000, 100_000);
        fight.Begin(Relic.Item13, Relic.Item14, Relic.Item15);
        // Has to follow Begin, which sets the life to 100 million; this much lasts the whole
        // minute of 3600 frames.
        enemy.Life = enemy.MaxLife = long.MaxValue / 16;
        fight.PlayTo(60 * 60);
        // The lower bounds prove that effects and routines are running at all, the upper ones that
        // they do not pile up.
        Assert.InRange(game.Find("EffectBox").Children.Count, 30, 200);
        Assert.InRange((int)Inspector.Get("Battle.BattleCoroutine.Count")!, 20, 400);

        gameOverTimer = 0;
        game.Until(() => floor == 0);
        Assert.DoesNotContain(game.Find("Skills").All<ParticleEffect>(), effect => effect.IsPlaying);
    });

    [Fact]
    public void AnArrowCutOffInFlightDoesNotHangInTheAir() => Launch.Play(game =>
    {
        var fight = new SkillFight(game).With(Kind.MagicArrow).Begin();
        fight.PlayTo(48);
        // The bracket in the prefix keeps out MagicArHit, which starts with the same letters.
        Assert.Contains(fight.Playing("MagicAr ("), IsFlying);

        boss = true;
        GameOver();
        game.Wait(1);
        Assert.DoesNotContain(fight.Playing("MagicAr ("), IsFlying);

        // Despite its name, the flag is set while the arrow is on its way.
        static bool IsFlying(SceneObject arrow) => arrow.Get<EllipseMovement>().doNotMove;
    });
}
