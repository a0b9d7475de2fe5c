using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quorvane.Platform;

/// <summary>
/// Sells for nothing, after a sheet has asked. What is owned for good is kept in the document file, so another device
/// that shares the file can restore it. So is each sale that the game has not yet acknowledged, which the next start
/// delivers again.
/// </summary>
public sealed class LocalStore(DocumentFile documents) : IStoreService
{
    const string Collection = "Store";
    const string Owned = "Owned";
    const string Orders = "Orders";
    const string Confirm = "Confirm";
    const string TransactionPrefix = "transaction-";

    // A member of the orders, so that a sale is counted and left pending in one write. Older files lack it.
    const string Pending = "pending";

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

    public async Task<bool> Acknowledge(string transactionId)
    {
        if (!await ServiceHealth.TryReach(Service.Store))
            return false;
        try
        {
            documents.Update(
                Collection,
                Orders,
                orders => PendingIn(orders).Property(OrderOf(transactionId), StringComparison.Ordinal)?.Remove()
            );
            return true;
        }
        catch (IOException cause)
        {
            Log.Exception(cause);
            return false;
        }
    }

    async Task Connect(IStoreListener listener)
    {
        if (!await ServiceHealth.TryReach(Service.Store))
        {
            listener.OnInitializeFailed(StoreFailure.PurchasingUnavailable);
            return;
        }
        listener.OnInitialized();
        foreach (var (orderId, productId) in PendingSales())
            listener.ProcessPurchase(productId, ReceiptFor(orderId));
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
            var orderId = "";
            documents.Update(
                Collection,
                Orders,
                orders =>
                {
                    var number = orders.CountOf("count") + 1;
                    orders["count"] = number;
                    orderId = $"order-{number:D6}";
                    PendingIn(orders)[orderId] = product.Id;
                }
            );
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

    /// <summary>The sales still pending, by order id. A damaged entry is no sale.</summary>
    List<(string OrderId, string ProductId)> PendingSales()
    {
        try
        {
            return documents.Get(Collection, Orders)?[Pending] is JObject pending
                ?
                [
                    .. pending
                        .Properties()
                        .Where(sale => sale.Value.Type == JTokenType.String)
                        .Select(sale => (sale.Name, (string)sale.Value!)),
                ]
                : [];
        }
        catch (IOException)
        {
            // The file has said why already, or is out of reach for now.
            return [];
        }
    }

    static JObject PendingIn(JObject orders)
    {
        if (orders[Pending] is not JObject pending)
            orders[Pending] = pending = [];
        return pending;
    }

    static string OrderOf(string transactionId) =>
        transactionId.StartsWith(TransactionPrefix, StringComparison.Ordinal)
            ? transactionId[TransactionPrefix.Length..]
            : transactionId;

    static Receipt ReceiptFor(string orderId) =>
        new(
            $"{TransactionPrefix}{orderId}",
            JsonConvert.SerializeObject(new { json = JsonConvert.SerializeObject(new { orderId }) })
        );
}
