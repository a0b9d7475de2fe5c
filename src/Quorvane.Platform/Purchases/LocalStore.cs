using Newtonsoft.Json;

namespace Quorvane.Platform;

/// <summary>
/// Sells for nothing, after a sheet has asked. What is owned for good is kept in the document file, so another device
/// that shares the file can restore it.
/// </summary>
public sealed class LocalStore(DocumentFile documents) : IStoreService
{
    const string Collection = "Store";
    const string Owned = "Owned";
    const string Confirm = "Confirm";

    readonly Dictionary<string, ProductDefinition> products = [];
    IStoreListener? listener;

    public void Start(IReadOnlyList<ProductDefinition> catalogue, IStoreListener listener)
    {
        this.listener = listener;
        foreach (var product in catalogue.Where(product => product.Id.Length > 0))
            products.TryAdd(product.Id, product);
        Connect(listener).Forget();
    }

    public StoreProduct? Find(string productId) =>
        products.TryGetValue(productId, out var product)
            ? new(product.Title, product.Dollars, "USD", $"${product.Dollars:0.00}")
            : null;

    public void Buy(string productId) => Sell(products[productId]).Forget();

    public void Restore() => DeliverOwned().Forget();

    static async Task Connect(IStoreListener listener)
    {
        if (await ServiceHealth.TryReach(Service.Store))
            listener.OnInitialized();
        else
            listener.OnInitializeFailed(StoreFailure.PurchasingUnavailable);
    }

    async Task Sell(ProductDefinition product)
    {
        var isOpen = await ServiceHealth.AnswersInTime(Service.Store);
        if (isOpen && !await Confirms(Find(product.Id)!))
            listener?.OnPurchaseFailed(product.Id, StoreFailure.UserCancelled);
        else if (isOpen && ServiceHealth.IsUp(Service.Store) && Order(product) is { } orderId)
            listener?.ProcessPurchase(product.Id, ReceiptFor(orderId));
        else
            listener?.OnPurchaseFailed(product.Id, StoreFailure.PurchasingUnavailable);
    }

    async Task DeliverOwned()
    {
        if (!await ServiceHealth.AnswersInTime(Service.Store))
            return;
        foreach (var (productId, orderId) in documents.Get(Collection, Owned) ?? [])
            listener?.ProcessPurchase(productId, ReceiptFor($"{orderId}"));
    }

    static async Task<bool> Confirms(StoreProduct product)
    {
        var sheet = new Sheet(
            "Purchase",
            product.Title,
            $"Buy this for {product.PriceText}?",
            new SheetButton(Confirm, "Buy", IsMain: true),
            new SheetButton("Cancel", "Cancel")
        )
        {
            Picture = SheetPicture.Purchase,
            Note = "Stand-in store. No money is charged.",
        };
        return (await Run.Get<ISheetPresenter>().Ask(sheet)).Button == Confirm;
    }

    /// <summary>Books a sale and gives its order id, or null when the books cannot be written.</summary>
    string? Order(ProductDefinition product)
    {
        try
        {
            var number = 0L;
            documents.Update(Collection, "Orders", orders => orders["count"] = number = orders.CountOf("count") + 1);
            var orderId = $"order-{number:D6}";
            if (!product.IsConsumable)
                documents.Update(Collection, Owned, owned => owned[product.Id] = orderId);
            return orderId;
        }
        catch (IOException cause)
        {
            Log.Exception(cause);
            return null;
        }
    }

    static Receipt ReceiptFor(string orderId) =>
        new(
            $"transaction-{orderId}",
            JsonConvert.SerializeObject(new { json = JsonConvert.SerializeObject(new { orderId }) })
        );
}
