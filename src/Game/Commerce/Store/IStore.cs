namespace Thousandfold;

/// <summary>Where real-money products are bought. It calls back on the game's thread, never inside the call that asked.</summary>
public interface IStore
{
    /// <summary>Registers the products, all of them consumables.</summary>
    void Initialize(IStoreListener listener, IReadOnlyList<string> productIds);

    /// <summary>The price as the store writes it, or null for a product that cannot be bought.</summary>
    string? PriceOf(string productId);

    void InitiatePurchase(string productId);
}

/// <summary>What a store reports to.</summary>
public interface IStoreListener
{
    void OnInitialized();

    void OnInitializeFailed(string error);

    /// <summary>Grants a product. True tells the store that the purchase is complete; otherwise it stays open there.</summary>
    bool ProcessPurchase(string productId);

    void OnPurchaseFailed(string productId, string reason);
}
