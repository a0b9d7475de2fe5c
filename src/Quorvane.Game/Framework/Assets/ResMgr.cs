namespace Quorvane.Game.Framework;

/// <summary>The game's door to the asset store. A key with no asset gives null.</summary>
public static partial class ResMgr
{
    /// <summary>The store is ready from the run's start, so this only calls back on the next frame.</summary>
    public static void Init(Action? callback) => Run.Current.MainThread.Post(() => callback?.Invoke());

    /// <summary>Loads a text (as a string), a sprite, a clip or the mixer. It stays loaded for the run.</summary>
    public static Task<T?> LoadAsync<T>(string key)
        where T : class => AssetStore.LoadAsync<T>(key);

    public static bool AddressableResourceExists(string key) => AssetStore.Exists(key);
}
