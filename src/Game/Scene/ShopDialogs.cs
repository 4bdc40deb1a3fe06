/*
 * Builds the window that confirms a purchase and the one that sells the removal of ads. Both pass
 * a heading, two buttons and a body to Question, which places them and wires up the refusal.
 * ShowPrice fills in the price of the first window, and has to run for each new offer, because
 * Confirm leaves the amount blank.
 */
namespace Thousandfold;

/// <summary>The shop's two confirm windows.</summary>
static class ShopDialogs
{
    public static SceneObject Confirm() =>
        Question("ConfirmWindow_Yes_Or_No", 780,
            Heading("PurchaseConfirmTitleText").Says("구매확인탑텍스트"),
            Button("PurchaseConfirmCancel", Tone.Plain, "구매확인Cancel", labelName: "PurchaseConfirmCancelText"),
            Button("PurchaseConfirmOk", Tone.Primary, "구매확인OK", PurchaseConfirm.OnClick, "PurchaseConfirmOkText"),
            Text("PurchaseConfirmBodyText", 54).FillX(60, 60).Top(170, 220),
            Plate("PurchaseConfirmPrice", Surface.Pill,
                CrystalIcon().Left(30, 64).CenterY(64),
                GoldIcon().Left(30, 64).CenterY(64),
                Text("Amount", 54).FillX(100, 50)).CenterX(400).Top(420, 104));

    public static SceneObject RemoveAds() =>
        Question("ConfirmRemoveAds", 900,
            Heading().Says("광고제거상품"),
            Button("RemoveAdsCancel", Tone.Plain, "구매확인Cancel"),
            Button("RemoveAdsOk", Tone.Primary, null, IAPCaster.PurchaseRemoveAds, "PurchaseConfirmOkText(AdRemove)")
                .With<Button>(button => button.Owner[0].Reads("…")),
            Text("PurchaseRemoveAdsBodyText", 46).Says("광고제거설명").FillX(60, 60).FillY(170, 220));

    /// <summary>
    /// The indexes follow the order of children in PurchaseConfirmPrice: crystal, gold, amount.
    /// Both icons stand in one spot, so exactly one is made active.
    /// </summary>
    public static void ShowPrice(Price price)
    {
        var tag = Objects.purchaseConfirmWindowPrice;
        tag[0].SetActive(!price.IsGold);
        tag[1].SetActive(price.IsGold);
        tag[2].Get<Label>().Text = Calculator.PointWrite(price.Amount);
    }

    static SceneObject Question(
        string name, float height, SceneObject heading, SceneObject no, SceneObject yes, params ReadOnlySpan<SceneObject> body)
    {
        var dialog = Dialog(name, 1160, height,
            [heading.FillX(60, 60).Top(44, 110), .. body, Across("Answers", 32, no, yes).FillX(60, 60).Bottom(56, 136)]);
        // Added only now, because the handler needs the finished dialog. The accepting button gets
        // no such handler here, so closing after a yes is left to its own action.
        no.OnClick(dialog.Hide).OnClick(SoundManager.Back);
        return dialog;
    }
}
