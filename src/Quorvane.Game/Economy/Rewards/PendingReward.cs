using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Quorvane.Game.Economy;

/// <summary>A reward that has been shown and not yet claimed. It is stored, so closing the game cannot lose it.</summary>
public sealed class PendingReward
{
    public string? title;
    public List<ItemData> items = [];
    public ItemSource itemSource;

    /// <summary>The bonus line, once its advert has been watched.</summary>
    public ItemData? adItem;
    public ADLocation adLocation;
    public string? orderId;

    /// <summary>The store's transaction that this reward pays, if any. Other rewards are stored as before.</summary>
    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    public string? sale;

    /// <summary>The chest of the journey that this reward opens, if any. Earlier builds stored their chests without it.</summary>
    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    public JourneyChest? chest;

    /// <summary>
    /// However it was stored, a reward takes nothing away, and has a line for each kind that it pays: a window builds a
    /// tile for every line, and a save may hold thousands.
    /// </summary>
    [OnDeserialized]
    void DropEmptyLines(StreamingContext _)
    {
        items = OneLineEach([.. items.Where(line => line.num > 0)]);
        adItem = adItem is { num: > 0 } ? adItem : null;
    }

    static List<ItemData> OneLineEach(List<ItemData> lines) =>
        [
            .. lines
                .GroupBy(line => (line.itemType, line.showAdIcon))
                .Select(kind =>
                    kind.Count() == 1
                        ? kind.First()
                        : new(
                            kind.Key.itemType,
                            int.CreateSaturating(kind.Sum(line => (long)line.num)),
                            kind.Key.showAdIcon
                        )
                ),
        ];

    public PendingReward() { }

    public PendingReward(
        string? title,
        List<ItemData> items,
        ItemSource source,
        ADLocation location,
        string? orderId
    ) =>
        (this.title, this.items, itemSource, adLocation, this.orderId) = (
            title,
            OneLineEach(items),
            source,
            location,
            orderId
        );
}

/// <summary>One of a city's two chests.</summary>
public sealed record JourneyChest(int City, ChestToOpen Chest);
