namespace Quorvane.Game.Economy;

/// <summary>One line of a reward or a cost. Two lines with equal fields are still two lines.</summary>
public sealed class ItemData(EItemType itemType, int num, bool showAdIcon = false)
{
    public EItemType itemType = itemType;
    public int num = num;

    /// <summary>The line is the bonus for watching an advert.</summary>
    public bool showAdIcon = showAdIcon;

    public ItemData()
        : this(default, 0) { }

    /// <summary>A line for each positive count, in the order given.</summary>
    public static List<ItemData> Lines(params IEnumerable<(EItemType Type, int Count)> counts) =>
        [.. counts.Where(line => line.Count > 0).Select(line => new ItemData(line.Type, line.Count))];
}
