/*
 * Gives game code methods for the moments it reports, such as the start of a level or an item
 * spent. They build the event's name and parameters and end in Send, which goes to analytics;
 * SpendItem also moves the milestone counters. Send, Attribute and the service properties also
 * serve the milestone, purchase and revenue methods of this class. Services are looked up through
 * Run at each use, so none is kept in a static field.
 */
namespace Quorvane.Game.Services;

/// <summary>Turns what happens in the game into events of the analytics, social and attribution services.</summary>
public static partial class ReportMgr
{
    static IAnalyticsService Analytics => Run.Get<IAnalyticsService>();
    static ISocialService Social => Run.Get<ISocialService>();

    public static void LoadingBegin() => Send("Loading Begin");

    public static void LoadingEnd() => Send("Loading end");

    /// <summary>
    /// The caller names the parameter, and its value is the group that TagMgr gives for the tag.
    /// </summary>
    public static void LogMoreABTest(TagKey tagKey, string logName) =>
        Send("MoreABTest", (logName, TagMgr.GetGroup(tagKey).ToString()));

    public static void Login(string platform, string? userID) =>
        Send(StandardEvent.Login, (StandardParameter.Method, platform), ("login_id", userID));

    public static void SignUp(string platform, string? userID) =>
        Send(StandardEvent.SignUp, (StandardParameter.Method, platform), ("login_id", userID));

    public static void OpenHome() => Send("Open Home");

    public static void ClickLevel() => Send("Click Level");

    public static void TutorialBegin() => Send(StandardEvent.TutorialBegin);

    public static void TutorialComplete() => Send(StandardEvent.TutorialComplete);

    public static void LevelStart(int levelID) =>
        Send(StandardEvent.LevelStart, (StandardParameter.LevelName, levelID.ToString()));

    /// <summary>
    /// A won level sends LevelEnd and then LevelUp, a lost one LevelEnd alone. Playing time is
    /// calculated in both cases. The levelpass counter is not moved here but by LevelPass.
    /// </summary>
    public static void LevelEnd(int levelID, bool success)
    {
        Send(
            StandardEvent.LevelEnd,
            (StandardParameter.LevelName, levelID.ToString()),
            (StandardParameter.Success, success.ToString())
        );
        if (success)
            LevelUp();
        DataMgr.CalculatePlayingTime();
    }

    /// <summary>
    /// The count of completed levels is read at this moment, so a win has to be recorded beforehand
    /// to be part of it.
    /// </summary>
    public static void LevelUp() =>
        Send(
            StandardEvent.LevelUp,
            (StandardParameter.Level, SystemManager.ThemedPuzzleSystem.GetCompleteLevelsCount()),
            (StandardParameter.Character, PlatformUtil.UserID)
        );

    public static void PostScore(int level, int score) =>
        Send(
            StandardEvent.PostScore,
            (StandardParameter.Character, PlatformUtil.UserID),
            (StandardParameter.Level, level),
            (StandardParameter.Score, score)
        );

    public static void CityComplete(int cityID) => Send("city_complete", ("city_id", cityID));

    public static void ProgressDataCorruption() => Send("ProgressDataCorruption");

    public static void EarnItem(EItemType kind, int number)
    {
        switch (kind)
        {
            // The starting items hold a line of 0 for everything that a new player does not get.
            case EItemType.RemoveAD when number > 0:
                Send("remove_ad", ("status", 1));
                break;
            // RemoveAD with 0 fails the guard above, is excluded here too and so sends nothing.
            // BrainPower and Timelimit8Bee are not reported either.
            case not (EItemType.RemoveAD or EItemType.BrainPower or EItemType.Timelimit8Bee):
                SendCurrency(StandardEvent.EarnVirtualCurrency, kind, number);
                break;
        }
    }

    public static void SpendItem(EItemType kind, int count)
    {
        if (kind == EItemType.RemoveAD)
            return;
        SendCurrency(StandardEvent.SpendVirtualCurrency, kind, count);
        // Both checks filter by kind themselves: two Fingers spent raise the hint1 counter by 2,
        // while the coin check does nothing.
        CheckCoinConsume72_24h(kind, count);
        CheckHintUse72_24h(kind, count);
    }

    public static void WatchNewPlayerRewardAd() => Send("GetNewPlayerReward");

    public static void ShowMarks(int rateTime) => Send("RateTime", ("Time", rateTime));

    public static void SubMitMarks(int marks) => Send("RateStar", ("Star", marks));

    public static void HighMarks() => Send("HighRateCount");

    public static void CloseMarks() => Send("NoRate");

    // No service collects these three moments. Their callers mark the places, should one ever want to.
    public static void FanPageFollowClick() { }

    public static void LogPlayerClickNotification(int hours) { }

    public static void LogPlayerCallBack(int hours) { }

    /// <summary>
    /// The currency is the enum member's name, so renaming a member of EItemType changes what is
    /// reported.
    /// </summary>
    static void SendCurrency(string name, EItemType kind, int amount) =>
        Send(name, (StandardParameter.Value, amount), (StandardParameter.VirtualCurrencyName, kind.ToString()));

    static void Send(string name, params (string Name, object? Value)[] parameters) =>
        Analytics.LogEvent(name, parameters);

    /// <summary>
    /// The token is looked up by the event name, so renaming an event or changing a ladder's prefix
    /// also calls for a look at the settings.
    /// </summary>
    static void Attribute(string name, AttributedRevenue? revenue = null) =>
        Run.Get<IAttributionService>().TrackEvent(Settings.Current.Attribution.TokenOf(name), revenue);
}
