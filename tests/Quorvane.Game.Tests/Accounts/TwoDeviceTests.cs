using Newtonsoft.Json;

namespace Quorvane.Game.Tests.Accounts;

/// <summary>One player signed in on a phone and a tablet that share the cloud file.</summary>
public sealed class TwoDeviceTests
{
    /// <summary>A second device that signs in and takes the first one's copy.</summary>
    internal static GameDriver TakingOver(GameDriver phone)
    {
        var setup = phone.Setup with { DataFolder = null, Prefs = [], Documents = [], Arrange = null };
        var tablet = phone.SecondDevice(setup).AtHome();
        tablet.SignIn();
        tablet.Keep("Cloud");
        tablet.TapWhenReady("LoginSuccessDialog/Content/Get/BtnPress");
        tablet.WaitUntil(() => tablet.Windows is []);
        return tablet;
    }

    internal static void WinAndGoOn(GameDriver game, int level)
    {
        game.WinLevel(level);
        game.TapWhenReady("ContinueBtn/BtnPress");
        game.Settle();
    }

    internal static string Levels(GameDriver game, string side) => game.Text($"Item4/{side}/Text");

    [Theory]
    [InlineData(false)] // The phone stays open in a level, and its win finds the cloud moved on.
    [InlineData(true)] // The phone waits in the background, and compares as it comes back.
    public void A_device_that_was_away_asks_before_its_copy_replaces_newer_wins(bool paused)
    {
        using var phone = AccountSteps.SignedIn(levelsWon: 4);
        if (paused)
            phone.Pause();
        else
            phone.WithoutBeeOffer().EnterLevel(5);
        using var tablet = TakingOver(phone);
        WinAndGoOn(tablet, 5);
        WinAndGoOn(tablet, 6);

        if (paused)
            phone.Resume();
        else
        {
            phone.SolveLevel();
            phone.TapWhenReady("ContinueBtn/BtnPress");
        }
        phone.WaitForWindow(nameof(DataUpdateDialog));
        phone.Settle();

        Assert.Equal(("6", paused ? "4" : "5"), (Levels(phone, "Cloud"), Levels(phone, "Local")));
        Assert.Equal(6, phone.CloudCopy()!["CurrentCityLevelList"]!.Count());
    }

    [Fact]
    public void Two_wins_uploaded_in_the_same_second_do_not_fork_the_profile()
    {
        using var phone = AccountSteps.SignedIn(levelsWon: 4);
        using var tablet = TakingOver(phone);
        foreach (var game in new[] { phone, tablet })
        {
            game.WithoutBeeOffer().EnterLevel(5);
            TypeAllButTheLastLetter(game);
        }

        // Both last letters go in at the start of a second, and both games run side by side to their wins.
        phone.Skip(TimeSpan.FromTicks(TimeSpan.TicksPerSecond - Clock.UtcNow.Ticks % TimeSpan.TicksPerSecond));
        var second = Clock.UnixSeconds;
        foreach (var game in new[] { phone, tablet })
            game.Type(game.Board.CurCell!.Answer);
        while (!phone.Sees(nameof(WellDone)) || !tablet.Sees(nameof(WellDone)))
        {
            phone.Tick();
            tablet.Tick();
        }
        Assert.Equal(second, Clock.UnixSeconds);
        tablet.TapWhenReady("ContinueBtn/BtnPress");

        // One write is refused, and its device finds the other's copy holding the same win, which it takes unasked.
        tablet.Settle();
        Assert.DoesNotContain(nameof(DataUpdateDialog), tablet.Windows);
        phone.Restart();
        phone.Started().Settle();
        Assert.DoesNotContain(nameof(DataUpdateDialog), phone.Windows);
    }

    public enum AfterClaim
    {
        Close,
        SignOut,
        KillSoonAfter,
        CloudDownMeanwhile,
        RunStartedOffline,
    }

    [Theory]
    [InlineData(AfterClaim.Close)]
    [InlineData(AfterClaim.SignOut)]
    [InlineData(AfterClaim.KillSoonAfter)]
    [InlineData(AfterClaim.CloudDownMeanwhile)]
    [InlineData(AfterClaim.RunStartedOffline)]
    public void Coins_claimed_on_one_device_reach_the_other(AfterClaim then)
    {
        using var phone = AccountSteps.SignedIn(levelsWon: 4);
        if (then == AfterClaim.RunStartedOffline)
        {
            phone.Restart(change: setup =>
                setup with
                {
                    Arrange = () => ServiceHealth.Set(Service.Cloud, ServiceState.Down),
                }
            );
            phone.Started();
            phone.TakeExceptions();
        }
        if (then == AfterClaim.CloudDownMeanwhile)
            phone.SetService(Service.Cloud, ServiceState.Down);
        CommonRewardDialog.Show([new(EItemType.Coin, 50)], "Mail", ItemSource.Mail);
        phone.ClaimReward();
        var coins = Coins;

        switch (then)
        {
            case AfterClaim.Close:
                phone.Quit();
                break;
            case AfterClaim.SignOut:
                phone.InSettings().Choose("googleBtn");
                phone.TapWhenReady("Yes/BtnPress");
                break;
            case AfterClaim.KillSoonAfter:
                phone.Wait(2);
                phone.Kill();
                break;
            default:
                phone.Wait(5);
                phone.SetService(Service.Cloud, ServiceState.Up);
                phone.Wait(60);
                phone.Kill();
                break;
        }

        using var tablet = TakingOver(phone);
        Assert.Equal(coins, Coins);
    }

    public enum WhileDeleted
    {
        Playing,
        Restarted,
        Choosing,
    }

    [Theory]
    [InlineData(WhileDeleted.Playing)] // The phone stays open, and its next upload finds the account gone.
    [InlineData(WhileDeleted.Restarted)] // The phone starts again, and compares.
    [InlineData(WhileDeleted.Choosing)] // The phone shows the choice, and the player keeps the phone's copy.
    public void An_account_deleted_on_one_device_is_not_written_back_by_the_other(WhileDeleted phoneIs)
    {
        using var phone = AccountSteps.SignedIn(levelsWon: 4);
        if (phoneIs == WhileDeleted.Choosing)
            phone.Pause();
        using (var tablet = TakingOver(phone))
        {
            if (phoneIs == WhileDeleted.Choosing)
            {
                Earn(tablet, Coins + 50);
                phone.Resume();
                phone.WaitForWindow(nameof(DataUpdateDialog));
                phone.Settle();
            }
            DeletionTests.Delete(tablet);
            tablet.TapWhenReady("BtnsLayout/Btn");
        }
        switch (phoneIs)
        {
            case WhileDeleted.Restarted:
                phone.Restart();
                break;
            case WhileDeleted.Choosing:
                phone.Keep("Local");
                break;
            default:
                // The reward that the window holds is a change of the profile, which goes up.
                phone.Enter();
                CommonRewardDialog.Show([new(EItemType.Coin, 50)], "Mail", ItemSource.Mail);
                break;
        }

        // The player is told with one OK, which leaves the device signed out with nothing more to answer.
        phone.WaitForWindow(nameof(AccountGoneDialog));
        phone.TapWhenReady("AccountGoneDialog/Content/BG_Common_Small/UI/BtnsLayout/Btn");
        phone.Settle();
        Assert.False(DataMgr.IsLogin);
        if (phoneIs == WhileDeleted.Playing)
            phone.ClaimReward();
        Assert.Empty(phone.Windows);
        phone.InSettings();
        Assert.True(phone.Sees("ButtonList/SaveButton"));
        phone.Restart();
        phone.Started().Settle();
        Assert.Equal((4, null), (Puzzles.GetCompleteLevelsCount(), phone.CloudCopy()));
    }

    [Theory]
    [InlineData(false)] // The cloud loses the copy while the phone is open, and its next upload finds none.
    [InlineData(true)] // The cloud's file is gone when the phone starts again.
    public void A_copy_that_the_cloud_has_lost_is_uploaded_again_and_the_player_stays_signed_in(bool restarted)
    {
        using var phone = AccountSteps.SignedIn(levelsWon: 4);
        if (restarted)
        {
            phone.Restart(change: setup =>
            {
                foreach (var file in Directory.GetFiles(Path.GetDirectoryName(phone.CloudFile)!))
                    if (file.StartsWith(phone.CloudFile))
                        File.Delete(file);
                return setup;
            });
            phone.Started();
        }
        else
        {
            using (var file = Database.Open(phone.CloudFile, _ => { }))
                file.Execute("DELETE FROM documents WHERE collection = 'Users'");
            // The reward that the window holds is a change of the profile, which goes up.
            phone.Enter();
            CommonRewardDialog.Show([new(EItemType.Coin, 50)], "Mail", ItemSource.Mail);
        }
        phone.Settle();
        phone.Wait(30);

        Assert.True(DataMgr.IsLogin);
        Assert.DoesNotContain(nameof(MsgBox), phone.Windows);
        Assert.Equal(phone.Profile(), phone.CloudCopy());
        var coins = Coins;
        using var tablet = TakingOver(phone);
        Assert.Equal((4, coins), (Puzzles.GetCompleteLevelsCount(), Coins));
    }

    [Theory]
    [InlineData(true)] // The text is cut short.
    [InlineData(false)] // A member does not read as what it is, in a copy that another device wrote.
    public void A_damaged_cloud_copy_is_offered_for_what_it_holds_and_the_devices_go_on_syncing(bool cut)
    {
        using var phone = AccountSteps.SignedIn(levelsWon: 4);
        var copy = phone.CloudCopy()!;
        if (!cut)
            (copy["Coin"], copy["DataVersion"]) = ("plenty", DataMgr.DataVersion + 5);
        var text =
            copy.ToString(Formatting.None) is var whole && cut
                ? whole[..(whole.Length / 2)]
                : copy.ToString(Formatting.None);
        using (var file = Database.Open(phone.CloudFile, _ => { }))
            file.Execute("UPDATE documents SET body = $1 WHERE collection = 'Users'", text);

        phone.Restart();
        phone.WaitForWindow(nameof(DataUpdateDialog));
        // The choice says so above the table for as long as it is open, with nothing over the rows.
        phone.Wait(10);
        Assert.Contains("Part of the cloud copy could not be read.", phone.Text("DataUpdateDialog/Content/Text"));
        Assert.Equal([nameof(DataUpdateDialog)], phone.Windows);
        Assert.Equal(text, Preferences.GetString("OnlineDataSaveKey.Cloud.Damaged", ""));
        phone.Keep("Local");
        Assert.Contains(phone.TakeExceptions(), logged => logged.Contains("The cloud copy of the profile is damaged"));
        var coins = Coins;
        Assert.Equal(phone.Profile(), phone.CloudCopy());

        using var tablet = TakingOver(phone);
        Assert.Equal(coins, Coins);
    }

    // The phone goes home in the same run, or is killed soon after the sale and starts again; with the coins claimed,
    // or their window still open.
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(true, false)]
    public void Coins_bought_while_a_newer_copy_waits_to_be_chosen_stay_bought_in_the_copy_taken(
        bool killed,
        bool claimed
    )
    {
        using var phone = AccountSteps.SignedIn(levelsWon: 4);
        phone.WithoutBeeOffer().EnterLevel(5);
        using var tablet = TakingOver(phone);
        WinAndGoOn(tablet, 5);
        phone.Pause();
        phone.Resume();
        phone.Wait(1);
        var before = Coins;

        Economy.ShopTests.BuyCoins(phone, claim: claimed);
        Assert.Equal(before + (claimed ? 250 : 0), Coins);
        phone.Wait(2);
        if (killed)
        {
            phone.KillAndRestart();
            phone.Started();
        }
        else
            HomeScene.GameToHome();
        var cloudCoins = (int)phone.CloudCopy()!["Coin"]!;
        phone.Keep("Cloud");
        phone.ClaimReward();
        phone.Wait(1);

        Assert.Equal(cloudCoins + 250, Coins);
        phone.Restart();
        phone.Started().Settle();
        Assert.Equal(cloudCoins + 250, Coins);
        Assert.Empty(phone.Windows);
    }

    [Theory]
    [InlineData(4, 60)] // The city's middle chest.
    [InlineData(8, 100)] // The chest of the city that the win finished.
    public void A_chest_earned_on_one_device_and_not_yet_opened_opens_once_on_the_other(int level, int coins)
    {
        using var phone = AccountSteps.SignedIn(levelsWon: level - 1);
        phone.WinLevel(level);
        var (city, finished) = (DataMgr.GameCityId, DataMgr.CurrentCityLevelList.Count);
        phone.WaitUntil(() =>
            phone.CloudCopy() is { } copy
            && (int)copy["GameCityId"]! == city
            && copy["CurrentCityLevelList"]!.Count() == finished
        );
        phone.Kill();

        using var tablet = TakingOver(phone);
        var before = Coins;
        tablet.OpenMap();
        tablet.ClaimReward();
        tablet.Wait(3);
        Assert.Equal(before + coins, Coins);
        tablet.Quit();

        phone.Restart();
        phone.Started().Keep("Cloud");
        phone.OpenMap();
        phone.Wait(5);

        Assert.Equal([nameof(ThemedPuzzleCityUI)], phone.Windows);
        Assert.Equal(before + coins, Coins);
    }

    /// <summary>
    /// The phone starts with the tablet's copy to choose, and the tablet goes on and uploads again: while the phone is
    /// away, or after the phone's keep landed with its answer lost (the tablet then keeps its own copy over it). The
    /// phone's window shows the newer copy before anything is written over it, and asks only once.
    /// </summary>
    [Theory]
    [InlineData("a resume", "Local", 400)]
    [InlineData("a resume", "Cloud", 9999)]
    [InlineData("a keep", "Local", 400)]
    [InlineData("a keep whose answer was lost", "Local", 400)]
    [InlineData("a keep whose answer was lost", "Cloud", 9999)]
    public void A_choice_open_when_the_other_device_uploads_again_shows_the_newer_copy(
        string after,
        string side,
        int coins
    )
    {
        using var phone = AccountSteps.SignedIn(levelsWon: 4);
        using var tablet = TakingOver(phone);
        Earn(tablet, 7777);
        phone.Restart();
        phone.WaitForWindow(nameof(DataUpdateDialog));
        phone.Settle();
        Assert.Equal(("400", "7777"), (CoinsShown(phone, "Local"), CoinsShown(phone, "Cloud")));

        if (after == "a resume")
        {
            Earn(tablet, 9999);
            phone.Pause();
            phone.Resume();
            phone.Settle();
        }
        else if (after == "a keep")
        {
            // The keep finds the cloud moved on: nothing is written, and no failure covers the newer copy.
            Earn(tablet, 9999);
            phone.Keep("Local");
        }
        else
        {
            phone.SetService(Service.Cloud, ServiceState.WritesStalled);
            phone.TapWhenReady("BtnLocal/BtnPress");
            phone.TapWhenReady("BtnConfirm/BtnPress");
            phone.Wait(1);
            phone.SetService(Service.Cloud, ServiceState.Down);
            phone.Settle();
            Assert.Single(phone.TakeExceptions());
            phone.TapWhenReady("OKBtn/BtnPress");
            phone.TapWhenReady("BtnLater/BtnPress");
            phone.SetService(Service.Cloud, ServiceState.Up);
            tablet.Enter();
            ItemMgr.AddItem(EItemType.Coin, 9999 - Coins, ItemSource.Mail);
            tablet.WaitForWindow(nameof(DataUpdateDialog));
            tablet.Keep("Local");
            phone.Keep("Local");
        }
        Assert.Equal([nameof(DataUpdateDialog)], phone.Windows);
        Assert.Equal(9999, (int)phone.CloudCopy()!["Coin"]!);
        Assert.Equal(("400", "9999"), (CoinsShown(phone, "Local"), CoinsShown(phone, "Cloud")));

        phone.Keep(side);
        if (side == "Cloud")
            phone.Settle();
        Assert.Empty(phone.Windows);
        Assert.Equal((coins, coins), (Coins, (int)phone.CloudCopy()!["Coin"]!));
        Assert.Equal(phone.Profile(), phone.CloudCopy());
        phone.Restart();
        phone.Started().Settle();
        Assert.Empty(phone.Windows);
    }

    [Fact]
    public void A_change_made_in_the_frame_that_closes_the_game_reaches_the_other_device()
    {
        using var phone = AccountSteps.SignedIn(levelsWon: 4);
        phone.Wait(5);
        phone.Enter();
        ItemMgr.AddItem(EItemType.Coin, 50, ItemSource.Mail);
        var coins = Coins;
        phone.Quit();

        using var tablet = TakingOver(phone);
        Assert.Equal(coins, Coins);
    }

    [Fact]
    public void A_change_made_just_before_signing_out_reaches_the_other_device()
    {
        using var phone = AccountSteps.SignedIn(levelsWon: 4);
        phone.InSettings().Choose("googleBtn");
        phone.WaitUntil(() => phone.CanTap("Yes/BtnPress"));
        ItemMgr.AddItem(EItemType.Coin, 50, ItemSource.Mail);
        var coins = Coins;
        phone.TapWhenReady("Yes/BtnPress");

        using var tablet = TakingOver(phone);
        Assert.Equal(coins, Coins);
    }

    /// <summary>
    /// A copy at the largest revision number stays there when written over, and the device goes on writing over its own
    /// writes, which their ids tell apart.
    /// </summary>
    [Fact]
    public void A_revision_at_the_largest_number_is_written_over_as_any_other()
    {
        using var phone = AccountSteps.SignedIn(levelsWon: 4);
        phone.Enter();
        using (var file = Database.Open(phone.CloudFile, _ => { }))
            file.Execute(
                "UPDATE documents SET body = json_set(body, '$.DataVersion', 9223372036854775807) WHERE collection = 'Users'"
            );
        DataMgr.DataVersion = long.MaxValue;
        var coins = Coins;
        Earn(phone, coins + 10);
        Earn(phone, coins + 20);

        phone.Restart();
        phone.Started().Settle();
        Assert.Empty(phone.Windows);
        Assert.Equal((long.MaxValue, coins + 20), ((long)phone.CloudCopy()!["DataVersion"]!, Coins));
    }

    /// <summary>The device's coins come to that many, and go up as a claim's do.</summary>
    internal static void Earn(GameDriver game, int coins)
    {
        game.Enter();
        ItemMgr.AddItem(EItemType.Coin, coins - Coins, ItemSource.Mail);
        game.WaitUntil(() => (int?)game.CloudCopy()?["Coin"] == coins);
    }

    internal static string CoinsShown(GameDriver game, string side) => game.Text($"Item6/{side}/Text");

    static void TypeAllButTheLastLetter(GameDriver game)
    {
        while (game.Board.Words.Count(word => !word.IsComplete) > 1)
            game.SolveWord();
        game.WaitUntilTyping();
        while (game.Board.Words.Single(word => !word.IsComplete).ValidCells.Count(cell => cell.IsOpen) > 1)
        {
            game.Type(game.Board.CurCell!.Answer);
            game.WaitUntilTyping();
        }
    }
}
