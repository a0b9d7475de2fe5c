using Microsoft.Data.Sqlite;
using Newtonsoft.Json.Linq;
using static Quorvane.Game.Tests.Framework.FrameworkGame;

namespace Quorvane.Game.Tests.Framework;

public class LocalServicesTests
{
    [Fact]
    public void Settings_override_their_defaults_and_a_broken_file_is_named()
    {
        // A null counts as not set, so the address keeps its default while the region is
        // overridden.
        using var game = Start(new() { Settings = """{ "region": "GB", "supportEmail": null }""" });
        Assert.Equal(("GB", "support@example.com"), (PlatformUtil.GetNativeCountry(), Const.APP_EMAIL));

        var folder = Run.Current.Options.DataFolder;
        File.WriteAllText(Path.Combine(folder, Settings.FileName), """{ "daily": "sometimes" }""");
        Assert.Contains(Settings.FileName, Assert.Throws<StartupException>(() => Settings.Load(folder)).Message);
        // Blanks and all, a file past the bound is not the game's.
        File.WriteAllText(Path.Combine(folder, Settings.FileName), $"{{{new string(' ', Settings.MostBytes)}}}");
        // The spaces alone fill the bound and the two braces go past it, so it is the length that
        // is refused and not the content.
        Assert.Contains("longer than", Assert.Throws<StartupException>(() => Settings.Load(folder)).Message);
    }

    [Fact]
    public void A_stalled_cloud_answers_once_it_is_back()
    {
        using var game = Start(new() { Documents = { ["Notes/a"] = new { kept = 1, changed = 1 } } });
        ServiceHealth.Set(Service.Cloud, ServiceState.Stalled);
        var write = Run.Get<IDocumentStore>().MergeAsync("Notes", "a", new JObject { ["changed"] = 2 });
        game.Wait(5);
        Assert.False(write.IsCompleted);

        ServiceHealth.Set(Service.Cloud, ServiceState.Up);
        game.Await(write);

        // A merge changes only the fields it names, so `kept` is still 1.
        Assert.Equal([1, 2], Cloud.Get("Notes", "a")!.Values().Select(value => (int)value));
    }

    /// <summary>
    /// The store keeps trying for a while and then gives up: after 4 seconds the write is still
    /// pending, after 6 it has failed as busy.
    /// </summary>
    [Theory]
    [InlineData(4, true)]
    [InlineData(6, false)]
    public void A_write_waits_on_later_frames_while_another_program_writes_the_cloud_file(double seconds, bool lands)
    {
        using var game = Start();
        var store = Run.Get<IDocumentStore>();
        using var other = new SqliteConnection($"Data Source={game.CloudFile};Pooling=false");
        other.Open();
        // Not deferred, so the lock on writing is taken at once and not at the first statement.
        using (var holding = other.BeginTransaction(deferred: false))
        {
            var write = store.MergeAsync("Notes", "a", new JObject { ["kept"] = 1 });
            game.Wait(seconds);
            Assert.Equal(!lands, write.IsCompleted);
            // The lock must go before the await, or the pending write could not land.
            holding.Rollback();
            if (lands)
                game.Await(write);
            else
                Assert.Throws<FileBusyException>(() => game.Await(write));
        }

        Assert.Equal(lands ? 1 : null, (int?)Cloud.Get("Notes", "a")?["kept"]);
        // A write that was given up leaves nothing behind and does not block the next one.
        game.Await(store.MergeAsync("Notes", "a", new JObject { ["kept"] = 2 }));
        Assert.Equal(2, (int?)Cloud.Get("Notes", "a")?["kept"]);
    }

    [Fact]
    public void Games_sharing_a_file_lose_no_update_and_appended_rows_stay_bounded()
    {
        using var game = Start();
        var path = Path.Combine(Run.Current.Options.DataFolder, "shared.db");
        using DocumentFile first = new(path),
            second = new(path);

        Parallel.ForEach(
            [first, second],
            file =>
            {
                for (var n = 0; n < 20; n++)
                {
                    // Reading and adding happen inside one update. Were they separate, two games
                    // could both read 7 and both write 8, and the total would fall short of 2 * 20
                    // = 40.
                    file.Update("Polls", "today", poll => poll["votes"] = ((int?)poll["votes"] ?? 0) + 1);
                    // Of 40 appended rows the last five remain. Their ids run on from those
                    // removed, so they are 36 to 40.
                    file.Append("Rows", [], keep: 5);
                }
            }
        );

        Assert.Equal(40, (int?)first.Get("Polls", "today")?["votes"]);
        Assert.Equal([36, 37, 38, 39, 40], second.List("Rows").Select(row => int.Parse(row.Id)));
    }

    [Fact]
    public void A_cloud_file_may_be_in_a_folder_that_does_not_exist_yet()
    {
        using var scratch = new ScratchFolder();
        using var game = Start(new() { CloudFile = scratch["shared/cloud.db"] });

        Assert.True(File.Exists(scratch["shared/cloud.db"]));
    }

    [Fact]
    public void A_cloud_file_that_takes_no_writes_does_not_stop_the_start()
    {
        using var game = Start();
        // The documents are deleted so that the next start has something to insert and meets the
        // trigger. It must still come up, with one logged line that names the file.
        using (var other = Database.Open(game.CloudFile, _ => { }))
            other.Execute(
                "DELETE FROM documents; CREATE TRIGGER refuse BEFORE INSERT ON documents BEGIN SELECT RAISE(FAIL, 'full'); END"
            );

        game.Restart();

        Assert.Contains(game.CloudFile, Assert.Single(game.TakeExceptions()));
    }

    [Fact]
    public void The_journal_stays_bounded_and_keeps_the_latest_crash()
    {
        using var game = Start();
        // Thirty entries of a tenth each write about three times `FullBytes`, yet at most 2.2
        // times that may remain, so older entries must have gone. The crash comes last and must
        // survive.
        for (var n = 0; n < 30; n++)
            Journal.Write("test", "filler", new string('x', Journal.FullBytes / 10));
        Logger.LogException(new FormatException("the latest"));

        var files = Directory.GetFiles(Run.Current.Options.DataFolder, "journal*");
        Assert.InRange(files.Sum(file => new FileInfo(file).Length), Journal.FullBytes, Journal.FullBytes * 2.2);
        Assert.Contains(files, file => File.ReadAllText(file).Contains("the latest"));
        Assert.Single(game.TakeExceptions());
    }

    [Fact]
    public void Every_date_has_its_own_daily_level()
    {
        using var game = Start();
        // Sixty days in a row, across the end of a month, must each give a level that carries the
        // id asked for and a theme of its own.
        var ids = Enumerable
            .Range(0, 60)
            .Select(day => DailyLevelId.Of(new DateTime(2022, 11, 1).AddDays(day)))
            .ToList();

        var levels = ids.ConvertAll(id => Cloud.Get("Level/Release/Daily", $"Level_{id}")!);

        Assert.Equal(ids, levels.Select(level => (int)level["ID"]!));
        Assert.Distinct(levels.Select(level => (string?)level["Theme"]));
        // The thirtieth of February is no date, so it has no level.
        Assert.Null(Cloud.Get("Level/Release/Daily", "Level_20270230"));
    }
}
