/*
 * Completes or refuses the sale of the item that PurchaseItem left waiting. OnClick shows the
 * loading panel, looks up the item and checks the player's means, then hands over to the Success
 * or Failure routine. Both routines hide the panel and close the window through its cancel button.
 */
namespace Thousandfold;

/// <summary>The OK button of the shop's confirm window.</summary>
static class PurchaseConfirm
{
    public static void OnClick()
    {
        Objects.loadingPanel.Show();
        if (ShopItem.Of(PurchaseItem.whatItem) is not { } item)
        {
            Log.Error("ㅋ");
            Objects.loadingPanel.Hide();
        }
        else if (item.Price.IsWithinMeans(Game.player))
        {
            Routine.Start(Success(item));
        }
        else
        {
            Routine.Start(Failure(notEnoughMoney: item.Price.IsGold));
            return;
        }

        // The routine has the item as its argument, so the choice can be cleared here. With None
        // waiting, another click finds no item and sells nothing.
        PurchaseItem.whatItem = PurchaseItem.Item.None;
    }

    static Steps Success(ShopItem item)
    {
        // The sale and the save come before the wait, so the success message speaks of goods
        // already given.
        item.SellTo(Game.player);
        Logging.Post(item.Price.IsGold ? "[골드구매]" : "[크리구매]", item.LogText);
        Battle.StaticSavePlayerData();
        yield return Wait.RealSeconds(0.5f);
        Battle.RenderMessageNotLanguage(item.SuccessMessage);
        AndThen();
    }

    static Steps Failure(bool notEnoughMoney)
    {
        yield return Wait.RealSeconds(0.2f);
        Objects.loadingPanel.Hide();
        Battle.Refuse(notEnoughMoney ? "돈이 부족합니다." : "캐시부족");
        PressCancel();
    }

    static void AndThen()
    {
        Objects.loadingPanel.Hide();
        SoundManager.Add(Game.collectSound);
        Calculator.RenderPlayerData();
        PressCancel();
    }

    /// <summary>
    /// The label sits inside the button, so the button is on the parent of the label's object.
    /// </summary>
    static void PressCancel() => Objects.purchaseConfirmWindowCancelText.Owner.Parent!.Get<Button>().Click();
}
