namespace Thousandfold;

/// <summary>What an equipment draw costs, and the item levels it can give, for players up to a level.</summary>
sealed record DrawTier(int UpToLevel, int RandomPartCost, int ChosenPartCost, int LowestItemLevel, int HighestItemLevel)
{
    static readonly DrawTier[] All =
    [
        new(10, 200, 700, 1, 10),
        new(20, 400, 1_500, 1, 20),
        new(30, 800, 2_700, 1, 30),
        new(40, 1_200, 4_000, 11, 40),
        new(50, 1_600, 6_000, 21, 50),
        new(60, 2_000, 7_500, 31, 60),
        new(70, 2_800, 10_000, 41, 70),
        new(int.MaxValue, 3_500, 14_400, 51, 80),
    ];

    public string ItemLevelText => $"Item Level : {LowestItemLevel}~{HighestItemLevel}";

    public static DrawTier At(int playerLevel) => All.First(tier => playerLevel <= tier.UpToLevel);
}
