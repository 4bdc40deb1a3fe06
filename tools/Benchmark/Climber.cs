namespace Thousandfold.Benchmark;

/// <summary>
/// Climbs from floor 1 to the ending as Playtest plays, taking blessings as a player would. A fresh player would fall early,
/// so one more blessing keeps the hero's attack a share of each enemy's life, which makes every fight last a few seconds.
/// </summary>
sealed class Climber(Driver game)
{
    /// <summary>A basic attack takes this share of the enemy's life, before armour and skills.</summary>
    const long LifePerAttack = 100_000;

    readonly Equip match = new();

    /// <summary>Called on the first step of each new floor.</summary>
    public event Action<int>? Reached;

    /// <summary>The steps with a fight on.</summary>
    public long FightSteps { get; private set; }

    public Driver.Climbed Climb()
    {
        game.Lobby();
        game.EnterTheTower();
        var floor = 0;
        game.Stepped += () =>
        {
            // The run starts with no blessings, after entry.
            if (Battle.floor > 0 && !Battle.blessing.Contains(match))
            {
                Battle.blessing.Add(match);
            }

            if (Battle.battling)
            {
                FightSteps++;
            }
            else
            {
                match.atk = Math.Max(match.atk, Battle.enemy.MaxLife / LifePerAttack);
                match.armorPenet = Math.Max(match.armorPenet, Battle.enemy.Armor);
            }

            if (Battle.floor > floor)
            {
                floor = Battle.floor;
                Reached?.Invoke(floor);
            }
        };
        return game.Climb(Battle.FinalFloor + 1);
    }
}
