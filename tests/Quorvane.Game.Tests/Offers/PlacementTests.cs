/*
 * Plays the advert placements of the game as a player meets them and reads back what was posted.
 * The first test takes one player through several levels, a change of day and a calendar puzzle on
 * the shipped tables, then compares the placements that played with the names in ADLocation. The
 * other two put a single row in place of the adconfig table, let OfferOf open that placement's
 * window in the small level, and check whether the advert plays or whether it may still play after
 * the game was ended under it.
 */
using Quorvane.Game.Tests.Daily;

namespace Quorvane.Game.Tests.Offers;

public class PlacementTests
{
    static readonly TimeSpan CoolDown = TimeSpan.FromMinutes(11);

    [Fact]
    public void A_player_can_reach_every_placement_of_the_shipped_table()
    {
        using var game = GameDriver.Start(new() { Daily = true }).AtHome(1).Forgetting();
        var player = new Player(game);
        void CloseMap()
        {
            // The pattern matches only when the map is the one window open, so a dialog still
            // lying over it keeps the player clearing the way, and the close button tapped next
            // belongs to the map.
            player.GetPastUntil(() => game.Windows is [nameof(ThemedPuzzleCityUI)] && !LoadingUI.IsBlocking);
            game.TapWhenReady("CloseBtn/BtnPress");
        }
        void WatchAndCollect(string button)
        {
            game.Take(button);
            game.Collect();
        }
        void TakeBothOffersAndWin()
        {
            // The first offer is the bees before the level, the second the video that comes up
            // during play. Its prize window needs an OK of its own, and the wait lets the prize
            // finish before the level is solved.
            game.Take("AD_Btn/BtnPlay/BtnPress");
            game.WaitFor("Video/VideoBtn", seconds: 60);
            game.TapWhenReady("VideoBtn/BtnPress");
            game.Take("OKBtn/BtnPress");
            game.TapWhenReady("OKBtn/BtnPress");
            game.Wait(4);
            game.SolveLevel();
        }

        (DataMgr.SubsidyOffered, Local.IsRateComplete.Value) = (false, true);
        game.WinLevel(2);
        game.TapWhenReady("ContinueBtn/BtnPress");
        WatchAndCollect("AdRewardBtn/BtnPress");
        CloseMap();
        game.TapWhenReady("NewPlayerRewardEntrance");
        WatchAndCollect("AdBtn/BtnPress");
        game.TapWhenReady("RubyBalanceSlider/BtnPress");
        WatchAndCollect("Shop_Watch_Video_Item/BtnPress");

        game.AtHome(7);
        Local.GetCBBDisableTime.Value = DateTime.MinValue;
        game.EnterLevel(8);
        TakeBothOffersAndWin();
        game.TapWhenReady("ContinueBtn/BtnPress");
        WatchAndCollect("Btn/VideoBtn/BtnPress");
        CloseMap();
        Assert.True(game.Sees("Platform/Banner"));

        // The day passes while the game is in the background, so the new day's sign-in card is due
        // when the player next reaches home. The ClickArea tapped further down is that card.
        game.Pause();
        game.Skip(TimeSpan.FromDays(1));
        game.Resume();
        game.Wait(5);
        game.Skip(CoolDown);
        game.EnterLevel(9);
        game.TapWhenReady("CloseBtn/BtnPress");
        game.WaitUntilTyping();
        game.Leave();
        CloseMap();
        game.TapWhenReady("ClickArea");
        WatchAndCollect("Btn/VideoBtn/BtnPress");

        game.Skip(CoolDown);
        game.OpenCalendar().TapWhenReady("Day_6");
        TakeBothOffersAndWin();
        game.Vote(1);
        game.TapWhenReady("ContinueBtn/BtnPress");

        // Both sides are sorted and compared whole, so a placement that never played fails the
        // test, and so does one that played twice. The banner posts no row that Placements reads,
        // which is why it is checked on screen above.
        var fullScreen = Enum.GetNames<ADLocation>().Except([nameof(ADLocation.None), nameof(ADLocation.Banner)]);
        Assert.Equal(fullScreen.Order(), game.Placements().Order());
        // The text stops after the second colon because the video's prize is drawn by weight and
        // differs from run to run.
        Assert.Contains("DailyThemeBeforeBeeVideo: 2 bee; DailyThemeIngameRewardVideo: ", game.Paid());
    }

    /// <summary>Opens the window of a reward video's offer inside a level, and gives the button that plays it.</summary>
    static string OfferOf(ADLocation placement, GameDriver game)
    {
        switch (placement)
        {
            case ADLocation.NewcomerRewardDouble:
                UIMgr.Open<SubsidyDialog>();
                return "AdRewardBtn/BtnPress";
            case ADLocation.HomePageIconReward:
                NewPlayerRewardTaskMgr.Instance.StartCountDown();
                UIMgr.Open<SubsidyDownTimeDialog>();
                return "AdBtn/BtnPress";
            case ADLocation.ClassicIngameRewardVideo:
                UIMgr.Open<RandomFreeRewardDialog>(placement, null, null, game.Session);
                return "OKBtn/BtnPress";
            case ADLocation.InShopVideo:
                UIMgr.Open<PromoteVideoDialog>(SystemManager.ShopSystem.GetADConfig(placement), placement);
                return "OKBtn/BtnPress";
            // SignVideo and LevelRewardVideo both end up here: they share the bonus button of the
            // reward window and differ only in the placement passed to it.
            default:
                CommonRewardDialog.Show(
                    SystemManager.ShopSystem.GetRewardConfigByID(2001)!,
                    ItemSource.SignReward,
                    placement
                );
                return "Btn/VideoBtn/BtnPress";
        }
    }

    [Theory]
    [InlineData(ADLocation.NewcomerRewardDouble)]
    [InlineData(ADLocation.HomePageIconReward)]
    [InlineData(ADLocation.ClassicIngameRewardVideo)]
    [InlineData(ADLocation.InShopVideo)]
    [InlineData(ADLocation.SignVideo)]
    [InlineData(ADLocation.LevelRewardVideo)]
    public void A_reward_video_plays_only_while_its_placement_is_switched_on(ADLocation placement)
    {
        foreach (var isOpen in (bool[])[true, false])
        {
            // A chance of 100 and room for nine adverts a day leave IsOpen as the only thing that
            // changes between the two passes.
            var row = new ADConfig
            {
                ID = (int)placement,
                IsOpen = isOpen,
                DayMaxCount = 9,
                Probability = 100,
                RewardID = 9001,
            };
            using var game = SmallLevel.Play(SmallLevel.Make(7), new GameSetup().WithTable("adconfig", row));
            // Without a loaded advert the switched-off pass would succeed for the wrong reason.
            game.WaitUntil(ADMgr.HasRewardAd);
            var button = OfferOf(placement, game);
            game.Wait(1);

            // A switched-off placement may hide its button or show one that plays nothing, and
            // either will do.
            if (game.CanTap(button))
                game.Tap(button);
            game.Wait(1);

            Assert.Equal(isOpen, game.Sees("Platform/Advert"));
        }
    }

    /// <summary>An advert that the game's own ending cuts short leaves its placement's one advert of the day to play.</summary>
    [Theory]
    [InlineData(ADLocation.HomePageIconReward, Ending.Kill)]
    [InlineData(ADLocation.HomePageIconReward, Ending.Close)]
    [InlineData(ADLocation.SignVideo, Ending.Kill)]
    [InlineData(ADLocation.SignVideo, Ending.Close)]
    [InlineData(ADLocation.LevelRewardVideo, Ending.Kill)]
    [InlineData(ADLocation.LevelRewardVideo, Ending.Close)]
    public void An_advert_cut_short_by_the_game_ending_uses_up_nothing(ADLocation placement, Ending how)
    {
        var row = new ADConfig
        {
            ID = (int)placement,
            IsOpen = true,
            DayMaxCount = 1,
            Probability = 100,
        };
        using var game = SmallLevel.Play(SmallLevel.Make(7), new GameSetup().WithTable("adconfig", row));
        game.WaitUntil(ADMgr.HasRewardAd);
        var button = OfferOf(placement, game);
        game.TapWhenReady(button);
        // Sixty frames bring the advert up without finishing it, and the next line makes sure that
        // the ending really falls in the middle of it.
        game.Tick(60);
        Assert.True(game.Sees("Platform/Advert"));

        game.EndAndRestart(how);
        game.Started();
        // CanShow is asked only after a new advert has loaded, so that a refusal would point to
        // the day's single advert having been used up.
        game.WaitUntil(ADMgr.HasRewardAd);

        Assert.True(ADMgr.CanShow(AdType.Reward, placement));
    }
}
