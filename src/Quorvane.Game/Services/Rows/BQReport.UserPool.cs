/*
 * Sends a player's attribution, mixing raw fields of SDKMgr.lastAttribution with the ids and names
 * already parsed into the Acquisition. UserPool and AttributionPool go through PostOnce, which
 * checks a stored flag, awaits the reply and sets the flag only on success. There is no retry
 * loop: a failed row is sent again only when the method is next called. lastAttribution must be
 * set before that call, or nothing is sent.
 */
using Newtonsoft.Json.Linq;

namespace Quorvane.Game.Services;

// Rows that say where a player came from. Each is repeated until the endpoint has accepted it once.
public static partial class BQReport
{
    /// <summary>
    /// Parsed and raw values sit side by side. Without an install referrer, a campaign of
    /// Spring(123) gives campaign_id 123 and campaign_name Spring, while the campaign column keeps
    /// the whole text.
    /// </summary>
    public static Task UserPool(Acquisition origin) =>
        PostOnce(
            "UserPool",
            Now.logUserPool,
            record =>
                [
                    new("platform_ad_id", PlatformUtil.IDFA),
                    new("channel_id", record.Network),
                    new("campaign_id", origin.Campaign.Id),
                    new("campaign_name", origin.Campaign.Name),
                    new("ad_id", record.DeviceId),
                    new("adgroup_id", origin.AdGroup.Id),
                    new("country_id", PlatformUtil.GetNativeCountry()),
                    new("resolution_w", (int)Run.Current.Options.Screen.X),
                    new("resolution_h", (int)Run.Current.Options.Screen.Y),
                    new("tracker_Name", record.TrackerName),
                    new("tracker_Token", record.TrackerToken),
                    new("clickLabel", record.ClickLabel),
                    new("adgroup_Name", origin.AdGroup.Name),
                    new("ad_Name", origin.Ad.Name),
                    new("campaign", record.Campaign),
                    new("creative", record.Creative),
                    new("ad_group", record.AdGroup),
                    new("creative_Id", origin.Ad.Id),
                    new("gamer_id", origin.GamerId),
                ]
        );

    /// <summary>The twin of <see cref="UserPool"/> that keeps the attribution record's own field names.</summary>
    public static Task AttributionPool(Acquisition origin) =>
        PostOnce(
            "AttributionPool",
            Now.logAttributionPool,
            record =>
                [
                    new("adid", record.DeviceId),
                    new("network", record.Network),
                    new("adgroup", record.AdGroup),
                    new("campaign", record.Campaign),
                    new("creative", record.Creative),
                    new("clickLabel", record.ClickLabel),
                    new("trackerName", record.TrackerName),
                    new("trackerToken", record.TrackerToken),
                    new("campaign_Id", origin.Campaign.Id),
                    new("campaign_Name", origin.Campaign.Name),
                    new("ad_Id", origin.Ad.Id),
                    new("ad_Name", origin.Ad.Name),
                    new("adgroup_Id", origin.AdGroup.Id),
                    new("adgroup_Name", origin.AdGroup.Name),
                    new("country_Id", PlatformUtil.GetNativeCountry()),
                    new("gamer_id", origin.GamerId),
                ]
        );

    /// <summary>
    /// Goes through Post, so no reply is checked and the flag is only read here, not set. The row
    /// holds the referrer and the table name, with no player columns.
    /// </summary>
    public static void UserPoolFB(string installReferrer)
    {
        if (!Now.logAttributionPool.Value)
            Post("UserPool_FB", [new("fbInstallReferrer", installReferrer)]);
    }

    /// <summary>
    /// The columns come as a function so that they are built only after both checks pass, with a
    /// record that is known not to be null.
    /// </summary>
    static async Task PostOnce(string table, BoolPrefData accepted, Func<Attribution, JProperty[]> columns)
    {
        if (accepted.Value || SDKMgr.lastAttribution is not { } record)
            return;

        JProperty[] row = [UserId, .. Installation, .. columns(record)];
        // Uses PostTable directly because Post discards the reply that decides whether the flag
        // may be set.
        var reply = await PostTable(table, new JObject(row));
        // On failure the flag stays false, which leaves the row open to a later call.
        if (reply.Succeeded)
            accepted.Value = true;
    }
}
