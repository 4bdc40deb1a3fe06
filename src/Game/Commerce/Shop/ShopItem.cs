/*
 * Lists what can be bought with the game's own money, and carries out the sale. PurchaseItem and
 * PurchaseConfirm find a row through Of; the first shows its ConfirmLine and price, the second
 * checks the price, calls SellTo and shows SuccessMessage. Each row joins goods, an amount and a
 * price, with a limit where the offer is restricted.
 */
using static Thousandfold.PurchaseItem;

namespace Thousandfold;

/// <summary>Something that the shop sells for crystals or gold.</summary>
sealed record ShopItem(Item Item, Goods Goods, int Amount, Price Price, string LogText, string SuccessKey, Limit? Limit = null)
{
    const string GotPoint = "특성포인트획득알림";
    const string GotGold = "돈획득알림";

    /// <summary>
    /// Of returns the first row that matches, so an item should have just one. Tp30 and None have
    /// no row, so Of gives null for them and their click opens no window.
    /// </summary>
    public static readonly ShopItem[] All =
    [
        new(Item.Heart, Goods.Hearts, 1, Price.Crystals(30), "하트", "하트획득"),
        new(Item.Trait1, Goods.Coupons, 1, Price.Crystals(60), "특성", "특성뽑기권획득알림"),
        new(Item.Trait11, Goods.Coupons, 11, Price.Crystals(600), "특성 11", "특성뽑기권11획득알림"),
        new(Item.Trait115, Goods.Coupons, 115, Price.Crystals(5_800), "특성 115", "특성뽑기권115획득알림"),
        new(Item.Tp1daily1, Goods.TraitPoints, 1, Price.Gold(5_000), "일일 특성포인트 1", GotPoint, Limit.Tp5000),
        new(Item.Tp1daily2, Goods.TraitPoints, 1, Price.Gold(30_000), "일일 특성포인트 2", GotPoint, Limit.Tp30000),
        new(Item.Tp1daily3, Goods.TraitPoints, 1, Price.Crystals(30), "일일 특성포인트 3", GotPoint, Limit.Tp30Crystal),
        new(Item.Tp1, Goods.TraitPoints, 1, Price.Crystals(75), "특성포인트", GotPoint),
        new(Item.Tp10, Goods.TraitPoints, 10, Price.Crystals(600), "특성포인트 10", "특성포인트10개획득알림"),
        new(Item.Tp100, Goods.TraitPoints, 100, Price.Crystals(5_400), "특성포인트 100", "특성포인트100개획득알림"),
        new(Item.Gold1, Goods.Gold, 14_000, Price.Crystals(100), "골드 14,000", GotGold),
        new(Item.Gold2, Goods.Gold, 80_000, Price.Crystals(500), "골드 80,000", GotGold),
        new(Item.Gold3, Goods.Gold, 210_000, Price.Crystals(1_000), "골드 210,000", GotGold),
        new(Item.Gold4, Goods.Gold, 390_000, Price.Crystals(1_500), "골드 390,000", GotGold),
        new(Item.Gold5, Goods.Gold, 540_000, Price.Crystals(2_000), "골드 540,000", GotGold),
        new(Item.Gold6, Goods.Gold, 850_000, Price.Crystals(3_000), "골드 850,000", GotGold),
        new(Item.Monthly40Tp, Goods.TraitPoints, 40, Price.Crystals(2_200), "월간 특성포인트 40", "특성포인트40개획득알림", Limit.MonthlyTp),
        new(Item.Monthly60Trait, Goods.Coupons, 60, Price.Crystals(2_900), "월간 특성 60", "특성뽑기권60획득알림", Limit.MonthlyTrait),
        new(Item.Limited20Tp, Goods.TraitPoints, 20, Price.Crystals(990), "한정 특성포인트 20", "특성포인트20개획득알림", Limit.Tp20),
    ];

    /// <summary>
    /// Gold is shown by name alone, other goods with their amount when it is above one.
    /// </summary>
    public string ConfirmLine => Goods == Goods.Gold ? Language.RenderString(Goods.Key) : Goods.Describe(Amount);

    /// <summary>
    /// All the gold rows share one text without a number, so the amount is added here. The other
    /// texts are used as they are.
    /// </summary>
    public string SuccessMessage => Language.RenderString(SuccessKey) + (Goods == Goods.Gold ? $" {Calculator.PointWrite(Amount)}" : "");

    /// <summary>Null for what is not on sale.</summary>
    public static ShopItem? Of(Item item) => Array.Find(All, row => row.Item == item);

    /// <summary>
    /// Checks neither the means nor the limit: PurchaseConfirm has to ask IsWithinMeans first, and
    /// PurchaseItem asks the limit before the window opens.
    /// </summary>
    public void SellTo(PlayerData player)
    {
        Price.Charge(player);
        Goods.Give(player, Amount);
        Limit?.Use(player);
    }
}

/// <summary>An amount of crystals or of gold.</summary>
readonly record struct Price(int Amount, bool IsGold)
{
    public static Price Crystals(int amount) => new(amount, IsGold: false);

    public static Price Gold(int amount) => new(amount, IsGold: true);

    /// <summary>
    /// Having exactly the price is enough: 30 crystals buy a heart and leave 0.
    /// </summary>
    public bool IsWithinMeans(PlayerData player) => (IsGold ? player.Money : player.Cash) >= Amount;

    /// <summary>
    /// Subtracts without a check, so a call without IsWithinMeans could leave a negative balance.
    /// </summary>
    public void Charge(PlayerData player)
    {
        if (IsGold)
        {
            player.Money -= Amount;
        }
        else
        {
            player.Cash -= Amount;
            // Only crystals are added up as spent. A price of 60 takes Cash from 100 to 40 and
            // raises this total by 60; a gold price leaves it alone.
            player.AccumulatedUseCrystal += Amount;
        }
    }
}
