using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quorvane.Game.Levels;

/// <summary>Reads level packs and daily levels from the cloud, and keeps the packs on the device.</summary>
public sealed class ThemePuzzleRemoteDataFetcher
{
    const int _cityCacheSize = 5;
    const int _levelCacheSize = 30;

    /// <summary>A pack holds the few levels of one city in some kilobytes; a longer one is damage, and not taken.</summary>
    public const int MaxPackLength = 256 * 1024;

    readonly StoredShelf<ThemePuzzleRemoteCityData> cities = new("savedCityKeys1.0", FormatCityKey, _cityCacheSize);
    readonly StoredShelf<ThemedPuzzleLevel> levels = new("savedLevelKeys1.0", FormatLevelKey, _levelCacheSize);

    public static ThemePuzzleRemoteDataFetcher DefaultInstance => Run.State<ThemePuzzleRemoteDataFetcher>();

    /// <summary>A pack younger than this is not fetched again.</summary>
    public TimeSpan CacheExpiration { get; set; }

    static string Channel => $"{Const.LevelDBName}/{(CommonUtil.IsDebug() ? "Debug" : "Release")}";

    /// <summary>The collection that holds this player's packs.</summary>
    public static string levelDBName =>
        $"{Channel}/{Const.MainLevelDBName}_{ThemedPuzzleSystem.CountryName}_{Const.Platform}{TagMgr.GetGroup(TagKey.Level, false)}";

    public static string FormatCityKey(int cityID) => $"City_{cityID}";

    public static string FormatLevelKey(int levelID) => $"Level_{levelID}";

    public void StartFetchLevelDataByCityIDAsync(int cityID)
    {
        if (!SDKMgr.authed)
            return;
        if (GetCachedCity(cityID) is { } cached && (Clock.UtcNow - cached.CachedDateTime).Duration() < CacheExpiration)
            return;
        FetchCity(cityID).Forget();
    }

    /// <summary>The level of a day, or null when the day has none. A failed read faults the task.</summary>
    public async Task<ThemedPuzzleLevel?> LoadDailyLevel(int levelId) =>
        StoredJson.Read<ThemedPuzzleLevel>(
            await Read($"{Channel}/{Const.DailyLevelDBName}", FormatLevelKey(levelId)),
            $"The daily level {levelId}"
        );

    public ThemedPuzzleLevel? GetCachedLevel(int levelID) => levels.Get(levelID);

    public ThemePuzzleRemoteCityData? GetCachedCity(int cityID) => cities.Get(cityID);

    public void CacheLevel(ThemedPuzzleLevel? level)
    {
        if (level is not null)
            levels.Put(level.ID, level);
    }

    public void CacheCity(int id, ThemePuzzleRemoteCityData? cityData)
    {
        if (cityData is null)
            return;
        cities.Put(id, cityData);
        RemoveUnusedCityCache();
    }

    public void RemoveUnusedCityCache() => cities.Trim();

    public void RemoveUnusedLevelCache() => levels.Trim();

    async Task FetchCity(int cityID)
    {
        JObject? document;
        try
        {
            document = await Read(levelDBName, $"{cityID}");
        }
        catch (IOException)
        {
            // Being offline is ordinary, and the shipped levels serve meanwhile.
            return;
        }
        var what = $"The pack of city {cityID}";
        if (document is not null && document.ToString(Formatting.None).Length > MaxPackLength)
        {
            Logger.LogException(new InvalidDataException($"{what} is longer than {MaxPackLength} characters."));
            return;
        }
        if (StoredJson.Read<List<ThemedPuzzleLevel?>>(document?["Levels"], what) is not { Count: > 0 } read)
            return;
        if (LevelsOfCity(cityID, read, what) is not { Count: > 0 } pack)
            return;
        pack.ForEach(CacheLevel);
        RemoveUnusedLevelCache();
        CacheCity(cityID, new() { Levels = [.. pack], CachedDateTime = Clock.UtcNow });
    }

    /// <summary>
    /// The levels of the pack that belong to its city and can be played, one of each id. A pack may replace no level
    /// of another city, and a level that would not be entered is not kept either.
    /// </summary>
    static List<ThemedPuzzleLevel> LevelsOfCity(int cityID, List<ThemedPuzzleLevel?> read, string what)
    {
        var city = ConfigMgr.GetAllOrNull<CityConfig>()?.Find(city => city.ID == cityID);
        Dictionary<int, ThemedPuzzleLevel> kept = [];
        List<string> faults = [];
        foreach (var level in read)
        {
            var fault =
                level is null ? "a level is missing"
                : city?.Holds(level.ID) != true ? $"level {level.ID} is not of the city"
                : kept.ContainsKey(level.ID) ? $"level {level.ID} appears twice"
                : LevelCheck.FindFault(level, level.ID);
            if (fault is null)
                kept[level!.ID] = level;
            else
                faults.Add(fault);
        }
        if (faults.Count > 0)
            Logger.LogException(
                new InvalidDataException($"{what} has {faults.Count} levels left out; the first because {faults[0]}.")
            );
        return [.. kept.Values];
    }

    static Task<JObject?> Read(string collection, string id) => Run.Get<IDocumentStore>().GetAsync(collection, id);
}
