using Newtonsoft.Json.Linq;

namespace Quorvane.Game.Levels;

/// <summary>Reads level packs and daily levels from the cloud, and keeps the packs on the device.</summary>
public sealed class ThemePuzzleRemoteDataFetcher
{
    const int _cityCacheSize = 5;

    /// <summary>A pack holds the few levels of one city in some kilobytes; a longer one is damage, and not taken.</summary>
    public const int MaxPackLength = 256 * 1024;

    // Earlier builds kept each level of a pack on its own too, and took it from there without its pack.
    const string LooseLevelsKey = "savedLevelKeys1.0";

    readonly StoredShelf<ThemePuzzleRemoteCityData> cities;

    // What was first served for a level in this run: a level does not change under the player's hands.
    readonly Dictionary<int, ThemedPuzzleLevel> served = [];

    public ThemePuzzleRemoteDataFetcher()
    {
        cities = new("savedCityKeys1.0", FormatCityKey, _cityCacheSize, ReadStoredPack);
        ForgetLooseLevels();
    }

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

    /// <summary>The level as the stored pack of its own city has it, or null when there is none.</summary>
    public ThemedPuzzleLevel? GetCachedLevel(int levelID)
    {
        if (served.TryGetValue(levelID, out var level))
            return level;
        var city = ConfigMgr.GetAllOrNull<CityConfig>()?.Find(city => city.Holds(levelID));
        level = city is null ? null : GetCachedCity(city.ID)?.Levels?.Find(level => level?.ID == levelID);
        if (level is not null)
            served[levelID] = level;
        return level;
    }

    public ThemePuzzleRemoteCityData? GetCachedCity(int cityID) => cities.Get(cityID);

    public void CacheCity(int id, ThemePuzzleRemoteCityData? cityData)
    {
        if (cityData is null)
            return;
        cities.Put(id, cityData);
        RemoveUnusedCityCache();
    }

    public void RemoveUnusedCityCache() => cities.Trim();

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
        if (document is not null && LevelsOfPack(cityID, document, $"The pack of city {cityID}") is { } pack)
            CacheCity(cityID, new() { Levels = [.. pack], CachedDateTime = Clock.UtcNow });
    }

    /// <summary>
    /// A stored pack is held to what a fetched one is, since an earlier build may have stored it with less care. One
    /// that gives up some levels is stored again without them, so that they are said once.
    /// </summary>
    static ThemePuzzleRemoteCityData? ReadStoredPack(int cityID, string text)
    {
        var what = $"The stored pack of city {cityID}";
        // A text that long is not worth parsing to be refused.
        if (text.Length > MaxPackLength)
        {
            LogTooLong(what);
            return null;
        }
        if (
            StoredJson.Read<JObject>(text, what) is not { } document
            || LevelsOfPack(cityID, document, what) is not { } levels
        )
            return null;
        var pack = new ThemePuzzleRemoteCityData
        {
            Levels = [.. levels],
            CachedDateTime = StoredJson.Read<DateTime>(document["CachedDateTime"], what),
        };
        if (levels.Count != (document["Levels"] as JArray)?.Count)
            PrefUtil.SetObject(FormatCityKey(cityID), pack);
        return pack;
    }

    /// <summary>
    /// The levels that a pack gives, from the cloud or from the device: only when the pack is of a sane size, only the
    /// levels of its own city that can be played, and one of each id. A pack may replace no level of another city, and
    /// a level that would not be entered is not kept either. Null when it gives none.
    /// </summary>
    static List<ThemedPuzzleLevel>? LevelsOfPack(int cityID, JObject document, string what)
    {
        if (JsonText.IsLongerThan(document, MaxPackLength))
        {
            LogTooLong(what);
            return null;
        }
        if (StoredJson.Read<List<ThemedPuzzleLevel?>>(document["Levels"], what) is not { Count: > 0 } read)
            return null;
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
        return kept.Count > 0 ? [.. kept.Values] : null;
    }

    static void LogTooLong(string what) =>
        Logger.LogException(new InvalidDataException($"{what} is longer than {MaxPackLength} characters."));

    /// <summary>The levels that earlier builds kept on their own are let go: a level is now taken only from its pack.</summary>
    static void ForgetLooseLevels()
    {
        if (!PrefUtil.HasKey(LooseLevelsKey))
            return;
        foreach (var id in PrefUtil.GetObject<Dictionary<int, bool>>(LooseLevelsKey, []).Keys)
            PrefUtil.DeleteKey(FormatLevelKey(id));
        PrefUtil.DeleteKey(LooseLevelsKey);
    }

    static Task<JObject?> Read(string collection, string id) => Run.Get<IDocumentStore>().GetAsync(collection, id);
}
