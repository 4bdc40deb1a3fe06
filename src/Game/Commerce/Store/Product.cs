/*
 * Describes the real-money products: their store id, price, contents and limit. IAPManager
 * registers the ids in All, and Purchase.Success grants the contents of the product that Of finds
 * for an id. Description lists the contents with an amount above zero, so the monthly pack gets
 * two lines, for 7,500 crystals and 20 coupons.
 */
namespace Thousandfold;

/// <summary>Something that the store sells for won.</summary>
sealed record Product(string Id, int Won, string LogName, string PriceLabel, Limit? Limit = null)
{
    /// <summary>
    /// Ad removal has no contents to count, so Purchase.Success and Description recognise it by
    /// this id.
    /// </summary>
    public const string AdBlock = "adblock";

    /// <summary>In the order in which they are registered.</summary>
    public static readonly Product[] All =
    [
        Pack(1, crystals: 60, won: 1_290),
        Pack(3, crystals: 324, won: 6_450),
        Pack(4, crystals: 660, won: 12_900),
        Pack(5, crystals: 2_035, won: 38_700),
        Pack(6, crystals: 3_540, won: 59_500),
        Pack(7, crystals: 7_500, won: 119_000),
        new("limitedonecrystal5000", 59_500, "한정 크리스탈팩 2", "LimitedCrystal5000Text_Cost", Limit.Crystal5000) { Crystals = 5_000 },
        new("limitedonetraitpoint50", 38_700, "한정 특성포인트팩 1", "LimitedTraitPoint50Text_Cost", Limit.Tp50) { TraitPoints = 50 },
        new("monthlycrystalpack", 119_000, "월간 크리스탈,특성팩", "MonthlyCrystalPackText_Cost", Limit.MonthlyCrystal)
        {
            Crystals = 7_500,
            Coupons = 20,
        },
        new("limitedonecrystal10000", 119_000, "한정 크리스탈팩 3", "LimitedCrystal10000Text_Cost", Limit.Crystal10000) { Crystals = 10_000 },
        new(AdBlock, 9_900, "광고제거", "PurchaseConfirmOkText(AdRemove)"),
        new("limitedonecrystal1000", 12_900, "한정 크리스탈팩 1", "LimitedCrystal1000Text_Cost", Limit.Crystal1000) { Crystals = 1_000 },
        new("limitedonetraitpoint110", 77_400, "한정 특성포인트팩 2", "LimitedTraitPoint110Text_Cost", Limit.Tp110) { TraitPoints = 110 },
    ];

    /// <summary>
    /// The three amounts stay 0 unless a product sets them. Purchase.Success can thus give all
    /// three kinds for any product, as giving 0 changes no count.
    /// </summary>
    public int Crystals { get; init; }

    public int TraitPoints { get; init; }

    public int Coupons { get; init; }

    /// <summary>Its crystals count twice when it is the player's first payment.</summary>
    public bool FirstPaymentDouble { get; init; }

    /// <summary>
    /// Uses the price in Won from the table, not the price text that the store reports.
    /// </summary>
    public string LogText => $"{LogName} : {Calculator.PointWrite(Won)}";

    /// <summary>What it gives, a line for each kind.</summary>
    public string Description => Id == AdBlock
        ? Language.RenderString("광고제거상품")
        : string.Join('\n', Contents.Where(part => part.Amount > 0).Select(part => part.Goods.Describe(part.Amount)));

    (Goods Goods, int Amount)[] Contents => [(Goods.Crystals, Crystals), (Goods.TraitPoints, TraitPoints), (Goods.Coupons, Coupons)];

    /// <summary>
    /// Null for an id that is not in the table; callers have to handle that.
    /// </summary>
    public static Product? Of(string id) => Array.Find(All, product => product.Id == id);

    /// <summary>
    /// The number makes both the id and the label name: Pack(3, 324, 6_450) becomes "pack3" with
    /// the label "pack3Text_Cost". Only products made here double on a first payment.
    /// </summary>
    static Product Pack(int number, int crystals, int won) =>
        new($"pack{number}", won, $"크리스탈 팩 {number}", $"pack{number}Text_Cost") { Crystals = crystals, FirstPaymentDouble = true };
}
