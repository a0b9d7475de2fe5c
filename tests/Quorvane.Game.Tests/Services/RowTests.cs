/*
 * Fixes the shape of the rows the game reports: which columns each table has, in what order and of
 * what JSON type, and for some tables the values too. Describe turns a row into a string of
 * name:form pairs, which is compared with patterns put together from the shared constants and
 * Each. The remaining tests cover the bounds on ids, when a row is sent once only, how banner
 * showings are gathered into one row, and the counts around grants and spends. Most start with
 * Quiet, so that rows from the start of the game do not mix with those under test.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quorvane.Game.Tests.Services;

public class RowTests
{
    // A column is written name:form, with s for a string, i an integer, f a number with a point, b a flag and n null.
    const string Device = "app_version:s device_type:s device_mode:s os_version:s";
    /// <summary>
    /// login_id is expected as an explicit null, so the column must be written even when it has no
    /// value.
    /// </summary>
    const string Identity = $"login_id:n login_type:s user_id:s {Device} package_id:s is_test:b";
    const string Common = $"{Identity} classiclevel_maxposition:i classiclevel_recentposition:i";
    const string Origin = "ad_platform:s placement_id:s video_id:s";

    /// <summary>
    /// The revenue of 0.002 is reported per thousand showings, as 2, so ten banners add up to the
    /// 20.0 expected in the batch test.
    /// </summary>
    static readonly AdData Advert = new(AdType.Reward, "network", "unit", "video", 0.002, "rewarded");

    /// <summary>
    /// The kinds form the outer loop, so all patterns of one kind come before the next kind:
    /// Each("get_*", "get_before_*") begins "get_coin:i get_before_coin:i get_finger:i". The order
    /// matters, because the columns are compared as one string.
    /// </summary>
    static string Each(params string[] patterns) =>
        string.Join(
            ' ',
            from kind in "coin finger bulb lightning bee".Split(' ')
            from pattern in patterns
            select pattern.Replace("*", kind) + ":i"
        );

    /// <summary>
    /// The form is the first letter of the JSON token type in lower case, so Integer gives i and
    /// Float gives f. A number that loses its decimal point therefore shows up as a changed column.
    /// </summary>
    static string Describe(JObject row) =>
        string.Join(' ', row.Properties().Select(it => $"{it.Name}:{char.ToLower(it.Value.Type.ToString()[0])}"));

    [Fact]
    public void Every_table_has_its_columns_in_order()
    {
        using var game = GameDriver.Start().Quiet();
        var product = ConfigMgr.GetAll<IAPProductConfig>()![0];
        // LevelPass and DailyInfo share this beginning. The same levelPass call writes either
        // table, and its game mode decides which one and which columns follow.
        var level =
            $"{Identity} time_cost:i {Each("left_*")} level_status:i get_brainpower:i brainpower:i levelprogress:i";
        (string Table, Action Send, string Columns)[] tables =
        [
            (
                "UserActive",
                BQReport.UserActive,
                $"{Common} device_country_id:s is_pay:b {Each("left_*")} brainpower:i itemprice_test:s ab_test:s"
            ),
            (
                "UserBuy",
                () => BQReport.UserBuy(product, "order"),
                $"{Common} item_id:s item_price:f item_name:s is_fake:b {Each("purchased_*_amount")} "
                    + "order_id:s local_price:f local_unit:s entry:s event_time:s"
            ),
            (
                "LevelPass",
                () => BQReport.levelPass(0, BQLevelPassStatus.ClickHomeBtn, 0, 0),
                $"{level} level_type:s countryid:i cityid:i level_id_new:i level_version:i "
                    + "classiclevel_maxposition:i classiclevel_recentposition:i"
            ),
            (
                "DailyInfo",
                () => BQReport.levelPass(0, BQLevelPassStatus.ClickHomeBtn, 0, 0, GameMode.Daily),
                $"{level} level_id:i choose_theme:n"
            ),
            (
                "GetReward",
                () => BQReport.GetReward([], ItemSource.Mail),
                $"{Common} get_source:s order_id:n level_version:n location_type:s level_id:i get_timelimit8bee:i "
                    + $"{Each("get_*", "get_before_*", "get_after_*")} get_letter:i"
            ),
            (
                "ItemConsume",
                () => BQReport.ItemConsume(EItemType.Bee, 1, 1, "", 0),
                $"{Common} level_progress:i user_endurance:i item_type:s level_version:n level_id:i location_type:s "
                    + $"hint_location:s {Each("consume_*", "consume_before_*", "consume_after_*")}"
            ),
            ("RewardAD", () => BQReport.RewardAD(Advert, "SignVideo"), $"{Common} ingame_position:s {Origin} ecpm:f"),
            ("InterAD", () => BQReport.InterAD(Advert, "BackAppAD"), $"{Common} ingame_position:s {Origin} ecpm:f"),
            ("BannerAD", () => Banners(11), $"{Common} {Origin} ad_times:i total_ecpm:f"),
            ("LoginInfo", () => BQReport.LoginInfo("in"), $"{Common} log_type:s"),
            (
                "SyncInfo",
                () => BQReport.SyncInfo(DataMgr.OnlineData, new() { UserId = "other" }, "LOGIN", "LOCAL"),
                $"login_id:n login_type:s {Device} package_id:s is_test:b "
                    + $"local_classiclevel_maxposition:i cloud_classiclevel_maxposition:i {Each("cloud_*")} "
                    + $"{Each("local_*")} sync_type:s data_choice:s local_brainpower:i cloud_brainpower:i "
                    + $"after_classiclevel_maxposition:i {Each("after_*")} after_brainpower:i "
                    + "user_id:s cloud_user_id:s after_user_id:s"
            ),
            (
                "WordFeedbackInfo",
                () => BQReport.WordFeedbackInfo("Typo", 7, 1),
                $"{Common} feedback_type:s level_version:n question_id:s"
            ),
            (
                "WrongWords",
                () => BQReport.LogWrongWords(7, "MAP", "MOP"),
                "classiclevel_position:i question_id:i answer:s wrong_word:s level_ab_test_ab:s login_id:n "
                    + "login_type:s user_id:s app_version:s device_type:s is_test:b level_type:s daily_date:i"
            ),
            (
                "AccountDeletion",
                BQReport.AccountDeletion,
                $"login_id:n user_id:s {Device} classiclevel_position:i is_test:b insert_time:s"
            ),
        ];

        // The table column is added here because it closes every row. Assert.Single needs exactly
        // one row per table, which is why BannerAD is sent eleven times: the first is skipped and
        // the next ten make up one row.
        foreach (var (table, send, columns) in tables)
        {
            send();
            Assert.Equal($"{columns} table:s", Describe(Assert.Single(game.Rows(table))));
        }
    }

    [Fact]
    public void The_user_pool_row_has_its_own_columns()
    {
        using var game = GameDriver.Start();
        // The game sends this row by itself during its start, so the test waits for it instead of
        // calling a report method, and leaves out Quiet.
        game.WaitUntil(() => game.Rows("UserPool").Count > 0);

        Assert.Equal(
            $"user_id:s {Device} package_id:s is_test:b platform_ad_id:s channel_id:s campaign_id:s campaign_name:s "
                + "ad_id:s adgroup_id:s country_id:s resolution_w:i resolution_h:i tracker_Name:s tracker_Token:s "
                + "clickLabel:s adgroup_Name:s ad_Name:s campaign:s creative:s ad_group:s creative_Id:s gamer_id:s table:s",
            Describe(game.Rows("UserPool")[0])
        );
    }

    [Theory]
    [InlineData(IDeviceIds.MostIdLength, true)]
    [InlineData(IDeviceIds.MostIdLength + 1, false)]
    public void Only_a_device_id_within_its_bound_goes_into_the_rows(int length, bool isKept)
    {
        using var folder = new ScratchFolder();
        var id = new string('7', length);
        // Both ids get the same length, so a rejected advertising id cannot be replaced by a valid
        // app set id from the same file.
        folder.Write("data/device.json", JsonConvert.SerializeObject(new { AdvertisingId = id, AppSetId = id }));
        using var game = GameDriver.Start(new() { DataFolder = folder["data"] });
        // The device file is read during the start, so its complaint is already there before the
        // row is sent. An id at the bound passes without one.
        Assert.Equal(isKept ? 0 : 1, game.TakeExceptions().Count(line => line.Contains("device.json")));
        game.WaitUntil(() => game.Rows("UserPool").Count > 0);

        var sent = (string)game.Rows("UserPool")[0]["platform_ad_id"]!;
        // A rejected id is not cut down to size: another one, neither empty nor over the bound,
        // takes its place.
        Assert.Equal(isKept, sent == id);
        Assert.InRange(sent.Length, 1, IDeviceIds.MostIdLength);
    }

    [Theory]
    [InlineData(IDeviceIds.MostIdLength, true)]
    [InlineData(IDeviceIds.MostIdLength + 1, false)]
    [InlineData(1_000_000, false)]
    public void Only_a_stored_user_id_within_its_bound_goes_into_the_rows(int length, bool isKept)
    {
        var id = new string('7', length);
        using var game = GameDriver.Start(new() { Prefs = { ["PlatformUtil.userID"] = id } });
        game.WaitUntil(() => game.Rows("UserPool").Count > 0);

        // A stored id that is too long is replaced as a whole and logged once. The row still goes
        // out, with a user id of permitted length.
        var sent = (string)game.Rows("UserPool")[0]["user_id"]!;
        Assert.Equal(isKept, sent == id);
        Assert.InRange(sent.Length, 1, IDeviceIds.MostIdLength);
        Assert.Equal(isKept ? 0 : 1, game.TakeExceptions().Count(line => line.Contains("PlatformUtil.userID")));
    }

    [Fact]
    public void The_referrer_row_stops_once_the_attribution_row_has_been_accepted()
    {
        using var game = GameDriver.Start().Quiet();
        // Ids are in lower case and names in upper case, so the values checked at the end would
        // reveal an id and a name that had changed places.
        var origin = new Acquisition(Campaign: new("c", "C"), AdGroup: new("g", "G"), Ad: new("a", "A"), "77");

        // The first round sends both rows, and waiting for the reply makes sure that the
        // attribution row counts as accepted before the second round. That round must then add
        // neither row, which the two Assert.Single calls check.
        for (var i = 0; i < 2; i++)
        {
            BQReport.UserPoolFB("{}");
            game.Await(BQReport.AttributionPool(origin));
        }

        Assert.Equal("fbInstallReferrer:s table:s", Describe(Assert.Single(game.Rows("UserPool_FB"))));
        var row = Assert.Single(game.Rows("AttributionPool"));
        Assert.Equal(
            $"user_id:s {Device} package_id:s is_test:b adid:s network:s adgroup:s campaign:s creative:s clickLabel:s "
                + "trackerName:s trackerToken:s campaign_Id:s campaign_Name:s ad_Id:s ad_Name:s adgroup_Id:s "
                + "adgroup_Name:s country_Id:s gamer_id:s table:s",
            Describe(row)
        );
        Assert.Equal("\"c\" \"A\" \"g\"", row.Show("campaign_Id ad_Name adgroup_Id"));
    }

    [Fact]
    public void A_profile_with_nothing_won_in_its_city_stands_at_the_end_of_the_city_before()
    {
        using var game = GameDriver.Start().Quiet();
        // The local list is out of order, and its position is 5, not the last entry 2. The cloud
        // profile is in city 2 with nothing won there, so it stands at 8, where city 1 ends.
        OnlineData local = new() { CurrentCityLevelList = [5, 2] },
            cloud = new() { GameCityId = 2 };

        BQReport.SyncInfo(local, cloud, "LOGIN", "LOCAL");

        Assert.Equal(
            "5 8",
            game.Rows("SyncInfo")[0].Show("local_classiclevel_maxposition cloud_classiclevel_maxposition")
        );
    }

    [Fact]
    public void Grants_and_spends_are_bracketed_by_their_counts()
    {
        using var game = GameDriver.Start().Quiet();
        // Setting a count directly is no grant: it leaves no row and no event, and only provides
        // the 200 that the grant starts from.
        ItemMgr.SetItemCount(EItemType.Coin, 200);

        ItemMgr.AddItems(
            [new(EItemType.Coin, 50), new(EItemType.BrainPower, 9), new(EItemType.RemoveAD, 1)],
            ItemSource.Login
        );
        ItemMgr.ConsumeItem(EItemType.Coin, 100, 1, "2,3", 4, "Bulb");

        // The coins go from 200 to 250 by the grant and to 150 by the spend. A kind that was not
        // granted is written as 0, and the Login source appears as "NoneLogin".
        Assert.Equal(
            "\"NoneLogin\" 50 200 250 0",
            game.Rows("GetReward")[0].Show("get_source get_coin get_before_coin get_after_coin get_bee")
        );
        // item_type holds the last argument of ConsumeItem, "Bulb", and not the kind of item that
        // was spent.
        Assert.Equal(
            "\"Bulb\" 100 250 150",
            game.Rows("ItemConsume")[0].Show("item_type consume_coin consume_before_coin consume_after_coin")
        );
        // The brain power in the grant brings no event of its own: the three events belong to the
        // coins granted, the advert removal and the coins spent.
        Assert.Equal(["earn_virtual_currency", "remove_ad", "spend_virtual_currency"], game.EventNames());
    }

    [Fact]
    public void A_banner_batch_skips_the_first_of_each_run_and_survives_a_restart()
    {
        using var game = GameDriver.Start().Quiet();
        // The first banner of a run is skipped, so ten showings store nine.
        Banners(10);
        Assert.Empty(game.Rows("BannerAD"));

        game.Restart();
        game.Quiet();
        // The restart begins a new run, so this banner is skipped again and the stored nine stay
        // as they are. The next one is the tenth, which sends the batch and empties the store.
        Banners(1);
        Assert.Empty(game.Rows("BannerAD"));
        Banners(1);

        Assert.Equal("10 20.0", Assert.Single(game.Rows("BannerAD")).Show("ad_times total_ecpm"));
        Assert.Equal("[]", Preferences.GetString("bannerDatas"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_real_players_send_level_statistics(bool dev)
    {
        using var game = GameDriver.Start(new() { Dev = dev }).Quiet();

        // The list follows the order of the keys and leaves out a key the dictionary lacks: 3
        // gives 0, 1 gives 5 and 2 gives nothing, hence [0,5].
        var wrong = BQReport.GetListFromDicByKey(new Dictionary<int, int> { [1] = 5, [3] = 0 }, [3, 1, 2]);
        BQReport.LevelStatisticData(1, 4, 2, [3, 1, 2], wrong, [1, 2, 3]);

        // This post has no table column, so it is looked up among all posts and not through Rows.
        // In dev mode nothing at all may be posted.
        Assert.Equal(
            dev ? [] : ["102 4 [0,5]"],
            game.Posts.Select(post => JObject.Parse(post).Show("mId level_id q_wrongtimes"))
        );
    }

    static void Banners(int count)
    {
        for (var i = 0; i < count; i++)
            BQReport.BannerAD(Advert);
    }
}
