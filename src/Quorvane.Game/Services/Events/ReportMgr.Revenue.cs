/*
 * Adds advert revenue to several running amounts and sends an event when one passes a threshold.
 * AdImpression is the entry for an advert: it feeds AdLTV and LTV, reports the impression, then
 * checks the total. AdLTV in turn feeds the one-day ranking, the ladders and the portions for the
 * social service. The threshold lists start empty, so the total and one-day events need an earlier
 * RefreshConfig that found values.
 */
namespace Quorvane.Game.Services;

// What a player brings in, in US dollars, over the life of the installation.
public static partial class ReportMgr
{
    const string TotalRevenueEvent = "Total_Ads_Revenue_001";

    // The total follows the three advert types, both among the accumulators and among their thresholds.
    const int Total = 3;

    sealed class Revenue
    {
        public readonly FloatPrefData adLTV = new("adLTV", 0);
        public readonly FloatPrefData fbadPurchase = new("fbadPurchase", 0);
        public readonly FloatPrefData LTV = new("_LTV", 0);
        public readonly FloatPrefData OneDayValue = new("adLTV_OneDay_Value", 0);
        public readonly IntPrefData OneDayDay = new("adLTV_OneDay_Day", 0);

        /// <summary>
        /// Indexed by the number of the AdType, so those numbers must run from 0 without gaps and
        /// leave Total as the last index.
        /// </summary>
        public readonly FloatPrefData[] AdImpressionLTVs =
        [
            .. Enum.GetNames<AdType>().Select(type => new FloatPrefData($"AdImpressionValue_{type}", 0)),
            new("total_Ads_Revenue", 0),
        ];

        public readonly List<float> AdImpressionConfigs = [];

        public readonly Dictionary<string, List<float>> adLTV_OneDay_Dic = new()
        {
            ["US"] = [],
            ["GB"] = [],
            ["CA"] = [],
            ["AU"] = [],
        };
    }

    static Revenue Earned => Run.State<Revenue>();

    public static FloatPrefData adLTV => Earned.adLTV;
    public static FloatPrefData adLTV_OneDay_Value => Earned.OneDayValue;

    /// <summary>Revenue not reported yet: one entry per <see cref="AdType"/>, then the total.</summary>
    public static IReadOnlyList<FloatPrefData> AdImpressionLTVs => Earned.AdImpressionLTVs;

    /// <summary>Reads the thresholds that remote configuration sets. An empty value keeps the old ones.</summary>
    public static void RefreshConfig()
    {
        foreach (var (country, thresholds) in Earned.adLTV_OneDay_Dic)
            ReadThresholds(country, thresholds);
        ReadThresholds("AdImpressionConfig", Earned.AdImpressionConfigs);
    }

    public static void AdImpression(string adPlatform, AdData adData)
    {
        var revenue = (float)adData.Revenue;
        AdLTV(revenue);
        LTV(revenue);

        var unreported = AdImpressionLTVs[(int)adData.AdType];
        Send(
            StandardEvent.AdImpression,
            (StandardParameter.AdPlatform, adPlatform),
            (StandardParameter.AdFormat, adData.Format),
            (StandardParameter.AdSource, adData.Source),
            (StandardParameter.AdUnitName, adData.UnitName),
            (StandardParameter.Currency, "USD"),
            (StandardParameter.Value, (double)(unreported.Value + revenue))
        );
        // The event above carried this amount, so it starts again from zero; otherwise the next
        // impression of this type would report it twice.
        unreported.Value = 0;

        var total = AdImpressionLTVs[Total];
        total.Value += revenue;
        // With fewer than four thresholds the total has no limit and goes on growing unreported.
        // With a limit of 0.5, a total of 0.45 plus 0.1 is sent as 0.55 and starts again from 0.
        if (Earned.AdImpressionConfigs.Count <= Total || total.Value < Earned.AdImpressionConfigs[Total])
            return;
        Send(TotalRevenueEvent, (StandardParameter.Value, (double)total.Value));
        Social.LogAppEvent(TotalRevenueEvent);
        Attribute(TotalRevenueEvent);
        total.Value = 0;
    }

    public static void LTV(float revenue) => Add(Earned.LTV, revenue, Ladders.LtvDic72h, Ladders.LtvDic7d);

    public static void AdLTV(float revenue)
    {
        AdLTV_OneDay(revenue);
        Add(adLTV, revenue, Ladders.adLtvDic_24h, Ladders.adLtvDic_72h, Ladders.AdLtvDic7d);

        // The social service only understands purchases, so advert revenue is passed to it in fixed portions.
        var interval = ConfigMgr.GetConfig("FBADPurchaseReportInterval").DoubleValue;
        Earned.fbadPurchase.Value += revenue;
        if (interval >= Earned.fbadPurchase.Value)
            return;
        // At most one portion leaves per call, and the rest is carried over: with an interval of
        // 0.5, 0.4 plus 0.3 logs 0.5 and keeps 0.2.
        Earned.fbadPurchase.Value -= (float)interval;
        Social.LogPurchase((float)interval);
    }

    /// <summary>Ranks the revenue of this day of the installation against the players of the same country.</summary>
    public static void AdLTV_OneDay(float revenue)
    {
        // Rounded up, so 0.4 days is day 1 and 1.2 days is day 2. The stored day only moves
        // forward, and the amount restarts when it does.
        var day = (int)Math.Ceiling(DataMgr.UserInstallTime().TotalDays);
        if (Earned.OneDayDay.Value < day)
        {
            Earned.OneDayDay.Value = day;
            adLTV_OneDay_Value.Value = 0;
        }

        var before = adLTV_OneDay_Value.Value;
        adLTV_OneDay_Value.Value = before + revenue;
        var byCountry = Earned.adLTV_OneDay_Dic;
        var thresholds = byCountry.GetValueOrDefault(PlatformUtil.GetNativeCountry(), byCountry["US"]);
        foreach (var (step, threshold) in thresholds.Index())
        {
            if (Ladder.Once(threshold, before, adLTV_OneDay_Value.Value) == 0)
                continue;
            // The position in the list sets the name: the first threshold gives Top50, the second
            // Top40, and a sixth gives 0, which is not passed to attribution. Reordering a list
            // would therefore rename its events.
            var percent = 50 - 10 * step;
            var name = $"AdLTV_OneDay_Top{percent}Percent";
            Send(name);
            Social.LogAppEvent(name);
            if (percent > 0)
                Attribute(name);
        }
    }

    static void ReadThresholds(string key, List<float> thresholds)
    {
        if (ConfigMgr.GetConfig(key) is not { StringValue.Length: > 0 } value)
            return;
        // Refilled in place, because the readonly field and the dictionary hold this same list.
        thresholds.Clear();
        thresholds.AddRange(value.NumbersValue);
    }
}
