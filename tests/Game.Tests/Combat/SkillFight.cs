using Kind = Thousandfold.Stat.WhatStat;

namespace Thousandfold.Tests;

/// <summary>
/// A fight with round numbers: 1000 attack, a swing every 20 frames, no spread, no criticals, and 100 armour that is just pierced.
/// Frames count from its start; the skills begin at frame 6, and a hit lands 31 frames after its cast.
/// </summary>
sealed class SkillFight
{
    public const float StartMana = 500;
    const float StartTime = 100;

    readonly Driver game;
    readonly long[] records;

    /// <param name="roll">What every roll from 1 to 100 gives.</param>
    public SkillFight(Driver game, int roll = 100)
    {
        this.game = game;
        game.StartRun();
        Host.Current = Host.Current with { Random = new LoadedDice(roll) };
        records = (long[])Inspector.Get("Battle.damageRecords")!;
        Battle.blessing.Add(Build);
    }

    /// <summary>The one blessing that the character is built from.</summary>
    public Equip Build { get; } = new() { atk = 990, atkSpd = 170, manaMax = 990, armorPenet = 100, addProjNumber = 2 };

    public int Frame { get; private set; }

    /// <summary>Seconds that skills have put on the timer.</summary>
    public double TimeGained => Battle.gameOverTimer - (StartTime - Frame / 60.0);

    public SkillFight With(Kind skill, bool awakened = false, int level = 1)
    {
        Build.Whole(skill) = level;
        if (awakened)
        {
            Battle.character.awakening[skill] = true;
        }

        return this;
    }

    public SkillFight Begin(params Character.Artifact[] relics)
    {
        Battle.character.Artifacts.AddRange(relics);
        Battle.enemy.Life = Battle.enemy.MaxLife = 100_000_000;
        (Battle.enemy.Armor, Battle.enemy.CriticalResistance) = (100, 1000);
        Inspector.Call("Battle.BeginFight");
        (Battle.character.Mana, Battle.character.Gauge, Battle.gameOverTimer, Frame) = (StartMana, 0, StartTime, 0);
        return this;
    }

    /// <summary>Plays on to that frame and returns the frames in which the source dealt damage.</summary>
    public List<int> PlayTo(int frame, Battle.WhatDealing source = Battle.WhatDealing.BasicAttack)
    {
        var hits = new List<int>();
        while (Frame < frame)
        {
            var before = Dealt(source);
            game.Step();
            Frame++;
            if (Dealt(source) != before)
            {
                hits.Add(Frame);
            }
        }

        return hits;
    }

    public long Dealt(Battle.WhatDealing source) => records[(int)source];

    public List<SceneObject> Playing(string prefix) => game.Find("Skills").Subtree().FindAll(obj => obj.Name.StartsWith(prefix));

    sealed class LoadedDice(int roll) : Random
    {
        public override int Next(int minValue, int maxValue) => Math.Clamp(roll, minValue, maxValue - 1);

        public override double NextDouble() => 0;
    }
}
