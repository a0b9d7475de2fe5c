/*
 * Drives the start from the loading screen to the first scene, and through the ways it can end
 * early. A failed start shows as game.Exit with code 1, so those tests wait for Exit instead of
 * calling Started.
 */
namespace Quorvane.Game.Tests.Framework;

public class StartUpTests
{
    [Fact]
    public void The_bar_only_moves_forward_and_start_up_ends_on_the_login_page()
    {
        using var game = GameDriver.Start();
        game.WaitFor("LoadingUI/Bg/Img_Logo");
        var bar = game.Find("LoadingUI/Progress").Get<Slider>();
        var shown = new List<float>();
        bar.Changed += shown.Add;

        game.Started();
        game.Tick();

        // Comparing the list with its sorted copy proves that the bar never went back; equal
        // neighbours are allowed.
        Assert.Equal(shown.Order(), shown);
        Assert.Equal([0.8f, 0.9f, 1], shown.TakeLast(3));
        Assert.Equal(nameof(LoginScene), game.Scene);
    }

    [Theory]
    [InlineData("rewardconfig.json", "[{")]
    [InlineData("cityconfig.json", "[]")]
    public void A_broken_table_ends_the_program_with_a_line_that_names_its_file(string file, string text)
    {
        using var game = GameDriver.Start(new() { Assets = { [$"Config/{file}"] = text } });
        game.WaitUntil(() => game.Exit is not null);

        Assert.Equal(1, game.Exit!.Code);
        Assert.Contains(file, game.Exit.Message);
    }

    [Fact]
    public void Closing_the_game_while_it_loads_writes_nothing_over_the_profile()
    {
        using var game = GameDriver.Start().Started();
        ItemMgr.AddItem(EItemType.Coin, 77, ItemSource.None);
        var coins = Coins;

        game.Restart();
        // Two frames leave the game still loading, so the next restart closes it before the
        // profile is in use.
        game.Tick(2);
        game.Restart();
        game.Started();

        Assert.Equal(coins, Coins);
    }

    [Theory]
    [InlineData("ann", nameof(HomeScene))]
    [InlineData("1000", nameof(LoginScene))]
    public void Only_a_real_account_goes_straight_home_and_it_does_not_wait_for_the_cloud(string account, string scene)
    {
        // The cloud never answers here, so reaching a scene at all shows that the start does not
        // wait for it. The account "1000" still ends on the login page, unlike "ann".
        using var game = GameDriver.Start(
            new()
            {
                Prefs = { ["OnlineDataSaveKey"] = new OnlineData { PlatformId = account } },
                Arrange = () => ServiceHealth.Set(Service.Cloud, ServiceState.Stalled),
            }
        );

        Assert.Equal(scene, game.Started().Scene);
    }

    [Fact]
    public void A_first_screen_that_fails_ends_the_program()
    {
        using var game = GameDriver.Start();
        game.WaitUntil(() => DataMgr.HasProfile);
        // Removes the node that scenes hang from after the profile has loaded but before the first
        // screen opens, so that opening it throws.
        Stage.Current.Root.Find("Root/SceneRoot").Destroy();
        game.WaitUntil(() => game.Exit is not null);

        Assert.Equal(1, game.Exit!.Code);
        Assert.Single(game.TakeExceptions());
    }
}
