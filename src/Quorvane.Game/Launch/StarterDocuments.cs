using Newtonsoft.Json.Linq;

namespace Quorvane.Game.Launch;

/// <summary>What the local cloud holds from the start: a daily level for every date, and a welcome mail.</summary>
public static class StarterDocuments
{
    const string DailyPrefix = "Level_";

    public static void Install()
    {
        var documents = Run.Get<DocumentFile>();
        documents.Serve("Level/Release/Daily", DailyLevel);
        documents.Serve("Level/Debug/Daily", DailyLevel);

        var welcome = WelcomeMail();
        try
        {
            documents.Seed(EmailDataMgr.SystemCollection, welcome.emailId, JObject.FromObject(welcome));
        }
        catch (IOException e)
        {
            // A cloud that takes no writes is no reason not to play.
            Logger.LogException(e);
        }
    }

    /// <summary>The shipped daily levels take turns, each served with the date as its id.</summary>
    static JObject? DailyLevel(string documentId)
    {
        if (
            !documentId.StartsWith(DailyPrefix)
            || !DateOnly.TryParseExact(documentId[DailyPrefix.Length..], "yyyyMMdd", out var date)
        )
            return null;
        var shipped = Enumerable
            .Range(1, int.MaxValue)
            .Select(n => $"Levels/Daily_{n}.txt")
            .TakeWhile(AssetStore.Exists)
            .ToList();
        if (shipped.Count == 0 || AssetStore.Load<string>(shipped[date.DayNumber % shipped.Count]) is not { } text)
            return null;
        var level = JObject.Parse(text);
        level["ID"] = int.Parse($"{date:yyyyMMdd}");
        return level;
    }

    static Email WelcomeMail()
    {
        var now = Clock.Provider.GetUtcNow();
        return new()
        {
            emailId = "welcome",
            title = "Welcome to Quorvane!",
            bodys =
                "Dear explorer,\n\nEvery puzzle hides a theme, and every city hides two chests. Take your time, and reach for a booster when a word won't come.\n\nHere are 100 coins for the road.",
            sender = "The Quorvane team",
            enclosure = [new() { itemId = (int)EItemType.Coin, number = 100 }],
            stime = now.ToUnixTimeSeconds(),
            etime = now.AddDays(365).ToUnixTimeSeconds(),
            status = EmailStatus.Unread,
        };
    }
}
