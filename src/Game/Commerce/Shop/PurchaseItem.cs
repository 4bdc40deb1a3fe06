/*
 * Takes the player from an item button to the confirm window. OnClick remembers the choice in
 * whatItem, fills in the text and the price, and opens the window; PurchaseConfirm later reads
 * whatItem and resets it.
 */
namespace Thousandfold;

/// <summary>The shop's item buttons: each puts its item into the confirm window.</summary>
static class PurchaseItem
{
    /// <summary>The item that waits for the confirm button.</summary>
    public static Item whatItem;

    public enum Item
    {
        None,
        Heart,
        Trait1,
        Trait11,
        Trait115,
        Tp1daily1,
        Tp1daily2,
        Tp1daily3,
        Tp1,
        Gold1,
        Gold2,
        Gold3,
        Gold4,
        Gold5,
        Gold6,
        Monthly40Tp,
        Monthly60Trait,
        Limited20Tp,
        Tp10,
        Tp30,
        Tp100,
    }

    public static void OnClick(Item what)
    {
        SoundManager.Click();
        // The order matters: Refuses shows a message, so it is asked last, for a known item and
        // with no window open. An item without a limit yields null here, which counts as not
        // refused.
        if (Objects.purchaseConfirmWindowObj.IsActive || ShopItem.Of(what) is not { } item || item.Limit?.Refuses() == true)
        {
            return;
        }

        whatItem = what;
        Objects.purchaseConfirmWindowBodyText.Text = $"{Language.RenderString("구매확인문구")}\n{item.ConfirmLine}";
        ShopDialogs.ShowPrice(item.Price);
        Then();
    }

    public static void Then() => Calculator.ActiveOnUpSizingEffect(Objects.purchaseConfirmWindowObj);
}
