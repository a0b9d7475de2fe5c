/*
 * Repeats the checks on the bee, boosters and theme windows inside a daily level, where purchases
 * are booked under other names, the theme stays hidden and boosters unlock by another count.
 * InDailyLevel enters a day from the calendar and waits until typing is possible; each test then
 * opens its window itself.
 */
using Quorvane.Game.Tests.Daily;

namespace Quorvane.Game.Tests.Offers;

/// <summary>The windows before a level, where the level is a daily one.</summary>
public class DailyOfferTests
{
    const string Play = "BtnPlay/BtnPress";

    /// <summary>
    /// firstBeeLevel becomes the BeginLevel of the bees' placement, and at 0 the bees are open from
    /// the start. The records are cleared last, so that a test reads just its own payments.
    /// </summary>
    static GameDriver InDailyLevel(int firstBeeLevel = 0)
    {
        var placement = new ADConfig { ID = 10, BeginLevel = firstBeeLevel };
        var remote = new { CBLIsOpen = "true", CBLBeginLevel = "0" };
        var game = DailyGame.AtHome(new GameSetup().WithTable("adconfig", placement).WithRemote(remote));
        game.OpenCalendar().TapWhenReady("Day_5");
        game.WaitUntil(() => game.Session is not null && !SceneMgr.IsSceneChanging);
        game.WaitUntilTyping();
        return game.Forgetting();
    }

    /// <summary>
    /// Two bees cost 25 in the bee window and 50 among the boosters, but both purchases must carry
    /// the same daily names.
    /// </summary>
    [Theory]
    [InlineData(typeof(ThemedPuzzleCBBeeDialog), "Coin_Btn/BtnPlay/BtnPress", 25)]
    [InlineData(typeof(ThemePuzzleBoostersDialog), Play, 50)]
    public void Bees_bought_with_coins_are_booked_to_the_daily_level(Type window, string button, int price)
    {
        using var game = InDailyLevel();
        ItemMgr.SetItemCount(EItemType.Coin, price);
        game.Await(UIMgr.Open(window, []));
        game.TapWhenReady(button);
        game.WaitUntil(() => game.Windows is []);

        Assert.Equal((0, "DailyThemeBeforeBeeCoin: 2 bee"), (Coins, game.Paid()));
        Assert.Equal("DailyBeforeBee", (string?)game.Rows("ItemConsume")[0]["item_type"]);
    }

    [Theory]
    [InlineData(typeof(ThemePuzzleThemeDetailsDialog))]
    [InlineData(typeof(ThemePuzzleBoostersDialog))]
    public void The_theme_is_kept_secret(Type window)
    {
        using var game = InDailyLevel();
        game.Await(UIMgr.Open(window, []));
        game.Wait(0.5);

        Assert.Equal("CHALLENGE HIDDEN THEME", game.Text("Content/Text_Title"));
        Assert.Equal("Guess the hidden theme through the vertical words!", game.Text("TextQuestion/Text"));
    }

    [Fact]
    public void Boosters_unlock_by_days_won_and_not_by_main_levels()
    {
        // The placement asks for 1 and no daily level has been won, so the bees' card is missing,
        // whatever main levels the player has behind them.
        using var game = InDailyLevel(firstBeeLevel: 1);
        UIMgr.Open<ThemePuzzleBoostersDialog>();
        game.Wait(1);

        Assert.False(game.Sees("BoostersBee"));
        Assert.Equal("Show  <size=42>0</size>\nletters", game.Text("Light/Text"));
    }
}
