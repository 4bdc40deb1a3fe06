/*
 * Ties each restricted shop offer to a flag in the player record, so that a second taking can be
 * refused. A click handler calls Refuses before the purchase begins, and the sale calls Use once
 * the goods are given. Between the two nothing is reserved: the flag alone decides. The same
 * instances serve as keys for the sold-out marks.
 */
namespace Thousandfold;

/// <summary>An offer that can be taken once a day, once a month or once ever: its flag, its refusal and its sold-out mark.</summary>
sealed record Limit(PlayerField<bool> IsUsed, string RefusalKey, string SoldMark)
{
    /// <summary>
    /// These keys do two jobs: they name the refusal text, and IsDaily tells the daily offers by
    /// them. Two kinds of limit must therefore not share a key.
    /// </summary>
    const string Daily = "하루1회만가능알림";
    const string Monthly = "월1회만구매가능알림";
    const string Once = "구매해서구매불가";

    public static readonly Limit AdHeart = new(player => ref player.dailyAdHeart, Daily, "HeartAdSold");
    public static readonly Limit AdTp = new(player => ref player.dailyAdTp, Daily, "TPAdSold");
    public static readonly Limit Tp5000 = new(player => ref player.daily5000Tp, Daily, "TP5000Sold");
    public static readonly Limit Tp30000 = new(player => ref player.daily30000Tp, Daily, "TP30000Sold");
    public static readonly Limit Tp30Crystal = new(player => ref player.daily30CrystalTp, Daily, "TP30crytalSold");
    public static readonly Limit MonthlyCrystal = new(player => ref player.monthlyCrystalPack, Monthly, "MonthlyCrystalPackSold");
    public static readonly Limit MonthlyTrait = new(player => ref player.monthlyTraitCouponPack, Monthly, "MonthlyTraitPackSold");
    public static readonly Limit MonthlyTp = new(player => ref player.monthlyTpPack, Monthly, "MonthlyTraitPointPackSold");
    public static readonly Limit Crystal1000 = new(player => ref player.limitedOneCrystal1000, Once, "LimitedCrystal1000Sold");
    public static readonly Limit Crystal5000 = new(player => ref player.limitedOneCrystal5000, Once, "LimitedCrystal5000Sold");
    public static readonly Limit Crystal10000 = new(player => ref player.limitedOneCrystal10000, Once, "LimitedCrystal10000Sold");
    public static readonly Limit Tp20 = new(player => ref player.limitedOneTraitPoint20, Once, "LimitedTraitPoint20Sold");
    public static readonly Limit Tp50 = new(player => ref player.limitedOneTraitPoint50, Once, "LimitedTraitPoint50Sold");
    public static readonly Limit Tp110 = new(player => ref player.limitedOneTraitPoint110, Once, "LimitedTraitPoint110Sold");

    /// <summary>
    /// Static fields are set in the order in which they are written, so this list has to stay below
    /// the limits, or it would hold nulls. A limit left out of it gets no sold-out icon in
    /// Objects.FindShop.
    /// </summary>
    public static readonly Limit[] All =
    [
        AdHeart, AdTp, Tp5000, Tp30000, Tp30Crystal, MonthlyCrystal, MonthlyTrait, MonthlyTp,
        Crystal1000, Crystal5000, Crystal10000, Tp20, Tp50, Tp110,
    ];

    /// <summary>
    /// Tp5000 carries the Daily key and gives true; MonthlyTp gives false.
    /// </summary>
    public bool IsDaily => RefusalKey == Daily;

    public void Use(PlayerData player) => IsUsed(player) = true;

    /// <summary>True when the offer is used up, which the player has then been told.</summary>
    public bool Refuses()
    {
        // Reads the current player, whereas Use takes the player as an argument.
        if (IsUsed(Game.player))
        {
            Battle.Refuse(RefusalKey);
        }

        return IsUsed(Game.player);
    }
}
