using Newtonsoft.Json.Linq;

namespace Quorvane.Game.Services;

/// <summary>
/// The game's own event log: one JSON row per event, posted to the ingestion endpoint. Nothing waits for a row, and a
/// row that cannot be delivered is lost.
/// </summary>
public static partial class BQReport
{
    public const string OS_ID = "android";

    sealed class State
    {
        public readonly BoolPrefData logUserPool = new("logUserPool", false);
        public readonly BoolPrefData logAttributionPool = new("logAttributionPool", false);
        public readonly ObjectPrefData<List<double>> bannerDatas = new("bannerDatas", []);
        public BQUserBuyEntry userBuyEntry;
        public bool bannerLoaded;
    }

    static State Now => Run.State<State>();

    public static string BQURL => Settings.Current.IngestionUrl;
    public static string LEVEL_DATA_URL => Settings.Current.ServerUrl;

    /// <summary>Set by the shop's openers, and reported with the next purchase.</summary>
    public static BQUserBuyEntry userBuyEntry
    {
        get => Now.userBuyEntry;
        set => Now.userBuyEntry = value;
    }

    public static bool IsTest => CommonUtil.IsDebug(true) || CommonUtil.IsTestDevices();
    public static string UtcTime => ConvertTimeToSQLString(Clock.UtcNow);

    public static string ConvertTimeToSQLString(DateTime time) => time.ToString("yyyy-MM-dd HH:mm:ss");

    public static Task<HttpReply> PostTable(string table, JObject row, bool addTable = true)
    {
        if (addTable)
            row.Add("table", table);
        return WebRequestPostUtility.Instance.PostJsonAsync(BQURL, row.ToString());
    }

    static void Post(string table, JProperty[] columns) => PostTable(table, new JObject(columns)).Forget();
}
