/*
 * Reports level events, word feedback, wrong answers and per-question statistics. levelPass builds
 * a common head and then posts it to DailyInfo or LevelPass, depending on the mode.
 * LevelStatisticData bypasses Post: its JSON goes to LEVEL_DATA_URL and carries a message number
 * instead of a table name. None of these methods waits for a reply.
 */
using Newtonsoft.Json.Linq;

namespace Quorvane.Game.Services;

// Rows about playing levels.
public static partial class BQReport
{
    const int LevelStatisticsMessage = 102;

    public static void levelPass(
        int timeCost,
        BQLevelPassStatus status,
        int brainPower,
        int levelId,
        GameMode mode = GameMode.Main,
        string? theme = null
    )
    {
        // Starts from Identity and not Common, because LevelPass adds its own
        // classiclevel_recentposition and JObject throws on a repeated name. Level id 0 gives
        // progress 0 without a lookup.
        JProperty[] head =
        [
            .. Identity,
            new("time_cost", timeCost),
            .. Counts("left_"),
            new("level_status", (int)status),
            new("get_brainpower", brainPower),
            BrainPower,
            new("levelprogress", levelId == 0 ? 0 : Puzzles.GetThemedPuzzleLevelProgress(levelId)),
        ];
        // The daily row takes the level id and theme and stops here, so theme is ignored in other
        // modes.
        if (mode == GameMode.Daily)
        {
            Post("DailyInfo", [.. head, new("level_id", levelId), new("choose_theme", theme)]);
            return;
        }

        // A click on the level button reports the clicked level. With 11 last entered and 12
        // clicked, the row says 12; other statuses would say 11.
        var recent = status == BQLevelPassStatus.ClickLevelBtn ? levelId : LastEnteredLevel;
        Post(
            "LevelPass",
            [
                .. head,
                new("level_type", "classic"),
                new("countryid", DataMgr.GameCountryId),
                new("cityid", DataMgr.GameCityId),
                new("level_id_new", levelId),
                new("level_version", VersionOf(levelId) ?? -1),
                MaxPosition,
                new("classiclevel_recentposition", recent),
            ]
        );
    }

    /// <summary>
    /// The question id is sent as text here, whereas WrongWords sends it as a number.
    /// </summary>
    public static void WordFeedbackInfo(string feedbackType, int questionId, int levelId) =>
        Post(
            "WordFeedbackInfo",
            [
                .. Common,
                new("feedback_type", feedbackType),
                new("level_version", VersionOf(levelId)),
                new("question_id", questionId.ToString()),
            ]
        );

    /// <summary>
    /// Lists its player and device columns singly, which leaves out the device model, system
    /// version and package id that Identity would bring.
    /// </summary>
    public static void LogWrongWords(int questionId, string answer, string wrongWord) =>
        Post(
            "WrongWords",
            [
                new("classiclevel_position", Puzzles.currentLevelID),
                new("question_id", questionId),
                new("answer", answer),
                new("wrong_word", wrongWord),
                new("level_ab_test_ab", LevelGroup),
                LoginId,
                LoginType,
                UserId,
                AppVersion,
                DeviceType,
                TestFlag,
                new("level_type", Puzzles.CurGameMode.ToString()),
                new("daily_date", Puzzles.currentLevelID),
            ]
        );

    /// <summary>Tells the game API how hard each question of a won level was. Test devices would skew it.</summary>
    public static void LevelStatisticData(
        int cityId,
        int levelId,
        int levelVersion,
        List<int> questionIds,
        List<int> wrongCounts,
        List<int> finishOrders
    )
    {
        if (IsTest)
            return;

        // The three lists are sent in the order given, so a question must hold the same index in
        // each. The paying flag is 1 or 0 here, unlike the boolean in UserActive.
        var statistics = new JObject
        {
            ["platform"] = OS_ID,
            ["mId"] = LevelStatisticsMessage,
            ["ab"] = LevelGroup,
            ["themed_puzzle"] = cityId,
            ["level_id"] = levelId,
            ["level_version"] = levelVersion,
            ["is_pay"] = DataMgr.PlayerPay ? 1 : 0,
            ["q_id"] = new JArray(questionIds),
            ["q_wrongtimes"] = new JArray(wrongCounts),
            ["q_finishseq"] = new JArray(finishOrders),
        };
        WebRequestPostUtility.Instance.PostJsonAsync(LEVEL_DATA_URL, statistics.ToString()).Forget();
    }

    /// <summary>
    /// The result follows the order of the keys, and a key missing from the map is skipped, not
    /// sent as zero. With 1 to 5 and 3 to 2 in the map, keys 3, 2, 1 give 2, 5.
    /// </summary>
    public static List<int> GetListFromDicByKey(IReadOnlyDictionary<int, int> map, IEnumerable<int> keys) =>
        [.. keys.Where(map.ContainsKey).Select(key => map[key])];
}
