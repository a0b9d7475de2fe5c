/*
 * Checks how typed preference wrappers turn values into stored text and back. The tests write
 * through one wrapper, or seed the store in the game's setup, and then read through a fresh
 * wrapper of the same key, often after a restart, so that the value comes from the store. PrefUtil
 * shows the raw text beneath, and TakeExceptions shows what was logged when a stored value could
 * not be read.
 */
using System.Globalization;

namespace Quorvane.Game.Tests.Framework;

public class PrefDataTests
{
    [Fact]
    public void Every_form_comes_back_after_a_restart()
    {
        using var game = FrameworkGame.Start();
        new BoolPrefData("bool", true).Value = false;
        new DoublePrefData("double").Value = 1234.000001;
        // The 890 milliseconds are there to be lost: the stored text ends at whole seconds, so the
        // date comes back as 15:06:07.
        new DatePrefData("date").Value = new DateTime(2027, 3, 4, 15, 6, 7, 890);
        new StringArrayPrefData("array").StrArray = ["1", "x", "", "3"];
        TagMgr.SetGroup(TagKey.Level, TagGroup.B);

        game.Restart();

        Assert.False(new BoolPrefData("bool", true).Value);
        Assert.Equal(1234.000001, new DoublePrefData("double").Value);
        Assert.Equal(new DateTime(2027, 3, 4, 15, 6, 7), new DatePrefData("date").Value);
        Assert.Equal(
            ("1234.000001", "2027-03-04T15:06:07Z"),
            (PrefUtil.GetString("double"), PrefUtil.GetString("date"))
        );
        // Parts that are not numbers read as 0 and keep their place, so "1", "x", "" and "3" give
        // 1, 0, 0, 3.
        Assert.Equal([1, 0, 0, 3], new StringArrayPrefData("array").IntArray);
        Assert.Equal("""{"Level":1}""", PrefUtil.GetString("LocalData.TagDic"));
        Assert.Equal(TagGroup.B, TagMgr.GetGroup(TagKey.Level));
    }

    [Fact]
    public void An_instant_is_kept_in_utc_and_a_time_of_an_earlier_build_is_read_once_in_the_zone_of_its_device()
    {
        // The old form carries no zone. Tokyo is nine hours ahead of UTC, so 15:06:07 there is
        // 06:06:07 in UTC.
        var setup = new GameSetup { TimeZone = Zones.Tokyo, Prefs = { ["old"] = "03/04/2027 15:06:07" } };
        using var game = FrameworkGame.Start(setup);
        new DatePrefData("new").Value = Clock.UtcNow;

        // This read also stores the value again in the UTC form. Without that, the restart in New
        // York would read the same local text as another instant.
        Assert.Equal(new DateTime(2027, 3, 4, 6, 6, 7), new DatePrefData("old").Value);
        game.Restart(change: setup => setup with { TimeZone = Zones.NewYork });

        Assert.Equal(new DateTime(2027, 3, 4, 6, 6, 7), new DatePrefData("old").Value);
        Assert.Equal(
            ("2027-03-04T06:06:07Z", "2027-03-05T01:00:00Z"),
            (PrefUtil.GetString("old"), PrefUtil.GetString("new"))
        );
    }

    [Fact]
    public void An_unchanged_switch_is_announced_but_not_stored_and_null_deletes_a_text()
    {
        using var game = FrameworkGame.Start(new() { Prefs = { ["text"] = "old" } });
        var flag = new BoolPrefData("flag", true);
        var announced = 0;
        flag.ValueChanged += () => announced++;

        // The value equals the default, so the key stays absent, yet ValueChanged still fires.
        flag.Value = true;
        new StringPrefData("text").Value = null;

        Assert.Equal(1, announced);
        Assert.False(PrefUtil.HasKey("flag") || PrefUtil.HasKey("text"));
    }

    [Theory]
    [InlineData("[1,", 1)]
    [InlineData("""{"a":1}""", 1)]
    [InlineData("null", 0)]
    public void An_unreadable_object_gives_its_default(string stored, int logged)
    {
        using var game = FrameworkGame.Start(new() { Prefs = { ["list"] = stored } });

        Assert.Equal([7], new ObjectPrefData<List<int>>("list", [7]).Value);
        Assert.Equal(logged, game.TakeExceptions().Count());
        // A text that fails to parse is logged and its key removed, while a stored "null" gives
        // the default silently and stays.
        Assert.Equal(logged == 0, PrefUtil.HasKey("list"));
    }

    [Fact]
    public void A_stored_value_of_the_wrong_form_is_logged_and_reads_as_its_default()
    {
        var stored = new Dictionary<string, object>
        {
            ["count"] = "seven",
            ["double"] = "half",
            ["date"] = 20270304,
            ["empty date"] = "",
        };
        using var game = FrameworkGame.Start(new() { Prefs = stored });

        Assert.Equal(3, new IntPrefData("count", 3).Value);
        Assert.Equal(0.5, new DoublePrefData("double", 0.5).Value);
        Assert.Equal(DateTime.MinValue, new DatePrefData("date").Value);
        Assert.Equal(DateTime.MinValue, new DatePrefData("empty date").Value);
        // Each logged line is matched to the first key it contains, so the order is that of the
        // reads. The empty date must log nothing: its line would also contain "date" and would
        // show up here as a second "date".
        Assert.Equal(
            ["count", "double", "date"],
            game.TakeExceptions().Select(text => stored.Keys.First(text.Contains))
        );
    }

    [Fact]
    public void Dates_and_numbers_keep_one_form_whatever_the_locale()
    {
        var outer = CultureInfo.CurrentCulture;
        // The invariant culture itself is read-only, so a clone is changed. With a decimal comma
        // and a day-first date, any formatting that follows the locale would give "0,25" or
        // "04.03.2027".
        var local = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (local.NumberFormat.NumberDecimalSeparator, local.DateTimeFormat.ShortDatePattern) = (",", "dd.MM.yyyy");
        CultureInfo.CurrentCulture = local;
        try
        {
            using var game = FrameworkGame.Start();
            new DoublePrefData("double").Value = 0.25;
            new DatePrefData("date").Value = new DateTime(2027, 3, 4, 15, 6, 7);

            Assert.Equal(("0.25", "2027-03-04T15:06:07Z"), (PrefUtil.GetString("double"), PrefUtil.GetString("date")));
            Assert.Equal(0.25, new ConfigValue("0.25").DoubleValue);
        }
        finally
        {
            // The culture outlives the game on this thread, so it is put back even when an
            // assertion fails.
            CultureInfo.CurrentCulture = outer;
        }
    }
}
