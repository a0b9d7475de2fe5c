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

    // Members of the orders, so that a sale is counted, left pending and owned in one write. Older files lack them,
    // and keep what is owned in a document of its own.
    const string Count = "count";
    const string Pending = "pending";
    const string OwnedInOrders = "owned";

    /// <summary>Drawn as the books begin, so that numbers that begin again, on a file lost or damaged, make new ids.</summary>
    const string Series = "series";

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
            await documents.WhenFree(() =>
                documents.Update(
                    Collection,
                    Orders,
                    orders => PendingIn(orders).Property(OrderOf(transactionId), StringComparison.Ordinal)?.Remove()
                )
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
        else if (isOpen && ServiceHealth.IsUp(Service.Store) && await Order(product) is { } orderId)
            listener?.ProcessPurchase(product.Id, ReceiptFor(orderId));
        else
            listener?.OnPurchaseFailed(product.Id, StoreFailure.PurchasingUnavailable);
    }

    async Task DeliverOwned()
    {
        if (!await ServiceHealth.AnswersInTime(Service.Store))
            return;
        var owned = (TryGet(Orders)?[OwnedInOrders] as JObject ?? []).Properties();
        var ownedBefore = (TryGet(Owned) ?? []).Properties();
        foreach (var product in owned.Concat(ownedBefore).DistinctBy(product => product.Name))
            listener?.ProcessPurchase(product.Name, ReceiptFor($"{product.Value}"));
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

    /// <summary>Books a sale in one write and gives its order id, or null when the books cannot be written.</summary>
    async Task<string?> Order(ProductDefinition product)
    {
        try
        {
            var orderId = "";
            await documents.WhenFree(() =>
                documents.Update(
                    Collection,
                    Orders,
                    orders =>
                    {
                        // Books begun afresh, on a new file or one that lost its books, draw a series of their own: ids
                        // of an earlier file may still be held as paid, and a new sale must not pass for one.
                        if (orders.CountOf(Count) == 0)
                            orders[Series] = $"-{Rng.NewGuid():N}"[..9];
                        var number = orders.CountOf(Count) + 1;
                        orders[Count] = number;
                        orderId = $"order-{number:D6}{(orders[Series] as JValue)?.Value as string}";
                        PendingIn(orders)[orderId] = product.Id;
                        if (!product.IsConsumable)
                            MemberIn(orders, OwnedInOrders)[product.Id] = orderId;
                    }
                )
            );
            return orderId;
        }
        catch (IOException cause)
        {
            Log.Exception(cause);
            return null;
        }
    }

    /// <summary>The sales still pending, by order id. A damaged entry is no sale.</summary>
    List<(string OrderId, string ProductId)> PendingSales() =>
        TryGet(Orders)?[Pending] is JObject pending
            ?
            [
                .. pending
                    .Properties()
                    .Where(sale => sale.Value.Type == JTokenType.String)
                    .Select(sale => (sale.Name, (string)sale.Value!)),
            ]
            : [];

    /// <summary>Null also for a document that cannot be read: the file has said why already, or is out of reach for now.</summary>
    JObject? TryGet(string id)
    {
        try
        {
            return documents.Get(Collection, id);
        }
        catch (IOException)
        {
            return null;
        }
    }

    static JObject PendingIn(JObject orders) => MemberIn(orders, Pending);

    static JObject MemberIn(JObject orders, string name)
    {
        if (orders[name] is not JObject member)
            orders[name] = member = [];
        return member;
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
