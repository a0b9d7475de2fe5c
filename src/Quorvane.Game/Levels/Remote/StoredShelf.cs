namespace Quorvane.Game.Levels;

/// <summary>Objects kept by id in the preferences, with an index so that the lowest ids can make room.</summary>
sealed class StoredShelf<T>(string indexKey, Func<int, string> keyOf, int capacity)
    where T : class
{
    readonly ObjectPrefData<Dictionary<int, bool>> index = new(indexKey, []);
    readonly Dictionary<int, T?> alreadyRead = [];

    /// <summary>What was first read under the id in this run: a level does not change under the player's hands.</summary>
    public T? Get(int id)
    {
        if (alreadyRead.TryGetValue(id, out var item) || !index.Value.ContainsKey(id))
            return item;
        if (PrefUtil.GetObject<T?>(keyOf(id), null) is { } stored)
            return alreadyRead[id] = stored;
        Drop(id);
        return null;
    }

    public void Put(int id, T item)
    {
        PrefUtil.SetObject(keyOf(id), item);
        index.Value[id] = true;
        index.Save();
    }

    public void Trim()
    {
        foreach (var id in index.Value.Keys.OrderDescending().Skip(capacity).ToList())
            Drop(id);
    }

    void Drop(int id)
    {
        PrefUtil.DeleteKey(keyOf(id));
        index.Value.Remove(id);
        index.Save();
    }
}
