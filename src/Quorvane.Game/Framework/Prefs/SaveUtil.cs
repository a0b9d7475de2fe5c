namespace Quorvane.Game.Framework;

/// <summary>Stores a record that is too precious to drop: an unreadable text is the caller's to deal with.</summary>
public static class SaveUtil
{
    public static T LoadFromJSON<T>(string key)
        where T : new() =>
        PrefUtil.GetString(key) is { } text
            ? StoredJson.Read<T>(text, $"The stored value {key}")
                ?? throw new InvalidDataException($"The stored value {key} holds no record.")
            : new T();

    public static void SaveToJSON<T>(string key, T obj) => PrefUtil.SetObject(key, obj);
}
