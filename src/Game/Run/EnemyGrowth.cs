namespace Thousandfold;

/// <summary>How the tower's one enemy grows from floor to floor, and how traits weaken it.</summary>
static class EnemyGrowth
{
    /// <summary>By difficulty; the last row serves all above it.</summary>
    static readonly Rates[] RatesByDifficulty =
    [
        new(3, 0.34f, 10), new(3, 0.22f, 30), new(4, 0.22f, 70), new(4, 0.48f, 180), new(5, 0.48f, 350), new(5, 0.48f, 750),
        new(7, 0.9f, 1_500), new(7, 0.9f, 2_500), new(9, 0.9f, 4_000), new(9, 1.3f, 6_800), new(11, 1.7f, 9_900),
        new(11, 1.7f, 900_000), new(13, 2.1f, 900_000),
    ];

    /// <summary>What every floor that is a multiple adds. Armour and life stay; the critical resistance lasts that floor only.</summary>
    static readonly (int Multiple, int Armor, int CriticalResistance, bool RaisesLife)[] RoundFloors =
    [
        (10, 10, 2, false), (50, 15, 6, true), (100, 25, 6, true), (150, 25, 6, true), (200, 25, 6, false), (250, 25, 6, false),
        (300, 25, 6, false), (400, 25, 6, false), (500, 25, 6, false), (1000, 25, 0, false), (2000, 100, 0, false),
    ];

    /// <summary>The share (one in so many) of the deposit that each of the six floors after a dip pays back.</summary>
    static readonly int[] Instalments = [40, 30, 20, 10, 5, 3];

    public static Rates RatesOf(int difficulty) =>
        difficulty < 0 ? new Rates(3, 0.34f, 900_000) : RatesByDifficulty[Math.Min(difficulty, RatesByDifficulty.Length - 1)];

    /// <summary>Floors 21, 41, 61 and 81 are a breather: 30 % of the life is withheld, and paid back over the next seven floors.</summary>
    public static void DepositLife(Enemy enemy, int floor)
    {
        if (floor is < 20 or > 99)
        {
            return;
        }

        var paidBack = (floor % 20) switch
        {
            1 => -(long)MathF.Round(enemy.maxLife * 0.3f),
            >= 2 and <= 7 and var step => (long)MathF.Round((float)enemy.DepositLife / Instalments[step - 2]),
            8 => enemy.DepositLife,
            _ => 0,
        };
        enemy.maxLife += paidBack;
        enemy.DepositLife = floor % 20 == 1 ? -paidBack : enemy.DepositLife - paidBack;
    }

    public static void ArmorUp(Enemy enemy, int floor)
    {
        foreach (var step in RoundFloors.Where(step => floor % step.Multiple == 0))
        {
            enemy.ArmorArchive += step.Armor;
            enemy.CriticalResistanceArchive += step.CriticalResistance;
            enemy.maxLife = step.RaisesLife ? (long)(enemy.maxLife * 1.06f) : enemy.maxLife;
        }

        enemy.ArmorArchive += floor / 100;
        enemy.Armor = enemy.ArmorArchive;
        enemy.CriticalResistance = enemy.CriticalResistanceArchive;
    }

    /// <summary>Changes this fight's values only, never the archives, so weakenings do not pile up.</summary>
    public static void Weaken(Enemy enemy, float lifePercent, int armor, int criticalResistance)
    {
        enemy.maxLife = Calculator.LongAddPercent(enemy.maxLife, -lifePercent);
        enemy.Armor -= armor;
        enemy.CriticalResistance -= criticalResistance;
    }

    public readonly record struct Rates(int ArmorPerFloor, float CriticalResistanceFactor, int LifeConstant);
}
