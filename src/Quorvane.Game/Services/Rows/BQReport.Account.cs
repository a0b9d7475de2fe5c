/*
 * Builds the rows for player activity, logins, profile syncs and account deletion, and hands them
 * to Post, which adds the table name and sends without waiting. Live columns are read during the
 * call, so SyncInfo must run after the chosen profile is in place: its after_ columns come from
 * the current state, the local and cloud ones from the two arguments. When a profile's level list
 * is empty, GetMaxLevel takes the city's StartLevel minus 1, so a start at 41 gives 40, and an
 * unknown city gives 0.
 */
using Newtonsoft.Json.Linq;

namespace Quorvane.Game.Services;

// Rows about the player and their account.
public static partial class BQReport
{
    public static void UserActive()
    {
        // The default group is sent as the plain word default; another group is sent as its name
        // followed by _2.
        var itemGroup = TagMgr.GetGroup(TagKey.Item);
        Post(
            "UserActive",
            [
                .. Common,
                new("device_country_id", PlatformUtil.GetNativeCountry()),
                new("is_pay", DataMgr.PlayerPay),
                .. Counts("left_"),
                BrainPower,
                new("itemprice_test", itemGroup == TagGroup.Default ? "default" : $"{itemGroup}_2"),
                new("ab_test", $"Leveltest_{LevelGroup}"),
            ]
        );
    }

    /// <param name="logType">"in" or "out".</param>
    public static void LoginInfo(string logType) => Post("LoginInfo", [.. Common, new("log_type", logType)]);

    /// <summary>Sent once the choice between the two profiles has taken effect.</summary>
    public static void SyncInfo(OnlineData local, OnlineData cloud, string syncType, string dataChoice) =>
        Post(
            "SyncInfo",
            [
                LoginId,
                LoginType,
                .. Installation,
                new("local_classiclevel_maxposition", GetMaxLevel(local)),
                new("cloud_classiclevel_maxposition", GetMaxLevel(cloud)),
                .. Holdings("cloud", cloud),
                .. Holdings("local", local),
                new("sync_type", syncType),
                new("data_choice", dataChoice),
                new("local_brainpower", local.BrainPower),
                new("cloud_brainpower", cloud.BrainPower),
                new("after_classiclevel_maxposition", Puzzles.GetCompleteMaxLevelId()),
                .. Counts("after_"),
                new("after_brainpower", Count(EItemType.BrainPower)),
                UserId,
                new("cloud_user_id", cloud.UserId),
                new("after_user_id", DataMgr.UserId),
            ]
        );

    /// <summary>
    /// Level and ids are read during this call, so clearing the player's data beforehand would
    /// change what the row says.
    /// </summary>
    public static void AccountDeletion() =>
        Post(
            "AccountDeletion",
            [
                LoginId,
                UserId,
                .. Device,
                new("classiclevel_position", Puzzles.GetCompleteMaxLevelId()),
                TestFlag,
                new("insert_time", UtcTime),
            ]
        );

    /// <summary>The highest level that a profile has finished.</summary>
    public static int GetMaxLevel(OnlineData profile) =>
        profile.CurrentCityLevelList.Count > 0
            ? profile.CurrentCityLevelList.Max()
            : (ConfigMgr.GetAll<CityConfig>()?.Find(city => city.ID == profile.GameCityId)?.StartLevel ?? 1) - 1;

    /// <summary>
    /// Reads the given profile and not the live counts, so two profiles fit in one row. The side
    /// prefix keeps their names apart, as JObject throws on a duplicate property name.
    /// </summary>
    static JProperty[] Holdings(string side, OnlineData profile) =>
        [
            new($"{side}_coin", profile.Coin),
            new($"{side}_finger", profile.Finger),
            new($"{side}_bulb", profile.Bulb),
            new($"{side}_lightning", profile.Lightning),
            new($"{side}_bee", profile.Bee),
        ];
}
