namespace Quorvane.Platform;

/// <summary>Sells the game's products. Outcomes reach the listener on later frames.</summary>
public interface IStoreService
{
    void Start(IReadOnlyList<ProductDefinition> catalogue, IStoreListener listener);

    /// <summary>Null for a product that the store does not know.</summary>
    StoreProduct? Find(string productId);

    void Buy(string productId);

    /// <summary>Delivers again everything that the player owns for good.</summary>
    void Restore();

    /// <summary>
    /// Tells the store that the delivery of a sale is stored, so that it can forget the sale. Until then the sale is
    /// pending, and the next start delivers it again. True once the store has heard; a restored sale is no longer
    /// pending, and is heard at once.
    /// </summary>
    Task<bool> Acknowledge(string transactionId);
}

/// <summary>Hears from the store.</summary>
public interface IStoreListener
{
    void OnInitialized();

    void OnInitializeFailed(StoreFailure reason);

    /// <summary>
    /// Takes a bought or restored product, or a sale that was pending when the game last ended, just after
    /// <see cref="OnInitialized"/>. A sale with a receipt stays pending until it is acknowledged.
    /// </summary>
    void ProcessPurchase(string productId, Receipt? receipt);

    void OnPurchaseFailed(string productId, StoreFailure reason);
}

/// <summary>A product as the game registers it, with the title and the dollar price that it suggests.</summary>
public sealed record ProductDefinition(string Id, bool IsConsumable, string Title, decimal Dollars);

/// <summary>A product as the store lists it.</summary>
public sealed record StoreProduct(
    string Title,
    decimal Price,
    string Currency,
    string PriceText,
    bool IsAvailable = true
);

/// <summary>Proof of a purchase. The payload is JSON whose member "json" is the order, as JSON again.</summary>
public sealed record Receipt(string TransactionId, string? Payload);

/// <summary>Why the store did not start, or did not sell.</summary>
public enum StoreFailure
{
    PurchasingUnavailable,
    UserCancelled,
}
