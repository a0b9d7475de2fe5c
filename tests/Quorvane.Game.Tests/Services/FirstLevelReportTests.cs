using Newtonsoft.Json.Linq;

namespace Quorvane.Game.Tests.Services;

public class FirstLevelReportTests
{
    static string Summary(JObject post) =>
        (string?)post["table"] switch
        {
            "LevelPass" => $"LevelPass:{(BQLevelPassStatus)(int)post["level_status"]!}:{post["level_id_new"]}",
            "GetReward" => $"GetReward:{post["get_source"]}",
            null => $"mId:{post["mId"]}",
            var table => table,
        };

    [Fact]
    public void A_fresh_start_and_one_won_level_report_exactly_this()
    {
        using var game = GameDriver.Start().Started();

        game.TapWhenReady("LoginUI/PlayButton/BtnPress");
        game.WaitUntil(() => game.Scene == nameof(HomeScene) && !SceneMgr.IsSceneChanging);
        game.OpenMap();
        game.TapWhenReady("LevelItem/BtnPress");
        new Player(game).GetPastUntil(() => game.EventNames().Contains("tutorial_complete"));
        game.SolveLevel();
        game.WaitForWindow(nameof(ThemedpuzzleWinDialog));

        Assert.Equal(
            [
                "UserPool",
                "GetReward:InitBag",
                "UserActive",
                "LevelPass:ClickHomeBtn:0",
                "LevelPass:ClickLevelBtn:1",
                "LevelPass:EnterLevel:1",
                "LevelPass:BeginScroll:1",
                "GetReward:BeeCoin",
                "LevelPass:CompleteLevel:1",
                "mId:102",
            ],
            game.Posts.Select(JObject.Parse).Select(Summary)
        );
        Assert.Equal(
            "Loading Begin, Loading end, MoreABTest, purchase_sdk_init, "
                + string.Concat(Enumerable.Repeat("earn_virtual_currency, ", 6))
                + "purchase_sdk_init_success, Open Home, tutorial_begin, Click Level, level_start, tutorial_complete, "
                + "earn_virtual_currency, level_end, level_up, post_score",
            string.Join(", ", game.EventNames())
        );
        Assert.Equal(["activate_app", "fb_mobile_activate_app"], game.EventNames(LocalSocial.JournalName));
        var cells = game.Board.ValidCellCount;
        Assert.Equal(
            $"{cells} {cells} 100 1",
            game.Rows("LevelPass")[^1].Show("get_brainpower brainpower levelprogress classiclevel_maxposition")
        );
        Assert.Equal("\"1\" \"True\"", game.ParametersOf("level_end").Show("level_name success"));
    }
}
