/*
 * Builds the cards that ShopWindow lays on its shelves. The two For methods and ForAd differ in
 * where the offer comes from, how it is paid and what a click does; each passes its parts to Card,
 * which does the common layout. Looks supplies the colours by kind of goods, PriceTag the strip at
 * the bottom, and SoldMark the cover for offers with a limit.
 */
namespace Thousandfold;

/// <summary>One offer of the shop: a picture, a name and a price. The whole card is its button.</summary>
static class ShopCard
{
    /// <summary>
    /// Card's fixed offsets depend on this: the picture ends at 296, the name spans 304 to 420, and
    /// the price starts at 550 - 28 - 100 = 422.
    /// </summary>
    public const float Height = 550;

    /// <summary>
    /// Card looks its goods up here without a fallback, so a kind that is missing throws while the
    /// shop is being built.
    /// </summary>
    static readonly Dictionary<Goods, (Hue Hue, Color Glow)> Looks = new()
    {
        [Goods.Hearts] = (Hue.Red, Theme.Legendary),
        [Goods.Coupons] = (Hue.Purple, Theme.Hero),
        [Goods.TraitPoints] = (Hue.Green, Theme.Rare),
        [Goods.Gold] = (Hue.Gold, Theme.Hyper),
        [Goods.Crystals] = (Hue.Cyan, Color.Hex(0x4fc6f5)),
    };

    /// <summary>
    /// The item must be known to ShopItem, since its price is read at once. The title is a function
    /// instead, so its text is not fixed here.
    /// </summary>
    public static SceneObject For(PurchaseItem.Item what, string shape)
    {
        var item = ShopItem.Of(what)!;
        var cost = Text("Cost").Reads(Calculator.PointWrite(item.Price.Amount));
        return Card($"Buy{what}", item.Goods, shape, () => item.Goods.Describe(item.Amount), item.Limit,
            PriceTag(cost, item.Price.IsGold ? GoldIcon() : CrystalIcon())).OnClick(() => PurchaseItem.OnClick(what));
    }

    /// <summary>A product of the store, whose price the store writes later.</summary>
    public static SceneObject For(string productId, string shape)
    {
        var product = Product.Of(productId)!;
        // A product that gives any crystals looks like crystals, even if it gives something else
        // too; one with zero crystals looks like trait points.
        var goods = product.Crystals > 0 ? Goods.Crystals : Goods.TraitPoints;
        return Card($"Buy_{productId}", goods, shape, () => product.Description, product.Limit,
            PriceTag(Text(product.PriceLabel).Reads("…"))).OnClick(() => IAPCaster.OnClick(productId));
    }

    public static SceneObject ForAd(string name, Goods goods, Limit limit, Action onClick, string shape) =>
        Card(name, goods, shape, () => goods.Describe(1), limit,
            PriceTag(Caption("광고보기", 42), Sign(Mark.Play), Tone.Good)).OnClick(onClick);

    /// <summary>
    /// A null limit means no daily caption and no sold mark. The sold mark is added last, so that
    /// it covers the picture, name and price.
    /// </summary>
    static SceneObject Card(string name, Goods goods, string shape, Func<string> title, Limit? limit, SceneObject priceTag)
    {
        var card = Plate(name, Surface.Card,
            Plate("Glow", Surface.Glow).CenterX(360).Top(10, 360).Tinted(Looks[goods].Glow.WithAlpha(0.3f)),
            Icon(shape, Looks[goods].Hue).CenterX(220).Top(76, 220),
            Text("Name", 42).Says(title).FillX(14, 14).Top(304, 116).OneLine(),
            priceTag.FillX(30, 30).Bottom(28, 100));
        if (limit is { IsDaily: true })
        {
            card.Add(Caption("하루한번", 32, Align.Start).FillX(24, 24).Top(12, 52).Tinted(Theme.Gold));
        }

        return limit is null ? card : card.With(SoldMark(limit.SoldMark));
    }

    /// <summary>
    /// Without an icon the label may use the full width, less 20 on each side. With one, the icon
    /// spans 30 to 82 and the label starts at 90.
    /// </summary>
    static SceneObject PriceTag(SceneObject label, SceneObject? icon = null, Tone tone = Tone.Plain) => icon is null
        ? Picture("Price", $"Ui/Button/{tone}", label.Fill(20, 0))
        : Picture("Price", $"Ui/Button/{tone}", icon.Left(30, 52).CenterY(52), label.FillX(90, 40).OneLine());

    static SceneObject SoldMark(string name) =>
        Plate(name, Surface.White,
            Picture("Stamp", $"Ui/Button/{Tone.Danger}", Caption("품절", 54).Fill(16, 4)).CenterX(350).Top(150, 116).Turned(12))
            .Tinted(Theme.Shade);
}
