/*
 * Draws random numbers from a seed held in the run's state, which the static helpers and every
 * instance share and each draw advances. For a weighted draw, AddWeight fills an instance, and
 * StartWeightRandom calls Pick once per wanted result, then empties it. Results are indexes in the
 * order of adding.
 */
namespace Quorvane.Game.Framework;

/// <summary>Self-seeded draws. An instance collects weighted entries and draws from them without replacement.</summary>
public sealed class CusRandom
{
    const int FloatSteps = 100_000;

    sealed class State
    {
        public int RandomSeed = Clock.Now.Millisecond;
    }

    readonly List<(int Weight, Action<object?>? Action, object? Data)> entries = [];

    /// <summary>From 0 to below the size of <paramref name="max"/>; any non-negative number for 0.</summary>
    public static int RandomInt(int max)
    {
        var state = Run.State<State>();
        var value = new Random(state.RandomSeed).Next();
        // Each draw builds a new generator, so without this step the next one would repeat the
        // same value.
        state.RandomSeed += 7;
        return max == 0 ? value : value % max;
    }

    public static int Range(int min, int max) => min + RandomInt(max - min);

    /// <summary>
    /// Draws in steps of 1/100,000: 0.5 to 1.5 becomes a whole number from 50,000 to 149,999, so
    /// the result stays below 1.5.
    /// </summary>
    public static float Range(float min, float max) =>
        Range((int)(min * FloatSteps), (int)(max * FloatSteps)) / (float)FloatSteps;

    /// <summary>Takes a random element out of the list.</summary>
    public static T RandomOneFromList<T>(ref List<T> list) => Util.TakeAt(list, RandomInt(list.Count));

    public static T RandomOneFromList<T>(List<T> list) => list[RandomInt(list.Count)];

    /// <summary>
    /// A count that covers the whole list returns that same instance in its old order; a smaller
    /// one gives a new list and leaves the source intact.
    /// </summary>
    public static List<T> RandomFromList<T>(List<T> list, int count) =>
        count >= list.Count ? list : Util.Draw(list, count, RandomInt);

    public static List<T> RandomList<T>(List<T> list) => Util.Draw(list, list.Count, RandomInt);

    /// <summary>The index of one pick from weights written "w1,w2,…", or -1.</summary>
    public static int RandomByWeightStr(string? weightStr) =>
        string.IsNullOrEmpty(weightStr)
            ? -1
            : weightStr
                .Split(',')
                .Aggregate(new CusRandom(), (draw, weight) => draw.AddWeight(int.Parse(weight)))
                .StartWeightRandom();

    public CusRandom AddWeight(int weight, Action<object?>? weightAction = null, object? data = null)
    {
        entries.Add((weight, weightAction, data));
        return this;
    }

    public int StartWeightRandom() => StartWeightRandom(1)[0];

    public int[] StartWeightRandom(int count) => StartWeightRandom(count, out _);

    public T? StartWeightRandom<T>() => StartWeightRandom<T>(1)[0];

    public T?[] StartWeightRandom<T>(int count)
    {
        StartWeightRandom(count, out var datas);
        // A pick of -1, or data of another type, becomes the default value.
        return [.. datas.Select(data => data is T typed ? typed : default)];
    }

    /// <summary>The picked indexes, -1 once no weight is left. The entries are used up afterwards.</summary>
    public int[] StartWeightRandom(int count, out object?[] datas)
    {
        int[] picks = [.. Enumerable.Range(0, count).Select(_ => Pick())];
        datas = [.. picks.Select(index => index < 0 ? null : entries[index].Data)];
        // Only now, as the data above is looked up by index.
        entries.Clear();
        return picks;
    }

    int Pick()
    {
        var totalWeight = entries.Sum(entry => entry.Weight);
        // A total of 0 must stop here, since RandomInt(0) can give any number and the walk below
        // would run off the end.
        if (totalWeight <= 0)
            return -1;
        var index = 0;
        // With weights 2, 3, 5 a roll of 4 passes the first, leaving 2, and stops at index 1. A
        // weight of 0 is always passed over.
        for (var roll = RandomInt(totalWeight); roll >= entries[index].Weight; index++)
            roll -= entries[index].Weight;
        var picked = entries[index];
        picked.Action?.Invoke(picked.Data);
        // Zeroed rather than removed, so that later picks keep their indexes.
        entries[index] = picked with { Weight = 0 };
        return index;
    }
}
