/*
 * Supplies the shared columns as computed properties, so each use builds new JProperty objects
 * from the current state. The groups nest: Device is inside Installation, that inside Identity,
 * and that inside Common. A row that spreads one of them must not add a column it already holds,
 * because JObject throws on a repeated name.
 */
using Newtonsoft.Json.Linq;

namespace Quorvane.Game.Services;

// The columns that several tables share, each read at the moment its row is built.
public static partial class BQReport
{
    static ThemedPuzzleSystem Puzzles => SystemManager.ThemedPuzzleSystem;
    static int LastEnteredLevel => DataMgr.localData.LastEnterLevelID.Value;
    static bool IsHome => SceneMgr.curScene is HomeScene;
    static string LevelGroup => TagMgr.GetGroup(TagKey.Level).ToString();

    static JProperty LoginId => new("login_id", DataMgr.PlatformId);
    static JProperty LoginType => new("login_type", DataMgr.PlatformType.ToString());
    static JProperty UserId => new("user_id", PlatformUtil.UserID);
    static JProperty AppVersion => new("app_version", Const.Version);
    static JProperty DeviceType => new("device_type", OS_ID);
    static JProperty TestFlag => new("is_test", IsTest);
    static JProperty MaxPosition => new("classiclevel_maxposition", Puzzles.GetCompleteMaxLevelId());
    static JProperty BrainPower => new("brainpower", Count(EItemType.BrainPower));

    static JProperty[] Device =>
        [AppVersion, DeviceType, new("device_mode", DeviceInfo.Model), new("os_version", DeviceInfo.OperatingSystem)];

    static JProperty[] Installation => [.. Device, new("package_id", DeviceInfo.PackageId), TestFlag];
    static JProperty[] Identity => [LoginId, LoginType, UserId, .. Installation];
    static JProperty[] Common => [.. Identity, MaxPosition, new("classiclevel_recentposition", LastEnteredLevel)];

    static int Count(EItemType kind) => ItemMgr.GetItemCountByType(kind);

    /// <summary>
    /// Null when no such level is found, which puts a JSON null in the row unless the caller
    /// substitutes a value.
    /// </summary>
    static int? VersionOf(int levelId) => Puzzles.GetPlayingPuzzleLevel(levelId)?.version;

    /// <summary>
    /// Column names are made from enum member names, so BrainPower gives brainpower and renaming a
    /// member renames its columns. The invariant form keeps them the same under every device
    /// language.
    /// </summary>
    static string Word(EItemType kind) => kind.ToString().ToLowerInvariant();

    /// <summary>The current count of each kind, such as left_coin to left_bee.</summary>
    static IEnumerable<JProperty> Counts(string prefix) =>
        ItemMgr.Spendable.Select(kind => new JProperty(prefix + Word(kind), Count(kind)));
}
