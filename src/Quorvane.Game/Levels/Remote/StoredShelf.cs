namespace Quorvane.Game.Levels;

/// <summary>
/// Objects kept by id in the preferences, with an index so that the lowest ids can make room. What is stored is read
/// through <paramref name="read"/>, which may refuse it (null, or damage): it is then dropped.
/// </summary>
sealed class StoredShelf<T>(string indexKey, Func<int, string> keyOf, int capacity, Func<int, string, T?> read)
    where T : class
{
    readonly ObjectPrefData<Dictionary<int, bool>> index = new(indexKey, []);
    readonly Dictionary<int, T> alreadyRead = [];

    /// <summary>What is stored under the id, read once in the run.</summary>
    public T? Get(int id)
    {
        if (alreadyRead.TryGetValue(id, out var item) || !index.Value.ContainsKey(id))
            return item;
        if (Read(id) is { } stored)
            return alreadyRead[id] = stored;
        Drop(id);
        return null;
    }

    public void Put(int id, T item)
    {
        PrefUtil.SetObject(keyOf(id), item);
        alreadyRead[id] = item;
        index.Value[id] = true;
        index.Save();
    }

    public void Trim()
    {
        foreach (var id in index.Value.Keys.OrderDescending().Skip(capacity).ToList())
            Drop(id);
    }

    T? Read(int id)
    {
        if (PrefUtil.GetString(keyOf(id)) is not { Length: > 0 } text)
            return null;
        try
        {
            return read(id, text);
        }
        catch (InvalidDataException damage)
        {
            Logger.LogException(damage);
            return null;
        }
    }

    void Drop(int id)
    {
        PrefUtil.DeleteKey(keyOf(id));
        alreadyRead.Remove(id);
        index.Value.Remove(id);
        index.Save();
    }
}
