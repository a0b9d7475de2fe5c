/*
 * Exercises how configuration is loaded from the shipped tables and from remote values laid over
 * them. The tests start a game without screens and mostly go through `Load`, which runs
 * `ConfigMgr.Init` and lets a little time pass. Where a test restarts with the cloud down and
 * loads again, what it reads can come only from the copy kept on the device or from the shipped
 * tables.
 */
using Newtonsoft.Json.Linq;
using static Quorvane.Game.Tests.Framework.FrameworkGame;

namespace Quorvane.Game.Tests.Framework;

public class ConfigTests
{
    [Theory]
    [InlineData("[{")]
    [InlineData("null")]
    [InlineData("[null]")]
    [InlineData("""[{"ID":"one"}]""")]
    public void A_broken_table_fails_the_load_and_names_its_file(string text)
    {
        using var game = Start(new() { Assets = { ["Config/rewardconfig.json"] = text } });

        var failure = Assert.Throws<StartupException>(() => game.Await(ConfigMgr.Init()));

        Assert.Contains("rewardconfig.json", failure.Message);
    }

    [Fact]
    public void What_is_malformed_remotely_falls_back_and_the_rest_applies()
    {
        // Good and bad values are mixed to show that a bad one does not spoil the rest. A bad
        // table, number or flag gives way to the shipped one. "2,x" is dropped whole in favour of
        // 4, 8, 12, while "0.5,x,2" loses only its middle part and reads 0.5, 2.
        var remote = new
        {
            ADConfig = "[{",
            FlyLetterConfig = new[] { new { ID = 42 } },
            BackGiftHours = "soon",
            IsAllowedRate = "perhaps",
            RateBeginLevel = "2,x",
            US = "lots",
            GB = "0.5,x,2",
            CBLBeginLevel = 3,
            CBLIsOpen = true,
        };
        using var game = Start(new GameSetup().WithRemote(remote));
        Load(game);
        game.Restart();
        ServiceHealth.Set(Service.Cloud, ServiceState.Down);
        Load(game);

        Assert.NotEmpty(game.TakeExceptions());
        Assert.Equal(14, ConfigMgr.GetAll<ADConfig>()!.Count);
        Assert.Equal(42, Assert.Single(ConfigMgr.GetAll<FlyLetterConfig>()!).ID);
        Assert.Equal([4, 8, 12], ConfigMgr.GetRateConfig());
        Assert.Equal([0.14f, 0.18f, 0.25f, 0.35f, 0.6f], ConfigMgr.GetConfig("US").NumbersValue);
        Assert.Equal([0.5f, 2], ConfigMgr.GetConfig("GB").NumbersValue);
        Assert.Equal(
            (72, 3),
            (ConfigMgr.GetConfig("BackGiftHours").LongValue, ConfigMgr.GetConfig("CBLBeginLevel").LongValue)
        );
        Assert.True(ConfigMgr.GetConfig("IsAllowedRate").BooleanValue && ConfigMgr.GetConfig("CBLIsOpen").BooleanValue);
    }

    /// <summary>
    /// The remote 5 is put only after the first load, so reading 5 proves that the second load
    /// fetched, and 72 that it did not. 11 hours is too soon and 13 is enough, while a dev build or
    /// a set `ForceRefreshConfig` fetches after 1.
    /// </summary>
    [Theory]
    [InlineData(false, false, 11, 72)]
    [InlineData(false, false, 13, 5)]
    [InlineData(false, true, 1, 5)]
    [InlineData(true, false, 1, 5)]
    public void A_release_build_fetches_every_twelve_hours_unless_pushed(
        bool dev,
        bool pushed,
        int hoursLater,
        int expected
    )
    {
        using var game = Start(new() { Dev = dev });
        Load(game);
        Cloud.Put("Config", "Remote", new JObject { ["BackGiftHours"] = 5 });
        PrefUtil.SetBool("ForceRefreshConfig", pushed);
        game.Skip(TimeSpan.FromHours(hoursLater));
        game.Restart();
        Load(game);

        Assert.Equal(expected, ConfigMgr.GetConfig("BackGiftHours").LongValue);
        Assert.False(PrefUtil.GetBool("ForceRefreshConfig"));
    }

    [Theory]
    [InlineData(0, 5)]
    [InlineData(IRemoteConfig.MostCharacters, 72)]
    [InlineData(DocumentFile.MostCharacters, 72)]
    public void Remote_values_past_their_bound_are_refused_and_the_earlier_ones_stay(int padding, int hours)
    {
        // The padding alone is as long as the bound, so the names and quotes around it push the
        // whole past it.
        using var game = Start(
            new GameSetup().WithRemote(new { BackGiftHours = 5, Padding = new string('x', padding) })
        );
        Load(game);
        game.Restart();
        ServiceHealth.Set(Service.Cloud, ServiceState.Down);
        Load(game);

        Assert.Equal(hours, ConfigMgr.GetConfig("BackGiftHours").LongValue);
        Assert.Equal(padding > 0, game.TakeExceptions().Any(line => line.Contains("longer than")));
    }

    [Fact]
    public void Remote_values_that_cannot_be_kept_on_the_device_apply_all_the_same()
    {
        using var game = Start(new GameSetup().WithRemote(new { BackGiftHours = 5 }));
        // A folder standing under the draft's name makes writing a file there fail, so the 5 must
        // come straight from the fetch.
        Directory.CreateDirectory(Path.Combine(game.DataFolder, "remote-config.json.draft"));
        Load(game);

        Assert.Equal(5, ConfigMgr.GetConfig("BackGiftHours").LongValue);
    }

    internal static void Load(GameDriver game)
    {
        game.Await(ConfigMgr.Init());
        game.Wait(0.2f);
    }
}
