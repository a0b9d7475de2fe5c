namespace Quorvane.Game.Daily;

/// <summary>The daily calendar: one month at a time, from the first month of the challenge to today's.</summary>
public sealed class DailyChallengeDialog : BaseWindow
{
    const string Years = "Content/Panel_Calendar/Panel_Years";

    sealed class State
    {
        public DateTime? Month;
    }

    /// <summary>The first day of the month shown. It outlives the window, so a level leads back to its own month.</summary>
    static DateTime Month
    {
        get => Run.State<State>().Month ??= ThisMonth;
        set => Run.State<State>().Month = value;
    }

    static DateTime ThisMonth => DailySystem.Today.AddDays(1 - DailySystem.Today.Day);

    public static bool IsEarly() => Month <= DailyCalendar.FirstMonth;

    public static bool IsNow() => Month >= ThisMonth;

    public override void OnCreatedAsync(object?[] objs)
    {
        OnButton($"{Years}/Left", Last);
        OnButton($"{Years}/Right", Next);
        OnButton("Content/BG/Title/Img_Close_Btn", Close);
        gameObject.Listen(GlobalEvents.OnDateChange, FollowTheDate);
        DailyChallengeInit();
    }

    void DailyChallengeInit() => SetMonthTo(Month);

    // An open calendar moves today with the date, either way, and never shows a month that has not begun; the star
    // and the box go on as they were.
    void FollowTheDate()
    {
        ShowMonthBar(Month = Month > ThisMonth ? ThisMonth : Month);
        Item.ShowDayItem(Month.Year, Month.Month);
    }

    void Last() => SetMonthTo(Month.AddMonths(-1));

    void Next() => SetMonthTo(Month.AddMonths(1));

    DailyChallengeItem Item =>
        Get<DailyChallengeItem>("Content/Panel_Calendar/Scroll View/Viewport/Content/DailyChallengeItem");

    void SetMonthTo(DateTime month)
    {
        ShowMonthBar(Month = month);
        Item.Init(month.Year, month.Month, Find("Block_Mask"));
    }

    void ShowMonthBar(DateTime month)
    {
        SetText($"{Years}/Text_Years/Text_Year", $"{DailyCalendar.MonthName(month.Month)} {month.Year}");
        SetActive($"{Years}/Left", !IsEarly());
        SetActive($"{Years}/Right", !IsNow());
    }

    [View("Daily/DailyChallengeDialog.prefab")]
    static Node Template() =>
        Kit.Window(new Node("Content", Paper().Fill(), Calendar()).Sized(984, 1436), Kit.BlockMask());

    static Node Paper() =>
        Kit.Sheet(
            "BG",
            Kit.Group(
                "Title",
                Kit.Ribbon("Ribbon", "Daily Puzzle"),
                Kit.BareIconButton("Img_Close_Btn", "close", Tone.Coral, 104).At(Anchor.TopRight, -52, -12)
            )
        );

    static Node Calendar() =>
        Kit.Group(
            "Panel_Calendar",
            MonthBar().AcrossTop(112, gap: 112),
            Kit.Group("Scroll View/Viewport/Content", DailyChallengeItem.Template()).Fill(32, 248, 32, 48)
        );

    static Node MonthBar() =>
        new(
            "Panel_Years",
            Kit.BareIconButton("Left", "left", size: 96).At(-310, 0),
            Kit.Group("Text_Years", Kit.Title("Text_Year", "", 64).Wide(480)),
            Kit.BareIconButton("Right", "right", size: 96).At(310, 0)
        );
}
