/*
 * Checks the side drawer of a level and the way out of it. The drawer blocks typing while it is
 * open, and leaving an unfinished level must record a quit before the home scene is judged.
 */
namespace Quorvane.Game.Tests.Levels;

public class HelpPanelTests
{
    [Fact]
    public void The_drawer_holds_the_keyboard_while_it_offers_support_and_the_rules()
    {
        using var game = SmallLevel.Play();
        game.Tap("Help/SettingBtn");
        Assert.True(game.IsTypingBlocked);
        // The same button closes the drawer, and typing is checked one frame later.
        game.Tap("Help/SettingBtn");
        game.Tick();
        Assert.False(game.IsTypingBlocked);
        Assert.Equal(["Home/panel_show.wav", "Home/panel_close.wav"], game.Sounds.TakeLast(2));

        game.Tap("Help/SettingBtn");
        game.TapWhenReady("Drawer/EmailBtn");
        Assert.StartsWith($"mailto:{Settings.Current.SupportEmail}", Assert.Single(game.Opened));
        game.Tap("Drawer/QuestionMarkBtn");
        game.WaitForWindow(nameof(HowToPlayDialogUI));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(9, true)]
    public void Leaving_reports_the_quit_and_goes_home_with_or_without_an_advert(int levelsWon, bool advert)
    {
        // The level entered is the one after those won, so the second row leaves level 10 with
        // nine behind it and expects an advert, while the first leaves level 1 and expects none.
        using var game = SmallLevel.Start(SmallLevel.Make(levelsWon + 1)).AtHome(levelsWon);
        game.Open(levelsWon + 1);
        game.Wait(11);

        game.Leave();

        Assert.Equal((nameof(HomeScene), advert), (game.Scene, game.Sees("Platform/Advert")));
        Assert.Single(game.Rows("LevelPass"), row => (int)row["level_status"]! == (int)BQLevelPassStatus.QuitLevel);
    }
}
