/*
 * Plays the game with the Escape and Enter keys and checks that they do what a click on the
 * matching button would. The tests bring the game to a screen, press a key, let it settle, and
 * then compare the open windows, the scene or the player's goods. Escape works from the top down,
 * one layer at a press, and Enter takes the main button of the moment. Settling between presses
 * matters, because a press made while a window is closing reaches nothing.
 */
using Quorvane.Game.Tests.Accounts;

namespace Quorvane.Game.Tests.Framework;

public class DesktopKeyTests
{
    [Fact]
    public void Escape_closes_the_topmost_window_alone_as_its_cross_or_back_arrow_does()
    {
        using var game = GameDriver.Start().AtHome().InSettings();
        foreach (var button in (string[])["HowToPlayButton", "GameEmailButton"])
        {
            game.Choose(button);
            Assert.Equal(2, game.Windows.Count);
            // A second press while the first window closes reaches nothing, as a second click would.
            game.Press(Key.Escape);
            game.Press(Key.Escape);
            game.Settle();
            Assert.Equal([nameof(SettingUI)], game.Windows);
        }

        // The first press closes the settings. The second finds no window open and must leave the
        // player on the home screen.
        for (var i = 0; i < 2; i++)
        {
            game.Press(Key.Escape);
            game.Settle();
            Assert.Empty(game.Windows);
        }
        Assert.Equal(nameof(HomeScene), game.Scene);
    }

    [Fact]
    public void Escape_turns_down_a_question_that_has_no_cross()
    {
        using var game = GameDriver.Start().AtHome().InSettings();
        var answers = new List<string>();
        // Both answers are recorded, so the single "cancel" shows that Escape ran that callback
        // once and did not run the other.
        MsgBox.Show("Title", "Text", () => answers.Add("ok"), () => answers.Add("cancel"));
        game.Settle();
        game.Press(Key.Escape);
        game.Settle();
        Assert.Equal(["cancel"], answers);
        Assert.Equal([nameof(SettingUI)], game.Windows);

        game.Choose("DeleteAccont");
        game.Press(Key.Escape);
        game.Settle();
        Assert.Equal([nameof(SettingUI)], game.Windows);
    }

    [Fact]
    public void In_a_level_Escape_puts_away_the_window_then_the_drawer_and_then_leaves_the_board_to_the_keys()
    {
        using var game = SmallLevel.Play();
        game.Tap("Help/SettingBtn");
        game.TapWhenReady("Drawer/QuestionMarkBtn");
        game.WaitForWindow(nameof(HowToPlayDialogUI));
        game.Settle();

        game.Press(Key.Escape);
        game.Settle();
        Assert.Empty(game.Windows);
        Assert.True(game.Sees("Drawer"));
        game.Press(Key.Escape);
        game.Tick();
        // One tick is enough: the drawer is gone and typing is free again without waiting for
        // things to settle.
        Assert.Equal((false, false), (game.Sees("Drawer"), game.IsTypingBlocked));
        game.Press(Key.Escape);
        game.Type("P");
        // The third Escape neither left the level nor swallowed the next key: the P fills the
        // first of PLANET's six cells and the other five still read 0.
        Assert.Equal(("P00000", nameof(ThemedPuzzleScene)), (game.State("PLANET"), game.Scene));
    }

    [Fact]
    public void Enter_presses_the_one_green_button_on_the_way_from_home_to_a_won_level_and_back()
    {
        using var game = GameDriver.Start().AtHome();
        game.Press(Key.Enter);
        game.WaitForWindow(nameof(ThemedPuzzleCityUI));
        // The level itself is chosen by a tap, and the Enter that follows begins it.
        game.TapWhenReady("LevelItem/BtnPress");
        game.Settle();
        game.Press(Key.Enter);
        game.WaitUntil(() => game.Session is not null);
        game.SolveLevel();
        game.WaitUntil(() => game.CanTap("ContinueBtn/BtnPress"));

        game.Press(Key.Enter);
        game.WaitForWindow(nameof(ThemedPuzzleCityUI));
        game.Settle();
        game.Press(Key.Escape);
        game.Settle();
        Assert.Equal((nameof(HomeScene), 0), (game.Scene, game.Windows.Count));
        Assert.Equal([1], DataMgr.CurrentCityLevelList);
    }

    [Fact]
    public void Enter_takes_the_days_gift_and_then_collects_it()
    {
        using var game = GameDriver.Start().AtHome(3);
        // Leaves exactly one day's gift to be taken, so the first Enter has something to claim.
        DataMgr.OnlineData.SignDaysGifted = DataMgr.SignDays - 1;
        UIMgr.Open<DailySevenDaysRewardsUI>();
        game.Settle();
        // Read before the gift is taken, so that the check rests on the gain of 50 and not on what
        // the player had.
        var coins = Coins;

        game.Press(Key.Enter);
        game.WaitForWindow(nameof(CommonRewardDialog));
        game.Settle();
        game.Press(Key.Enter);
        game.WaitUntil(() => game.Windows.Count == 0 && !LoadingUI.IsBlocking);
        Assert.Equal(coins + 50, Coins);
    }

    [Fact]
    public void A_new_player_is_led_by_Enter_alone_from_the_first_screen_into_the_first_level()
    {
        using var game = GameDriver.Start().Started();
        // Goes on until a level has a current word and no window covers it. A missing session also
        // counts as no word. After ten presses the test fails and names the windows it is stuck
        // on, instead of looping for ever.
        for (var presses = 0; game.Session?.CellManager.CurWord is null || game.Windows.Count > 0; presses++)
        {
            Assert.True(presses < 10, $"Enter does not lead on from {string.Join(", ", game.Windows)}.");
            game.Settle();
            game.Press(Key.Enter);
        }
        game.WaitUntilTyping();
        game.Type("M");

        Assert.Equal(1, game.Session!.GetLevel().ID);
        Assert.StartsWith("M", game.Board.CurWord!.StateInfo);
    }

    [Fact]
    public void Enter_leaves_the_keep_of_a_copy_which_cannot_be_undone_to_a_click()
    {
        // Two devices of one account disagree, one with three levels won and the other with one,
        // so signing in on the second asks which copy to keep.
        using var first = AccountSteps.SignedIn(levelsWon: 3);
        using var second = first.SecondDevice().AtHome(1);
        second.SignIn();
        second.Settle();
        second.TapWhenReady("BtnCloud/BtnPress");
        second.Settle();

        // The choice is already tapped and only its confirmation is open. Enter must not give it,
        // so the dialog is still there, and Escape then takes back the confirmation alone.
        second.Press(Key.Enter);
        second.Settle();
        Assert.Contains(nameof(DataUpdateDialog), second.Windows);
        second.Press(Key.Escape);
        second.Settle();
        Assert.False(second.Sees("reconfirm/Ani"));
        // Choosing again and confirming by tap closes the dialog, which shows that Escape had left
        // it usable.
        second.TapWhenReady("BtnCloud/BtnPress");
        second.TapWhenReady("BtnConfirm/BtnPress");
        second.Settle();
        Assert.DoesNotContain(nameof(DataUpdateDialog), second.Windows);
    }
}
