/*
 * Lays out the shop window: a heading, a row with the purse and the ad button, and a scroll that
 * holds the shelves. Build calls Shelves, which alternates Category headings with Shelf grids, and
 * ShopCard makes the cards with their prices and click actions. All the cards are created when
 * Build runs, so every item and product named here must already be known to ShopItem or Product by
 * then.
 */
using static Thousandfold.PurchaseItem;

namespace Thousandfold;

/// <summary>The shop: the player's purse above five shelves of cards.</summary>
static class ShopWindow
{
    /// <summary>
    /// The purse row starts 24 below the header and is 96 high, so it ends at 120; the scroll
    /// starts at 140 and runs to the bottom. BlockShopPanel is added after them, so that it lies
    /// over the purse and the shelves.
    /// </summary>
    public static SceneObject Build() =>
        Window("ShopWindow",
            Heading("ShopWindowTitleText").Says("상점"),
            CloseButton("ShopCloseButton").Runs(new CloseGameObj(() => [Objects.shopPanel]), close => close.OnClick()),
            Across("ShopPurse", 16,
                TopBar.Counter("ShopCrystals", CrystalIcon(), "ShopCrystalText"),
                TopBar.Counter("ShopGold", GoldIcon(), "ShopGoldText"),
                AdsBlockButton()).FillX(30, 30).Top(HeaderHeight + 24, 96),
            Scroll("ShopScroll", Shelves()).FillX(30, 30).FillY(HeaderHeight + 140, 0))
            .With(Shade("BlockShopPanel"))
            .With(new ObjectInformation());

    /// <summary>
    /// The percentage and the check mark share the right end of the button, so the caption stops
    /// 112 short of it and is kept to one line.
    /// </summary>
    static SceneObject AdsBlockButton() =>
        BareButton("AdsBlockButton", Tone.Plain, AdsBlock.OnClick,
            Caption("광고제거상품", 40).FillX(20, 112).OneLine(),
            Text("AdsBlockPercentText", 40).Right(16, 100).Tinted(Theme.Gold),
            Sign(Mark.Check, "AdsRemovedMark").Right(36, 60).CenterY(60).Tinted(Theme.Rare));

    /// <summary>
    /// The order here is the order on screen. A card given an Item is bought through PurchaseItem
    /// for gold or crystals, while one given a string is a store product bought through IAPCaster.
    /// A mistyped string still compiles, but fails when the card reads its product.
    /// </summary>
    static SceneObject Shelves() =>
        Stack("Shelves", 18,
            Category("CategoryVarietyText", "잡화점"),
            Shelf(
                ShopCard.ForAd("AdHeartButton", Goods.Hearts, Limit.AdHeart, AdManager.GainHeart, "hearts"),
                ShopCard.ForAd("AdTpButton", Goods.TraitPoints, Limit.AdTp, AdManager.GainTp, "upgrade"),
                ShopCard.For(Item.Heart, "hearts"),
                ShopCard.For(Item.Tp1daily1, "upgrade"),
                ShopCard.For(Item.Tp1daily2, "upgrade"),
                ShopCard.For(Item.Tp1daily3, "upgrade"),
                ShopCard.For(Item.Trait1, "tied-scroll"),
                ShopCard.For(Item.Trait11, "scroll-unfurled"),
                ShopCard.For(Item.Trait115, "spell-book"),
                ShopCard.For(Item.Tp1, "upgrade"),
                ShopCard.For(Item.Tp10, "rank-3"),
                ShopCard.For(Item.Tp100, "star-medal")),
            Category("CategoryCrystalText", "크리스탈"),
            FirstBuyBonus(),
            Shelf(
                ShopCard.For("pack1", "cut-diamond"),
                ShopCard.For("pack3", "gems"),
                ShopCard.For("pack4", "crystal-bars"),
                ShopCard.For("pack5", "crystal-cluster"),
                ShopCard.For("pack6", "crystal-growth"),
                ShopCard.For("pack7", "open-treasure-chest")),
            Category("CategoryMoneyText", "돈"),
            Shelf(
                ShopCard.For(Item.Gold1, "two-coins"),
                ShopCard.For(Item.Gold2, "coins"),
                ShopCard.For(Item.Gold3, "coins-pile"),
                ShopCard.For(Item.Gold4, "gold-bar"),
                ShopCard.For(Item.Gold5, "gold-stack"),
                ShopCard.For(Item.Gold6, "open-treasure-chest")),
            Category("CategoryMonthlyText", "월1회한정"),
            Shelf(
                ShopCard.For(Item.Monthly40Tp, "rank-3"),
                ShopCard.For(Item.Monthly60Trait, "scroll-unfurled"),
                ShopCard.For("monthlycrystalpack", "present")),
            Category("CategoryLimitedText", "1회한정"),
            Shelf(
                ShopCard.For(Item.Limited20Tp, "upgrade"),
                ShopCard.For("limitedonetraitpoint50", "rank-3"),
                ShopCard.For("limitedonetraitpoint110", "star-medal"),
                ShopCard.For("limitedonecrystal1000", "crystal-bars"),
                ShopCard.For("limitedonecrystal5000", "crystal-growth"),
                ShopCard.For("limitedonecrystal10000", "open-treasure-chest")),
            Group("Foot").High(20));

    /// <summary>
    /// Measured from the bottom of a box 110 high: the rule takes 0 to 4 and the heading 6 to 86,
    /// which leaves 24 free above to part it from the shelf before.
    /// </summary>
    static SceneObject Category(string name, string key) =>
        Group("Category",
            Heading(name, 58, Align.Start).Says(key).FillX(12, 12).Bottom(6, 80),
            Block("Rule", Theme.Trim).FillX(12, 12).Bottom(0, 4)).High(110);

    static SceneObject FirstBuyBonus() =>
        Plate("FirstBuyBonus", Surface.Slot, Text("FirstBuyBonusText").Says("첫구매두배보너스문구").Fill(30, 6).Tinted(Theme.Hyper)).High(100);

    /// <summary>
    /// Tiles stand three to a row, so the twelve cards of the first shelf make four rows. A number
    /// of cards that three does not divide leaves the last row short.
    /// </summary>
    static SceneObject Shelf(params ReadOnlySpan<SceneObject> cards) => Tiles("Shelf", 3, ShopCard.Height, 16, cards);
}
