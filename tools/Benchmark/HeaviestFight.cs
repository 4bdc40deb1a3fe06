using System.Diagnostics;
using Kind = Thousandfold.Stat.WhatStat;
using Relic = Thousandfold.Character.Artifact;

namespace Thousandfold.Benchmark;

/// <summary>
/// The fight that asks the most of a frame: every skill, awakened, the three totems, twelve projectiles a volley, attack speed 2,000
/// and the game at twice its speed, against an enemy that never falls.
/// </summary>
static class HeaviestFight
{
    const int AttackSpeed = 2000;
    const int Projectiles = 12;
    const double WarmUpSeconds = 5;
    const double MeasuredSeconds = 30;
    const float FightSeconds = 60;

    public static int Run()
    {
        using var game = new Driver(new LaunchOptions { Seed = 1 });
        using var window = new WindowedGame(game);
        Begin(game);

        var (steps, draws, frames) = (new Samples(), new Samples(), new Samples());
        var warmUp = (int)(WarmUpSeconds * Time.StepsPerSecond / window.StepsPerFrame);
        var measured = (int)(MeasuredSeconds * Time.StepsPerSecond / window.StepsPerFrame);
        for (var frame = 0; frame < warmUp + measured; frame++)
        {
            // Skills cap the timer at 100 s, so it is kept from running out.
            Battle.gameOverTimer = FightSeconds;
            var start = Stopwatch.GetTimestamp();
            for (var step = 0; step < window.StepsPerFrame; step++)
            {
                game.Step();
            }

            var stepped = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            var drawn = window.Draw();
            if (frame >= warmUp)
            {
                steps.Add(stepped);
                draws.Add(drawn);
                frames.Add(stepped + drawn);
            }
        }

        var hero = Battle.character;
        Report.Note($"{measured} frames of {window.StepsPerFrame} step at ×{Time.Scale}, drawn with {window.Surface}; attack speed {hero.atkSpd} with its buff, " +
            $"{hero.addProjNumber + 1} projectiles, {hero.HavingSkillCount()} skills, {Battle.character.Artifacts.Count} relics; " +
            $"{game.Find("Skills").Subtree().Count} objects under the skills, {game.Find("RenderDamageList").Subtree().Count - 1} damage numbers in the air");
        Report.Figure("heaviest fight: step, median", steps.Median, "ms", Targets.FrameMedianMilliseconds);
        Report.Figure("heaviest fight: step, 99th percentile", steps.P99, "ms", Targets.FrameP99Milliseconds);
        Report.Figure("heaviest fight: draw, median", draws.Median, "ms", Targets.FrameMedianMilliseconds);
        Report.Figure("heaviest fight: draw, 99th percentile", draws.P99, "ms", Targets.FrameP99Milliseconds);
        Report.Figure("heaviest fight: step and draw, median", frames.Median, "ms", Targets.FrameMedianMilliseconds);
        Report.Figure("heaviest fight: step and draw, 99th percentile", frames.P99, "ms", Targets.FrameP99Milliseconds);
        return 0;
    }

    /// <summary>From the title into the first fight, which is then made the heaviest.</summary>
    static void Begin(Driver game)
    {
        game.Lobby();
        game.EnterTheTower();
        game.Until(() => Battle.battling);

        var build = new Equip { atk = 1000, manaMax = 100_000, recoveryManaPerSecond = 10_000, armorPenet = 10_000, maxProjNumber = Projectiles };
        foreach (var skill in Stat.Skills)
        {
            build.Whole(skill) = 1;
        }

        foreach (var skill in Stat.Skills.Where(Stat.CanAwaken))
        {
            Battle.character.awakening[skill] = true;
        }

        Battle.blessing.Add(build);
        Battle.character.Artifacts.AddRange(Relic.Item13, Relic.Item14, Relic.Item15);
        Battle.CharacterSetting();

        // Relics and traits add to the blessing, so it is set from what the character comes to.
        for (var round = 0; round < 3; round++)
        {
            build.atkSpd += AttackSpeed - Battle.character.atkSpd;
            build.addProjNumber += Projectiles - 1 - Battle.character.addProjNumber;
            Battle.CharacterSetting();
        }

        Battle.enemy.Life = Battle.enemy.MaxLife = 1_000_000_000_000_000;
        Inspector.Call("Battle.BeginFight");
        Battle.character.Mana = build.manaMax;
        ModifySpeed.Acceleration();
        ModifySpeed.Acceleration();
    }
}
