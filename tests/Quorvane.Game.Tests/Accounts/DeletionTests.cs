/*
 * Drives account deletion through the game's own dialogs and checks what it leaves on the device
 * and in the cloud. Two of the tests go through Delete, which answers both questions by way of
 * CountDownAndConfirm. One then restarts the game to see that the old data stays gone; the other
 * makes the cloud fail and expects the profile unchanged. The last test turns back at the second
 * question.
 */
namespace Quorvane.Game.Tests.Accounts;

public sealed class DeletionTests
{
    /// <summary>
    /// With the word SURE the label must read SURE(5) down to SURE(1), one step a second. The
    /// half-second wait before the loop puts the readings between two changes of the label. Tapping
    /// the counting button must not unlock JaBtn early.
    /// </summary>
    static void CountDownAndConfirm(GameDriver game, string window, string word)
    {
        game.WaitFor(window);
        game.Wait(0.5);
        for (var left = 5; left > 0; left--)
        {
            Assert.Equal($"{word}({left})", game.Text("DisableBtn"));
            game.Tap("DisableBtn");
            Assert.False(game.CanTap("JaBtn"));
            game.Wait(1);
        }
        game.Tap("JaBtn");
    }

    internal static void Delete(GameDriver game)
    {
        game.InSettings().Tap("DeleteAccont/BtnPress");
        CountDownAndConfirm(game, nameof(AccountDeleteDialog), "SURE");
        CountDownAndConfirm(game, nameof(AchtungDialog), "DELETE");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_a_deletion_nothing_of_the_player_is_left_or_written_back(bool signedIn)
    {
        using var game = signedIn ? AccountSteps.SignedIn(levelsWon: 11) : GameDriver.Start().AtHome(levelsWon: 11);
        var oldValues = Local;
        Delete(game);
        game.WaitFor("AccountLoadDialog/Content/BG_Common_Small/UI/BtnsLayout/Btn");
        // Writes through a reference taken before the deletion, then pauses and resumes, so that a
        // late save of old data would show up in the key list after the restart.
        oldValues.LastEnterLevelID.Value = 12;
        game.Pause();
        game.Resume();
        game.TapWhenReady("BtnsLayout/Btn");
        Assert.Equal(0, game.Exit?.Code);

        game.Restart();
        Assert.Equal(["LocalData.FirstOpenTime", "OnlineDataSaveKey"], Preferences.All.Keys.Order());
        Assert.Equal(nameof(LoginScene), game.Started().Scene);
        Assert.Equal((1, 200), (DataMgr.GameCityId, Coins));
        Assert.Null(game.CloudCopy());
        Assert.Single(game.Rows("AccountDeletion"));
    }

    [Theory]
    [InlineData(ServiceState.Down)]
    [InlineData(ServiceState.Stalled)]
    public void A_failed_deletion_wipes_nothing_and_leads_back_to_the_settings(ServiceState cloud)
    {
        using var game = AccountSteps.SignedIn(levelsWon: 11);
        var profile = game.Profile();
        game.SetService(Service.Cloud, cloud);
        Delete(game);
        game.WaitForWindow(nameof(AccountDeleteFailDialog));
        game.TapWhenReady("BtnsLayout/Btn");
        // The cloud must answer again before its copy can be compared with the profile.
        game.SetService(Service.Cloud, ServiceState.Up);
        game.Settle();

        Assert.Equal(cloud == ServiceState.Stalled ? 1 : 0, game.TakeExceptions().Count);
        Assert.Equal([nameof(SettingUI)], game.Windows);
        Assert.Equal(profile, game.Profile());
        Assert.Equal(profile, game.CloudCopy());
    }

    [Fact]
    public void Cancelling_the_second_question_closes_both()
    {
        using var game = GameDriver.Start().AtHome().InSettings();
        game.Choose("DeleteAccont");
        game.TapWhenReady("JaBtn");
        game.Settle();
        game.Tap("NeinBtn");
        // Outlasts the five-second countdown, so anything that still ran to its end would be seen
        // below.
        game.Wait(6);

        Assert.Equal([nameof(SettingUI)], game.Windows);
        Assert.Empty(game.Rows("AccountDeletion"));
    }
}
