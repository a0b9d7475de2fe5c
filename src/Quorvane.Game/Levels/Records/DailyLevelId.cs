using System.Globalization;

namespace Quorvane.Game.Levels;

/// <summary>A daily level's id is its date, written yyyymmdd.</summary>
public static class DailyLevelId
{
    public static int Of(DateTime date) => date.Year * 10000 + date.Month * 100 + date.Day;

    /// <summary>The day that the id stands for, or null for any other number, such as a main level's.</summary>
    public static DateOnly? ToDate(int id) =>
        DateOnly.TryParseExact($"{id}", "yyyyMMdd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? date
            : null;
}
