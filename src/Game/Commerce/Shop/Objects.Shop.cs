/*
 * Holds the scene objects of the shop and of its two confirm windows, found once by name so that
 * the purchase code can use them directly. FindShop has to run before any of that code, since the
 * fields start as null or as empty dictionaries. It looks everything up first and then hides what
 * must not be seen at the start.
 */
namespace Thousandfold;

partial class Objects
{
    public static SceneObject shopPanel = null!;
    public static Label shopCrystalText = null!;
    public static Label shopGoldText = null!;
    public static SceneObject blockShopPanel = null!;
    public static SceneObject firstBuyBonusObj = null!;
    /// <summary>
    /// Keyed by the limit itself, so a new limit needs an object in the scene with the name in its
    /// SoldMark.
    /// </summary>
    public static Dictionary<Limit, SceneObject> soldIcons = [];
    public static Dictionary<Product, Label> productPriceTexts = [];

    public static SceneObject purchaseConfirmWindowObj = null!;
    /// <summary>
    /// PurchaseItem writes the body text here, while PurchaseConfirm uses the cancel label below to
    /// reach the button that closes the window.
    /// </summary>
    public static Label purchaseConfirmWindowBodyText = null!;
    public static Label purchaseConfirmWindowCancelText = null!;
    public static SceneObject purchaseConfirmWindowPrice = null!;

    public static Image removeAdsButtonImage = null!;
    public static Label removeAdsText = null!;
    public static SceneObject adsRemovedMark = null!;
    public static SceneObject removeAdsConfirmWindow = null!;
    public static Label removeAdsConfirmText = null!;

    static void FindShop()
    {
        shopPanel = Find("ShopWindow");
        shopCrystalText = Find<Label>("ShopCrystalText");
        shopGoldText = Find<Label>("ShopGoldText");
        blockShopPanel = Find("BlockShopPanel");
        firstBuyBonusObj = Find("FirstBuyBonus");
        soldIcons = Limit.All.ToDictionary(limit => limit, limit => Find(limit.SoldMark));
        SetPriceText();

        purchaseConfirmWindowObj = Find("ConfirmWindow_Yes_Or_No");
        purchaseConfirmWindowBodyText = Find<Label>("PurchaseConfirmBodyText");
        purchaseConfirmWindowCancelText = Find<Label>("PurchaseConfirmCancelText");
        purchaseConfirmWindowPrice = Find("PurchaseConfirmPrice");

        removeAdsButtonImage = Find<Image>("AdsBlockButton");
        removeAdsText = Find<Label>("AdsBlockPercentText");
        adsRemovedMark = Find("AdsRemovedMark");
        removeAdsConfirmWindow = Find("ConfirmRemoveAds");
        removeAdsConfirmText = Find<Label>("PurchaseRemoveAdsBodyText");

        // Hidden only after the lookups above, which fill these fields.
        firstBuyBonusObj.Hide();
        purchaseConfirmWindowObj.Hide();
        removeAdsConfirmWindow.Hide();
        blockShopPanel.Hide();
    }

    /// <summary>
    /// IAPManager later goes through these pairs to write the store's prices; a product without a
    /// price there keeps the text that its label has.
    /// </summary>
    static void SetPriceText() => productPriceTexts = Product.All.ToDictionary(product => product, product => Find<Label>(product.PriceLabel));
}
