/*
 * Sends text commands to a DriveSession and reads its JSON answers, to check that a game can be
 * played and observed by commands alone. The session works on a GameDriver that the test starts
 * first.
 */
using Newtonsoft.Json.Linq;

namespace Quorvane.Game.Tests.Launch;

public class DriveTests
{
    [Fact]
    public void A_point_from_a_look_taps_that_node()
    {
        using var game = GameDriver.Start();
        var session = new DriveSession(game);
        session.Obey("wait 3");
        var play = session.Obey("look")["nodes"]!.Single(it => $"{it["path"]}".EndsWith("PlayButton/BtnPress"));
        var rect = play["rect"]!.ToObject<int[]>()!;
        // The answer is dropped on purpose: reading the log empties it, so the next one holds only
        // sounds made since the tap. The two reads at the end rely on the same rule.
        session.Obey("log");

        // Five units inside the corner of the reported rectangle, so the point lies on the button
        // and not on its edge.
        session.Obey($"tap {rect[0] + 5} {rect[1] + 5}");
        session.Obey("wait 3");

        Assert.Equal(nameof(HomeScene), (string?)session.Obey("look")["scene"]);
        Assert.NotEmpty((JArray)session.Obey("log")["sounds"]!);
        Assert.Empty((JArray)session.Obey("log")["sounds"]!);
    }

    [Fact]
    public void The_log_holds_what_was_reported()
    {
        using var game = GameDriver.Start().Started();

        var log = new DriveSession(game).Obey("log");

        Assert.Contains("analytics: Loading Begin", log["events"]!.Select(it => $"{it["service"]}: {it["name"]}"));
        Assert.Contains("UserActive", log["posts"]!.Select(row => (string?)row["table"]));
    }

    [Fact]
    public void A_bad_command_is_refused_and_passes_no_time()
    {
        // Without booting, the clock stands at frame 0, so a refused command that let time pass
        // would show.
        using var game = GameDriver.Start(new() { Boot = false });
        var session = new DriveSession(game);
        string[] lines =
        [
            "dance",
            "wait",
            "wait -1",
            "wait NaN",
            "tap Nowhere",
            "drag 1 2 3",
            "key 7",
            "service moon down",
            "shot /",
        ];

        Assert.All(lines, line => Assert.False((bool)session.Obey(line)["ok"]!));
        Assert.Equal(0, Clock.Frame);
    }
}
