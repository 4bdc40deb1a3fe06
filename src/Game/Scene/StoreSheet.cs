/*
 * Asks the player to confirm a purchase and hands the answer to a callback. Build makes the hidden
 * panel and sets Instance, so it has to run before anything calls Open. Open fills the labels,
 * keeps the callback and shows the panel. The two buttons and Escape end in Close, which hides it
 * again and reports true only for the buy button.
 */
namespace Thousandfold;

/// <summary>The store's purchase sheet. It stands in front of the loading panel, which shades the screen for it.</summary>
sealed class StoreSheet(Label contents, Label price) : Component
{
    Action<bool>? decided;

    public static StoreSheet Instance { get; private set; } = null!;

    public static SceneObject Build()
    {
        var contents = Text("StoreProductText", 56);
        var price = Text("StorePriceText", 84).Tinted(Theme.Hyper);
        Instance = new StoreSheet(contents.Get<Label>(), price.Get<Label>());
        return Panel("StoreSheet", 1240, 1160,
            Heading().Says("스토어제목").FillX(60, 60).Top(44, 110),
            Plate("StoreOrder", Surface.Inset,
                Icon("shopping-bag").CenterX(170).Top(44, 170),
                contents.FillX(40, 40).Top(226, 170),
                price.FillX(40, 40).Top(400, 120)).FillX(60, 60).Top(176, 560),
            Caption("스토어무료안내", 44).FillX(60, 60).Top(760, 180).Tinted(Theme.Rare),
            Across("Answers", 32,
                Button("StoreCancel", Tone.Plain, "구매확인Cancel", () => Instance.Close(isBought: false)),
                Button("StoreBuy", Tone.Primary, "구매확인OK", () => Instance.Close(isBought: true))).FillX(60, 60).Bottom(56, 136))
            .Hidden().With(Instance);
    }

    public void Open(Product product, string priceText, Action<bool> then)
    {
        (contents.Text, price.Text, decided) = (product.Description, priceText, then);
        Owner.Show();
    }

    protected override void Update()
    {
        if (Keys.Released(Key.Escape))
        {
            Close(isBought: false);
        }
    }

    void Close(bool isBought)
    {
        Owner.Hide();
        (var then, decided) = (decided, null);
        // The field is already null by now, so a callback that calls Open again keeps the new one
        // it sets there, and a second Close without an Open reports nothing.
        then?.Invoke(isBought);
    }
}
