namespace Quorvane.Game.Framework;

// Making views from their templates.
public static partial class ResMgr
{
    /// <summary>The board makes tens of cells in one frame, so their templates must be at hand.</summary>
    static readonly string[] PreloadKeys =
    [
        "ThemedPuzzle/ThemedPuzzleCell.prefab",
        "ThemedPuzzlePad/ThemedPuzzlePadCell.prefab",
    ];

    sealed class Preloaded : Dictionary<string, ViewTemplate>;

    public static Dictionary<string, ViewTemplate> preloadDic => Run.State<Preloaded>();

    public static async Task PreLoad()
    {
        foreach (var template in await Task.WhenAll(PreloadKeys.Select(LoadAsync<ViewTemplate>)))
            if (template is not null)
                preloadDic[template.Key] = template;
    }

    /// <summary>A new view at once, or null when its template was not preloaded.</summary>
    public static Node? InstantiateByPreLoad(string key, Node? parent) =>
        preloadDic.GetValueOrDefault(key)?.Instantiate(parent);

    /// <summary>A new view: at once if its template was preloaded, otherwise on the next frame.</summary>
    public static async Task<Node> InstantiateAsync(string key, Node? parent = null) =>
        InstantiateByPreLoad(key, parent) ?? await InstantiateGameObjectAsync(key, parent);

    /// <summary>A new view on the next frame. If its parent has gone by then, the view is already destroyed.</summary>
    public static async Task<Node> InstantiateGameObjectAsync(string key, Node? parent)
    {
        await Clock.NextFrame();
        return InstantiateWaitForCompletion(key, parent);
    }

    public static Node InstantiateWaitForCompletion(string key, Node? parent) =>
        AssetStore.Load<ViewTemplate>(key)?.Instantiate(parent)
        ?? throw new KeyNotFoundException($"There is no view {key}.");

    public static void Release(Node instance) => instance.Destroy();
}
