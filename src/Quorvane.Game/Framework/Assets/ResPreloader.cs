/*
 * Loads a named group of assets, picked by label, and holds them until Release or ReleaseAll drops
 * the name. The labels become a list of keys at once; from the next frame the keys are loaded one
 * by one, with progress after each and completion at the end. The instance belongs to the run, and
 * its two callbacks are shared by its loads, so they should be in place before that next frame.
 */
namespace Quorvane.Game.Framework;

/// <summary>How the assets of several labels are combined.</summary>
public enum MergeMode
{
    UseFirst,
    Union,
    Intersection,
}

/// <summary>Loads the assets that carry a label ahead of their use, reporting its progress. It never throws.</summary>
public sealed class ResPreloader
{
    readonly Dictionary<string, List<object>> _handleDict = [];

    public Action<float>? progressCallback;

    /// <summary>Called with true after a failure too: the game can do without what was not preloaded.</summary>
    public Action<bool>? completeCallback;

    public static ResPreloader Instance => Run.State<ResPreloader>();

    public void LoadResourceAsync<T>(string label, string assetName)
        where T : class => LoadResourcesAsync<T>([label], assetName, MergeMode.Union);

    public void LoadResourcesAsync<T>(IEnumerable<string> labels, string assetName, MergeMode mergeMode)
        where T : class => Load<T>(KeysOf(labels, mergeMode), assetName).Forget();

    public void Release(string assetName)
    {
        // This drops only the list held here; ResMgr keeps a loaded asset for the run.
        if (_handleDict.Remove(assetName))
            Logger.Log($"Asset with name {assetName} released successfully.");
        else
            Logger.LogWarning($"Asset with name {assetName} was not found.");
    }

    public void ReleaseAll()
    {
        _handleDict.Clear();
        Logger.Log("All assets released successfully.");
    }

    async Task Load<T>(List<string> keys, string assetName)
        where T : class
    {
        await Clock.NextFrame();
        if (keys.Count == 0)
            Logger.LogError($"Failed to load resource locations: no asset is labelled for {assetName}.");
        else
            await LoadAll<T>(keys, assetName);
        completeCallback?.Invoke(true);
    }

    async Task LoadAll<T>(List<string> keys, string assetName)
        where T : class
    {
        try
        {
            // The list is stored only after the last key, so one missing asset means nothing new
            // is kept under the name. With four keys progress goes 0.25, 0.5, 0.75, 1; a failure
            // stops it short, though completeCallback still follows.
            List<object> assets = [];
            foreach (var key in keys)
            {
                assets.Add(await ResMgr.LoadAsync<T>(key) ?? throw new FileNotFoundException($"{key} is missing."));
                progressCallback?.Invoke((float)assets.Count / keys.Count);
            }
            _handleDict[assetName] = assets;
            Logger.Log($"Asset with name {assetName} loaded successfully.");
        }
        catch (Exception e)
        {
            Logger.LogError($"Failed to load asset with name {assetName}: {e.Message}");
        }
    }

    static List<string> KeysOf(IEnumerable<string> labels, MergeMode mergeMode)
    {
        // Aggregate throws on an empty sequence, so having no labels at all is turned into one
        // empty set.
        var sets = labels.Select(AssetStore.KeysLabelled).DefaultIfEmpty([]);
        // For labels holding a, b and b, c, Union gives a, b, c, Intersection gives b, and
        // UseFirst gives a, b: the first set that is not empty.
        var keys = sets.Aggregate(
            (sofar, next) =>
                mergeMode switch
                {
                    MergeMode.Union => sofar.Union(next),
                    MergeMode.Intersection => sofar.Intersect(next),
                    _ => sofar.Any() ? sofar : next,
                }
        );
        return [.. keys.Distinct()];
    }
}
