/*
 * Supplies the developer panel, which finds the members by reflection: the category attribute puts
 * a member in the list and under its heading, and the order of declaration sets its place. Many
 * properties pass reads and writes on to the manager that owns the value. Some only choose what
 * the next one edits, as with the revenue key, the tag and the item type. These choices and the
 * switches for automatic play are held on this object, and static properties hand the switches to
 * the game.
 */
using System.ComponentModel;

namespace Quorvane.Game.Services;

/// <summary>
/// The developer options. The panel lists every public instance property as a field and every method as a button, in
/// the order written here. Each option reads and writes its owner's value and keeps no copy.
/// </summary>
public sealed class SROptions
{
    /// <summary>
    /// The panel compares a heading with this constant to add an English word to it, and shows the
    /// constant's name alone where the text cannot be drawn.
    /// </summary>
    public const string Level = "关卡";

    const string Sdk = "SDK";
    const string Data = "Data";
    const string Daily = "Daily";
    const float SampleRevenue = 0.1f;
    const float SecondsPerHour = 3600;

    public static SROptions current => Run.State<SROptions>();

    /// <summary>Levels finish by themselves, and the win window goes on by itself.</summary>
    public static bool AutoPlay => current.AutoPlayGame;

    /// <summary>With <see cref="AutoPlay"/>, the answers are typed in place of an instant win.</summary>
    public static bool AutoInput => current.AutoInputAnswer;

    /// <summary>Empty cells show their answers.</summary>
    public static bool ShowAnswer => current.AutoShowAnswer;

    /// <summary>Cells show their reward-letter pairing.</summary>
    public static bool ShowMathupNum => current.AutoShowMathupNum;

    static ThemedPuzzleSystem Puzzles => SystemManager.ThemedPuzzleSystem;

    [Category(Sdk)]
    public void ShowADTool() => ADMgr.ShowTestTool();

    [Category(Sdk), DisplayName("强制上报统计")]
    public bool ForceReportAnalytics
    {
        // A read converts the stored object to a plain bool, but a write has to go through Value,
        // which changes the content and leaves the object in place.
        get => SDKMgr.ForceReportAnalytics;
        set => SDKMgr.ForceReportAnalytics.Value = value;
    }

    [Category(Sdk), DisplayName("累计广告收入")]
    public float AdLTV
    {
        get => ReportMgr.adLTV;
        set => ReportMgr.adLTV.Value = value;
    }

    [Category(Sdk), DisplayName("当日累计广告收入")]
    public float AdLTV_OneDay
    {
        get => ReportMgr.adLTV_OneDay_Value;
        set => ReportMgr.adLTV_OneDay_Value.Value = value;
    }

    [Category(Sdk), DisplayName("(0-3),R,I,B,T")]
    public int AdimpressionAdLTVKey
    {
        get;
        // Picks the entry that AdimpressionAdLTVs edits. The clamp keeps the index inside the
        // list: with four entries, 7 becomes 3 and -1 becomes 0.
        set => field = Math.Clamp(value, 0, ReportMgr.AdImpressionLTVs.Count - 1);
    }

    [Category(Sdk), DisplayName("Ad_impression累计广告收入")]
    public float AdimpressionAdLTVs
    {
        get => ReportMgr.AdImpressionLTVs[AdimpressionAdLTVKey];
        set => ReportMgr.AdImpressionLTVs[AdimpressionAdLTVKey].Value = value;
    }

    /// <summary>
    /// Sends the same sample of 0.1 to both revenue reports, without an ad having to be shown.
    /// </summary>
    [Category(Sdk), DisplayName("触发广告收入")]
    public void AddAdLTV()
    {
        ReportMgr.AdLTV(SampleRevenue);
        ReportMgr.LTV(SampleRevenue);
    }

    /// <summary>
    /// Having no setter, this appears in the panel as text that cannot be edited, as do the
    /// identifiers below.
    /// </summary>
    [Category(Sdk), DisplayName("MsgToken")]
    public string MsgToken => SDKMgr.msgToken;

    [Category(Data), DisplayName("清除数据")]
    public void CleanData()
    {
        PrefUtil.DeleteAll();
        Preferences.Seal();
        Run.Current.Quit();
    }

    [Category(Data), DisplayName("正式服")]
    public bool ForceRelease
    {
        get => CommonUtil.ForceToRelease;
        set => CommonUtil.ForceToRelease = value;
    }

    [Category(Data)]
    public string UserID => PlatformUtil.UserID;

    [Category(Data)]
    public string AdvertisingID => PlatformUtil.IDFA;

    [Category(Data)]
    public string? LoginID => DataMgr.PlatformId;

    /// <summary>
    /// The version is a long, but the panel's field parses only int and float and passes other
    /// types on as text, so it is offered as a float. The cast drops a fraction: 12.7 is stored as
    /// 12.
    /// </summary>
    [Category(Data)]
    public float DataVersion
    {
        get => DataMgr.DataVersion;
        set => DataMgr.DataVersion = (long)value;
    }

    /// <summary>
    /// Chooses the tag whose group tagGroup shows and sets, so changing it alone writes nothing to
    /// TagMgr.
    /// </summary>
    [Category(Data), DisplayName("TagKey")]
    public TagKey tagKey { get; set; } = TagKey.Level;

    [Category(Data), DisplayName("TagGroup")]
    public TagGroup tagGroup
    {
        get => TagMgr.GetGroup(tagKey);
        set => TagMgr.SetGroup(tagKey, value);
    }

    [Category(Data), DisplayName("当前道具类型")]
    public EItemType ItemType { get; set; } = EItemType.RemoveAD;

    [Category(Data), DisplayName("当前道具数量")]
    public int ItemCount
    {
        get => ItemMgr.GetItemCountByType(ItemType);
        // A negative count becomes zero, so stepping down from 0 stays at 0.
        set => ItemMgr.SetItemCount(ItemType, Math.Max(0, value));
    }

    /// <summary>
    /// Kept in seconds and shown in hours: 5400 reads as 1.5, and entering 2 stores 7200.
    /// </summary>
    [Category(Data), DisplayName("游戏在线时长(h)")]
    public float OnlineTime
    {
        get => DataMgr.localData.playingTimeForSeconds / SecondsPerHour;
        set => DataMgr.localData.playingTimeForSeconds.Value = value * SecondsPerHour;
    }

    [Category(Data), DisplayName("玩家首次进入游戏时间")]
    public string FirstOpenTime
    {
        get => Clock.ToLocal(DataMgr.localData.FirstOpenTime.Value).ToString();
        set
        {
            // Text that is not a date leaves the stored time as it was.
            if (DateTime.TryParse(value, out var time))
                DataMgr.localData.FirstOpenTime.Value = time;
        }
    }

    /// <summary>
    /// Moves the last win to the day before DateMgr's today, so the stored date no longer says that
    /// today's puzzle is won.
    /// </summary>
    [Category(Daily), DisplayName("重新设置最后一次完成每日挑战的时间")]
    public void ResetLastComepleteTime() => DataMgr.LastWinDailyDate = DateMgr.Today.AddDays(-1);

    [Category(Daily), DisplayName("Daily 偏移天数")]
    public int DailyOffsetDays
    {
        get => DateMgr.DailyOffsetDays;
        // No range is enforced here, so a negative offset is passed on as it is; the same goes for
        // the hours, minutes and seconds.
        set => DateMgr.DailyOffsetDays.Value = value;
    }

    [Category(Daily), DisplayName("Daily 偏移小时")]
    public int DailyOffseHours
    {
        get => DateMgr.DailyOffsetHours;
        set => DateMgr.DailyOffsetHours.Value = value;
    }

    [Category(Daily), DisplayName("Daily 偏移分钟")]
    public int DailyOffsetMinutes
    {
        get => DateMgr.DailyOffsetMinutes;
        set => DateMgr.DailyOffsetMinutes.Value = value;
    }

    [Category(Daily), DisplayName("Daily 偏移秒")]
    public int DailyOffsetSeconds
    {
        get => DateMgr.DailyOffsetSeconds;
        set => DateMgr.DailyOffsetSeconds.Value = value;
    }

    [Category(Level), DisplayName("过关")]
    public void GameWin()
    {
        // Must come before the increment, while currentLevelID still names the level being
        // finished.
        if (Puzzles.IsInCurrentCity(Puzzles.currentLevelID))
            Puzzles.UpdateCurCountryAndCityLevelInfo();
        Puzzles.currentLevelID++;
        EventDispatcher.TriggerEvent(GlobalEvents.RefreshLevelState);
    }

    [Category(Level)]
    public int CurrentCityID
    {
        get => DataMgr.GameCityId;
        set
        {
            var country = Puzzles.CountryOf(value);
            // An ID that has no country or no row in the city table is refused before anything is
            // written, so the profile stays as it was.
            if (country is null || !Puzzles.GetCityConfigList()!.Exists(row => row.ID == value))
                return;
            Logger.LogError("SROptions CurrentCityID Changed......");
            DataMgr.GameCityId = value;
            // The list belongs to the city being left, so it is emptied for the new one.
            DataMgr.CurrentCityLevelList.Clear();
            DataMgr.GameCountryId = country.ID;
            DataMgr.LastLevelState = ThemedPuzzleLevelState.None;
            // Comes last, so that it meets a profile whose city, country and level state have all
            // been changed.
            Puzzles.AlignWithProfile();
        }
    }

    [Category(Level), DisplayName("倍速")]
    public int GameSpeed
    {
        get => (int)Clock.TimeScale;
        // Held between 1 and 10, so entering 0 gives 1 and 50 gives 10; the option cannot stop the
        // clock.
        set => Clock.TimeScale = Math.Clamp(value, 1, 10);
    }

    /// <summary>
    /// This and the three switches below are stored here and start as false. The game reads them
    /// through AutoPlay, AutoInput, ShowAnswer and ShowMathupNum.
    /// </summary>
    [Category(Level), DisplayName("自动跑关")]
    public bool AutoPlayGame { get; set; }

    [Category(Level), DisplayName("自动填词")]
    public bool AutoInputAnswer { get; set; }

    [Category(Level), DisplayName("显示答案")]
    public bool AutoShowAnswer { get; set; }

    [Category(Level), DisplayName("显示配对关系")]
    public bool AutoShowMathupNum { get; set; }
}
