namespace Quorvane.Game.Framework;

// Random picks.
public static partial class Util
{
    /// <summary>Takes a random element out of the list. An empty list gives the default value.</summary>
    public static T? RandomOneFromList<T>(List<T> list) =>
        list.Count == 0 ? default : TakeAt(list, Rng.Range(0, list.Count));

    /// <summary>Distinct random elements, or the list itself when it has no more than that.</summary>
    public static List<T> RandomFromList<T>(List<T> list, int count) =>
        count >= list.Count ? list : Draw(list, count, size => Rng.Range(0, size));

    internal static List<T> Draw<T>(List<T> list, int count, Func<int, int> indexBelow)
    {
        List<T> left = [.. list];
        List<T> drawn = [];
        while (drawn.Count < count)
            drawn.Add(TakeAt(left, indexBelow(left.Count)));
        return drawn;
    }

    internal static T TakeAt<T>(List<T> list, int index)
    {
        var element = list[index];
        list.RemoveAt(index);
        return element;
    }
}
