namespace Quorvane.Game.Tests.Daily;

/// <summary>A player for whom the daily challenge is open. Unless told otherwise, today is Friday, 5 March 2027.</summary>
static class DailyGame
{
    public const int Today = 20270305;

    public static DailySystem Days => DailySystem.Instance;

    public static GameDriver AtHome(GameSetup? setup = null) =>
        GameDriver.Start((setup ?? new()) with { Daily = true }).AtHome(2);

    public static GameDriver OpenCalendar(this GameDriver game)
    {
        game.TapWhenReady("DailyButton/BtnPress");
        game.WaitUntil(() => game.CanTap("Img_Close_Btn"));
        return game;
    }

    /// <summary>Opens the calendar as the way back from that day's won level does.</summary>
    public static void ReturnFromWinning(this GameDriver game, int day)
    {
        Days.CompleteDay(day);
        Puzzles.justCompleteDailyLevelID = day;
        game.TapWhenReady("DailyButton/BtnPress");
        game.WaitFor("Text_Process");
    }

    public static string Percents(this GameDriver game) =>
        string.Join(' ', game.FindAll("Ppercentage_Text").Select(node => node.Get<Label>().Text));

    public static object Votes(int first, int second, int third) =>
        new
        {
            levelCount = first + second + third,
            id1Count = first,
            id2Count = second,
            id3Count = third,
        };
}
