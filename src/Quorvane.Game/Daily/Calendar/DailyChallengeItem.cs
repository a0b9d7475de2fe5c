namespace Quorvane.Game.Daily;

/// <summary>The body of the calendar: a month's days, with the streak, the star box and the medal under them.</summary>
public sealed partial class DailyChallengeItem : Component
{
    List<DailyDayItem> days = [];
    Node blockObj = null!;

    static DailySystem Daily => DailySystem.Instance;

    /// <summary>Shows a month. <paramref name="block"/> is switched on while a sequence must not be disturbed.</summary>
    public void Init(int year, int month, Node block)
    {
        blockObj = block;
        ShowDayItem(year, month);
        Node.Get<StreakIcon>("Streak").Init();

        // The month may be turned while a star is still under way.
        Node.StopRoutines();
        Node.KillTweens();
        Node.StartRoutine(FlyStarAnim());
    }

    /// <summary>Shows the month's days as they stand.</summary>
    public void ShowDayItem(int year, int month)
    {
        var cells = Node.Find("Month/Days").GetAllInChildren<DailyDayItem>();
        foreach (var (index, cell) in cells.Index())
            cell.Init(DailyCalendar.DateInCell(year, month, index));
        days = cells.FindAll(cell => cell.levelId != 0);
    }
}
