using static Quorvane.Game.Daily.DailySystem;

namespace Quorvane.Game.Daily;

/// <summary>The rules of the calendar page, apart from its looks.</summary>
public static class DailyCalendar
{
    /// <summary>The earliest month that the calendar turns back to.</summary>
    public static readonly DateTime FirstMonth = new(2022, 11, 1);

    static readonly string[] MonthNames =
    [
        "JAN",
        "FEB",
        "MAR",
        "APR",
        "MAY",
        "JUN",
        "JUL",
        "AUG",
        "SEPT",
        "OCT",
        "NOV",
        "DEC",
    ];

    public static string MonthName(int month) => MonthNames.ElementAtOrDefault(month - 1) ?? "";

    /// <summary>A daily level's name, such as "DEC 05".</summary>
    public static string DayTitle(int levelId) => $"{MonthName(levelId / 100 % 100)} {levelId % 100:D2}";

    /// <summary>The date in a cell of a month's grid, whose weeks start on Sunday; null for a cell outside the month.</summary>
    public static DateTime? DateInCell(int year, int month, int cell)
    {
        var day = cell - (int)new DateTime(year, month, 1).DayOfWeek + 1;
        return day >= 1 && day <= DateTime.DaysInMonth(year, month) ? new DateTime(year, month, day) : null;
    }

    /// <summary>The look of a day's cell. It also stores that the day lies ahead, or that it no longer does.</summary>
    public static DayItemState Visit(DateTime date)
    {
        var id = DailyLevelId.Of(date);
        var stored = (DayItemState)Instance.GetLevelState(id);
        if (stored == DayItemState.Complete)
            return date > Today ? DayItemState.Future : stored;

        var state = date > Today ? DayItemState.Future : DayItemState.Uncomplete;
        Instance.ChangeLevelState(id, (int)state);
        return date == Today ? DayItemState.Current : state;
    }
}
