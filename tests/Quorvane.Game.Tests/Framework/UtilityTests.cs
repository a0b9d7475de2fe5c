/*
 * Checks the game's small helpers for time formats, bee timers, mail links, random draws, the file
 * cache and the log. The time formats are tested as plain functions. The other tests first start a
 * bare game through FrameworkGame.Start, because their helpers use its clock, stored values, cache
 * folders or recorded output. Each test disposes its own game, so nothing carries over to the
 * next.
 */
namespace Quorvane.Game.Tests.Framework;

public class UtilityTests
{
    /// <summary>
    /// The countdown keeps the two largest units and the clocks keep whole hours: 91,800 s is 1
    /// day, 1 hour and 30 minutes, so the countdown drops the minutes while both clocks read 25
    /// hours.
    /// </summary>
    [Theory]
    [InlineData(0, "Finish", "0", "00:00:00")]
    [InlineData(59, "59s", "59", "00:00:59")]
    [InlineData(60, "1m:0s", "01:00", "00:01:00")]
    [InlineData(11_107, "3h:5m", "03:05:07", "03:05:07")]
    [InlineData(91_800, "1d:1h", "25:30:00", "25:30:00")]
    public void Spans_read_as_countdowns_and_clocks(int seconds, string countdown, string shortest, string full)
    {
        Assert.Equal(countdown, CommonUtil.FormatTimeSpan(TimeSpan.FromSeconds(seconds)));
        // The extra 999 ms must be cut off, not rounded up, or zero seconds would read as "1".
        Assert.Equal(shortest, CTools.Get00TimeFormat(seconds * 1000 + 999));
        Assert.Equal(full, CTools.Get00_00_00TimeFormat(seconds * 1000));
    }

    /// <summary>
    /// Minutes are rounded down: 601 s into a 30-minute period leaves 1,199 s, shown as 19. The
    /// free period still holds at exactly 1,800 s and is over one second later. The offer's pause
    /// is over at 12 hours.
    /// </summary>
    [Theory]
    [InlineData(0, 30, true, true)]
    [InlineData(601, 19, true, true)]
    [InlineData(1800, 0, true, true)]
    [InlineData(1801, 0, false, true)]
    [InlineData(43_200, 0, false, false)]
    public void The_bee_periods_end_and_reset_themselves(
        int secondsAgo,
        int minutesLeft,
        bool freeBees,
        bool offerPaused
    )
    {
        using var game = FrameworkGame.Start();
        var local = Local;
        local.BackGiftState.Value = 2;
        local.GetBackGiftTime.Value = local.GetCBBDisableTime.Value = Clock.Now.AddSeconds(-secondsAgo);

        Assert.Equal(minutesLeft, CommonUtil.GetTimeLimitBeeLeftTime());
        Assert.Equal((freeBees, offerPaused), (CommonUtil.IsIimelimit8BeeInTime(), CommonUtil.IsCBBeeDisableInTime()));
        // Asking whether a period is running also clears its stored state once it has run out, so
        // this has to come after the questions above.
        Assert.Equal((freeBees, offerPaused), (local.BackGiftState == 2, local.GetCBBDisableTime.Value != default));
    }

    [Fact]
    public void A_subject_cannot_cut_the_mail_short_or_add_recipients()
    {
        // Unescaped, the & would start a bcc field and the # would cut off the body as a fragment.
        const string subject = "Salt & pepper?&bcc=x@example.com #1 100%";
        using var game = FrameworkGame.Start();

        CommonUtil.SendEmail(subject, "help@example.com");

        var fields = System.Web.HttpUtility.ParseQueryString(new Uri(Assert.Single(game.Opened)).Query);
        Assert.Equal("subject body", string.Join(' ', fields.AllKeys));
        Assert.Equal(subject, fields["subject"]);
        Assert.StartsWith("\n\n***Please", fields["body"]);
        Assert.Contains($"\nSubject：{subject}\n", fields["body"]);
        Assert.EndsWith("information above.***", fields["body"]);
    }

    [Fact]
    public void Draws_never_repeat_and_skip_what_has_no_weight()
    {
        using var game = FrameworkGame.Start();
        List<int> list = [1, 2, 3];
        for (var round = 0; round < 50; round++)
        {
            // Only indexes 0 and 2 carry weight, so the third draw finds nothing left and gives
            // -1. The draws come in random order, hence the sorting and the fifty rounds.
            Assert.Equal(
                [-1, 0, 2],
                new CusRandom().AddWeight(5).AddWeight(0).AddWeight(5).StartWeightRandom(3).Order()
            );
            Assert.Equal(2, Util.RandomFromList(list, 2).Distinct().Count());
            // The same list serves all rounds, so a helper that took elements out of it would fail
            // here.
            Assert.Equal([1, 2, 3], CusRandom.RandomList(list).Order());
        }
    }

    [Theory]
    [InlineData("../escaped")]
    [InlineData(@"..\escaped")]
    [InlineData("/escaped")]
    [InlineData("..")]
    public void A_name_cannot_lead_out_of_the_cache(string name)
    {
        using var game = FrameworkGame.Start();

        Assert.Throws<ArgumentException>(() => FileUtils.CreateFile(FileUtils.TextPathName, name, [1]));
        Assert.Throws<ArgumentException>(() => FileUtils.DeleteFile(FileUtils.TextPathName, name));
        Assert.Throws<ArgumentException>(() => FileUtils.LoadCacheText(name));
    }

    [Fact]
    public void A_failed_write_leaves_the_old_file()
    {
        using var game = FrameworkGame.Start();
        var file = FileUtils.TextPathName + "notes";
        Assert.True(FileUtils.CreateTextFile(file, "old"));
        // A folder in the place of the draft file makes the second write fail before it can touch
        // the finished file.
        Directory.CreateDirectory(file + ".draft");

        Assert.False(FileUtils.CreateTextFile(file, "new"));
        Assert.Equal("old", FileUtils.LoadCacheText("notes"));
    }

    [Fact]
    public void A_cached_picture_loads_and_a_file_that_is_no_picture_is_dropped()
    {
        using var game = FrameworkGame.Start();
        var folder = FileUtils.ImagePathName;
        game.Screenshot(folder + "good.png", scale: 0.1f);
        FileUtils.CreateFile(folder, "bad.png", [1, 2, 3]);

        Assert.Equal(new Vector2(108, 192), FileUtils.LoadTexture(folder, "good.png")?.NaturalSize);
        Assert.Null(FileUtils.LoadTexture(folder, "absent.png"));
        Assert.Null(FileUtils.LoadTexture(folder, "bad.png"));
        // Loading the three bytes that decode to no picture has to delete the file as well as
        // return null.
        Assert.False(FileUtils.CheckFileExists(folder, "bad.png") || File.Exists(folder + "bad.png"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_development_build_keeps_ordinary_messages(bool dev)
    {
        using var game = FrameworkGame.Start(new() { Dev = dev });
        Logger.Init();

        // The exception must be recorded in both builds; only the plain message depends on the Dev
        // switch.
        Logger.LogError("ordinary");
        Logger.LogException(new FormatException());

        Assert.Equal(dev, game.Logged.Contains("ordinary"));
        Assert.Single(game.TakeExceptions());
    }
}
