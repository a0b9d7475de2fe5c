/*
 * Turns paid advert impressions into rows. Rewarded and interstitial adverts post one row each
 * through PostImpression, while banner values gather in a stored list until a full batch goes out
 * as one row.
 */
using Newtonsoft.Json.Linq;

namespace Quorvane.Game.Services;

// Rows about paid advert impressions.
public static partial class BQReport
{
    const int BannerBatchSize = 10;

    public static void RewardAD(AdData advert, string placement)
    {
        Run.Get<IAnalyticsService>().LogEvent(placement);
        PostImpression("RewardAD", advert, placement);
    }

    public static void InterAD(AdData advert, string placement) => PostImpression("InterAD", advert, placement);

    /// <summary>Banners pay often and little, so they go out in batches. The first of a run is not counted.</summary>
    public static void BannerAD(AdData advert)
    {
        if (!Now.bannerLoaded)
        {
            Now.bannerLoaded = true;
            return;
        }

        // The batch holds one eCPM per banner. The tenth triggers a row with their sum, not their
        // average, and the advert columns describe that tenth banner alone.
        var batch = Now.bannerDatas.Value;
        batch.Add(Ecpm(advert));
        if (batch.Count >= BannerBatchSize)
        {
            Post(
                "BannerAD",
                [.. Common, .. Origin(advert), new("ad_times", BannerBatchSize), new("total_ecpm", batch.Sum())]
            );
            batch.Clear();
        }
        // Saving after both outcomes stores a part-filled batch as well as the emptied one.
        Now.bannerDatas.Save();
    }

    static void PostImpression(string table, AdData advert, string placement) =>
        Post(table, [.. Common, new("ingame_position", placement), .. Origin(advert), new("ecpm", Ecpm(advert))]);

    static JProperty[] Origin(AdData advert) =>
        [new("ad_platform", advert.Source), new("placement_id", advert.UnitName), new("video_id", advert.VideoId)];

    /// <summary>
    /// Scales one impression to a thousand, so a revenue of 0.002 becomes 2.
    /// </summary>
    static double Ecpm(AdData advert) => advert.Revenue * 1000;
}
