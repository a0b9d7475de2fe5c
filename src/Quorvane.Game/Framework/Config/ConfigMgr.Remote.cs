namespace Quorvane.Game.Framework;

// The values, and the three tables, that can be changed without a new build.
public static partial class ConfigMgr
{
    static readonly TimeSpan FetchInterval = TimeSpan.FromHours(12);

    static readonly IReadOnlyDictionary<string, string> remoteDefine = new Dictionary<string, string>
    {
        ["CBBVProbability"] = "0",
        ["BHADIsOpen"] = "false",
        ["BHADCD"] = "300",
        ["ShowFanPageLevel"] = "4",
        ["RateBeginLevel"] = "4,8,12",
        ["IsAllowedRate"] = "true",
        ["BackGiftIsOpen"] = "false",
        ["BackGiftHours"] = "72",
        ["CBLIsOpen"] = "false",
        ["CBLBeginLevel"] = "10",
        ["CBBeeADIsOpen"] = "2",
        ["CBBeeCoinIsOpen"] = "99999",
        ["CBBVProbability_NEW"] = "100",
        ["AdImpressionConfig"] = "0.01,0.01,0.01,0.01",
        ["FBADPurchaseReportInterval"] = "0.5",
        ["NewPlayerAdRewardFeature"] = "true",
        ["US"] = "0.14,0.18,0.25,0.35,0.6",
        ["GB"] = "0.06,0.07,0.13,0.18,0.35",
        ["CA"] = "0.06,0.07,0.13,0.18,0.35",
        ["AU"] = "0.06,0.07,0.13,0.18,0.35",
    };

    static IRemoteConfig Remote => Run.Get<IRemoteConfig>();

    public static event Action? onRemoteConfigActivated
    {
        add => Now.RemoteConfigActivated += value;
        remove => Now.RemoteConfigActivated -= value;
    }

    public static ConfigValue GetConfig(string configKey) =>
        new(Now.RemoteValues.GetValueOrDefault(configKey, ""), remoteDefine.GetValueOrDefault(configKey, ""));

    /// <summary>The levels after which the player is asked to rate the game.</summary>
    public static int[] GetRateConfig() => GetConfig("RateBeginLevel").IntegersValue;

    public static int GetFanPageShowLevelValue() => int.Parse(remoteDefine["ShowFanPageLevel"]);

    /// <summary>Takes over the values that the service holds as active, whether or not they came just now.</summary>
    public static void ChangeConfig(bool online)
    {
        Now.RemoteValues = Remote.AllValues;
        foreach (var table in ConfigTable.All.Where(table => table.IsRemote))
            ReplaceTable(table);
        Now.RemoteConfigActivated?.Invoke();
        ReportMgr.RefreshConfig();
    }

    public static void FetchAndActivate() => Fetch().Forget();

    static async Task Fetch()
    {
        var forceRefresh = SDKMgr.ForceRefreshConfig;
        var atOnce = forceRefresh.Value || CommonUtil.IsDebug(ignoreFlag: true);
        forceRefresh.Value = false;
        try
        {
            await Remote.FetchAndActivateAsync(atOnce ? TimeSpan.Zero : FetchInterval);
        }
        catch (IOException)
        {
            // The values from before stay in force.
            return;
        }
        ChangeConfig(online: true);
    }

    static void ReplaceTable(ConfigTable table)
    {
        if (GetConfig(table.RemoteKey).StringValue is not { Length: > 0 } json)
            return;
        try
        {
            Now.Tables[table.RowType] = table.Parse(json, $"in the remote value {table.RemoteKey}");
        }
        catch (StartupException e)
        {
            // Start-up must get as far as the next fetch, which may bring a corrected table.
            Logger.LogException(e);
        }
    }
}
