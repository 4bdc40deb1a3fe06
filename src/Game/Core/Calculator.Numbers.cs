namespace Thousandfold;

/// <summary>The formulas and small helpers that the whole game shares.</summary>
static partial class Calculator
{
    /// <summary>Experience for the next level, by level, up to where it goes in bands.</summary>
    static readonly int[] ExpByLevel =
    [
        15, 10, 20, 35, 56, 70, 70, 70, 90, 100, 120, 140, 140, 150, 180, 220, 260, 300, 340, 380, 420, 600, 650, 700, 750,
        1000, 1200, 1200, 1200, 1200, 1500, 2000, 2000, 2000, 2000, 3000, 3000, 3000, 3000, 4000, 4000, 4000, 4000, 5000, 5000, 5000, 5000,
    ];

    /// <summary>From a to b, both included; a when that range is empty.</summary>
    public static int GetRandom(int a, int b) => b < a ? a : Host.Current.Random.Next(a, b + 1);

    public static float GetRandom(float a, float b) => (float)(a + (b - (double)a) * Host.Current.Random.NextDouble());

    public static T PickOne<T>(IReadOnlyList<T> items) => items[GetRandom(0, items.Count - 1)];

    public static float AddPercent(float value, float percent) => value * percent / 100 + value;

    public static float PercentValue(float value, float percent) => value * percent / 100;

    /// <summary>In double precision, so that large life values keep their digits.</summary>
    public static long LongAddPercent(long value, double percent) => (long)(value * percent / 100 + value);

    /// <summary>Brings a value to the run's big-number scale: a thousandth for each step.</summary>
    public static long RoundDown(long value)
    {
        for (var step = 0; step < Battle.roundDownLevel; step++)
        {
            value /= 1000;
        }

        return value;
    }

    public static int RoundDown(int value) => (int)RoundDown((long)value);

    public static float Truncate0dot0(float value) => MathF.Truncate(value * 10) / 10;

    public static float Truncate0dot00(float value) => MathF.Truncate(value * 100) / 100;

    public static bool SumBool(bool a, bool b) => a || b;

    public static int CalcUpgradeCost(int defaultCost, int level) => defaultCost + defaultCost * level / 4;

    public static int GreatCommonDivisor(int a, int b) => (int)BigInteger.GreatestCommonDivisor(a, b);

    /// <summary>The experience that the player needs for the next level.</summary>
    public static int MaxExp() => Game.player.Level switch
    {
        >= 0 and <= 46 => ExpByLevel[Game.player.Level],
        <= 51 => 6_000,
        <= 56 => 7_500,
        <= 61 => 9_000,
        <= 66 => 11_000,
        <= 71 => 15_000,
        <= 76 => 20_000,
        <= 79 => 28_000,
        < SpecialData.MaxLevel => 40_000,
        _ => 999_999_999,
    };

    /// <summary>Whether that floor was reached on any of the eight difficulties that can be chosen.</summary>
    public static bool AllDifficultyFloorRecord(int value) =>
        Enumerable.Range(0, 8).Any(difficulty => Game.player.floorRecords[difficulty] >= value);

    /// <summary>How many different relics the player has ever found.</summary>
    public static int GetDictionaryArtifactCount() => Game.player.CountFeats(Feat.Artifact);

    /// <summary>How many different skills the player has ever taken.</summary>
    public static int GetUsedSkillCount() => Game.player.CountFeats(Feat.Skill);
}
