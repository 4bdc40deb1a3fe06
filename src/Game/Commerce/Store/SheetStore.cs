/*
 * Plays the part of a store on the desktop, with prices from the Product table and the player's
 * answer from a StoreSheet. IAPManager initializes it first, which sets the listener that later
 * hears of each purchase.
 */
namespace Thousandfold;

/// <summary>The store of a desktop, which has none: a sheet that shows the price and charges nothing.</summary>
sealed class SheetStore : IStore
{
    IStoreListener listener = null!;
    IReadOnlyList<string> productIds = [];

    public void Initialize(IStoreListener listener, IReadOnlyList<string> productIds)
    {
        (this.listener, this.productIds) = (listener, productIds);
        // Deferred because IStore promises never to call back inside the call that asked.
        Outside.Later(listener.OnInitialized);
    }

    public string? PriceOf(string productId) =>
        productIds.Contains(productId) && Product.Of(productId) is { } product ? $"₩{Calculator.PointWrite(product.Won)}" : null;

    /// <summary>
    /// Expects a product that PriceOf knows, which IAPManager.Purchase checks beforehand.
    /// </summary>
    public void InitiatePurchase(string productId) =>
        StoreSheet.Instance.Open(Product.Of(productId)!, PriceOf(productId)!, isBought =>
        {
            if (!isBought)
            {
                listener.OnPurchaseFailed(productId, "Cancelled");
            }
            else if (!listener.ProcessPurchase(productId))
            {
                // The goods are already in the record in memory at this point.
                Log.Warning($"The purchase of {productId} is not saved yet.");
            }
        });
}
