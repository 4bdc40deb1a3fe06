namespace Thousandfold;

/// <summary>The game's side of the store: it registers the products, shows their prices, and starts and grants purchases.</summary>
sealed class IAPManager : Component, IStoreListener
{
    /// <summary>Null until the store is ready.</summary>
    IStore? storeController;

    public event Action<string, string>? onPurchaseFailed = (_, _) => Thousandfold.Purchase.Failed();

    public static IAPManager Instance { get; private set; } = null!;

    public string? GetPrice(string productId) => storeController?.PriceOf(productId);

    public void Purchase(string productId)
    {
        if (storeController?.PriceOf(productId) is null)
        {
            Log.Info("상품이 없거나 현재 구매가 불가능합니다");
            return;
        }

        storeController.InitiatePurchase(productId);
        Objects.loadingPanel.Show();
    }

    public void OnInitialized() => storeController = Host.Current.Store;

    public void OnInitializeFailed(string error) => Log.Info("초기화에 실패했습니다");

    // Saved first: a purchase that the store has closed is never offered again, so a crash in between would lose it.
    public bool ProcessPurchase(string productId)
    {
        OnPurchaseComplete(productId);
        return Battle.SavePlayerData();
    }

    public void OnPurchaseFailed(string productId, string reason)
    {
        Log.Info("구매에 실패했습니다");
        onPurchaseFailed?.Invoke(productId, reason);
    }

    protected override void OnAttach() => Instance = this;

    protected override void Start() => InitIAP();

    static void OnPurchaseComplete(string productId)
    {
        if (Product.Of(productId) is { } product)
        {
            Thousandfold.Purchase.Success(product);
        }
        else
        {
            Log.Error("뭔데요");
            Objects.loadingPanel.Hide();
        }
    }

    void InitIAP()
    {
        Host.Current.Store.Initialize(this, Array.ConvertAll(Product.All, product => product.Id));
        Routine.Start(GetPr());
    }

    Steps GetPr()
    {
        yield return Wait.Seconds(5);
        foreach (var (product, label) in Objects.productPriceTexts)
        {
            label.Text = GetPrice(product.Id) ?? label.Text;
        }
    }
}
