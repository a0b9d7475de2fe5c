using Newtonsoft.Json;
using static Quorvane.Game.Tests.Accounts.TwoDeviceTests;

namespace Quorvane.Game.Tests.Accounts;

/// <summary>
/// A device writes over the cloud's copy only when it wrote that very copy; every other copy, whatever its number and
/// whatever folder the device runs from, is offered in the choice, unless it holds the same progress.
/// </summary>
public sealed class OwnCopyTests
{
    [Fact]
    public void A_restored_backup_of_the_data_folder_asks_before_its_copy_replaces_what_it_uploaded_since()
    {
        using var phone = AccountSteps.SignedIn(levelsWon: 4);
        using var backup = new FolderCopy();
        phone.Restart(change: setup =>
        {
            backup.Take(phone);
            return setup;
        });
        phone.Started();
        var coins = Coins;
        Earn(phone, coins + 50);

        phone.Restart(change: setup =>
        {
            backup.PutBack(phone);
            return setup;
        });
        TheChoiceShowsTheCloudFiftyCoinsAhead(phone, coins);
    }

    [Fact]
    public void A_copied_data_folder_uploads_as_another_device_and_the_original_asks()
    {
        using var phone = AccountSteps.SignedIn(levelsWon: 4);
        var coins = Coins;
        phone.Quit();
        using var folder = new FolderCopy();
        folder.Take(phone);
        // The laptop wins its coins before it reaches the cloud, and uploads them in its first write.
        var copied = phone.Setup with
        {
            DataFolder = folder.Path,
            Prefs = [],
            Documents = [],
            Arrange = () => ServiceHealth.Set(Service.Cloud, ServiceState.Down),
        };
        using (var laptop = phone.SecondDevice(copied))
        {
            laptop.Started().Settle();
            laptop.TakeExceptions();
            ItemMgr.AddItem(EItemType.Coin, 50, ItemSource.Mail);
            laptop.SetService(Service.Cloud, ServiceState.Up);
            laptop.Wait(60);
            Assert.Equal(coins + 50, (int)laptop.CloudCopy()!["Coin"]!);
            Assert.Empty(laptop.Windows);
        }

        phone.Restart();
        TheChoiceShowsTheCloudFiftyCoinsAhead(phone, coins);
    }

    static void TheChoiceShowsTheCloudFiftyCoinsAhead(GameDriver phone, int coins)
    {
        phone.WaitForWindow(nameof(DataUpdateDialog));
        phone.Settle();
        Assert.Equal(($"{coins}", $"{coins + 50}"), (CoinsShown(phone, "Local"), CoinsShown(phone, "Cloud")));
        Assert.Equal(coins + 50, (int)phone.CloudCopy()!["Coin"]!);
    }

    /// <summary>
    /// The phone's second account has one copy, which the phone wrote before it claimed the first sign-in's coins with
    /// the cloud out of reach; after the phone signs out and takes the first account's copy, that copy is another's.
    /// </summary>
    [Fact]
    public void An_account_made_on_this_device_is_asked_about_after_the_device_took_another_accounts_copy()
    {
        using var tablet = AccountSteps.SignedIn(levelsWon: 6);
        tablet.Quit();

        using var phone = tablet.SecondDevice(tablet.Setup with { DataFolder = null, Prefs = [], Documents = [] });
        phone.AtHome(3);
        phone.SignInAs("Second");
        var second = DataMgr.PlatformId;
        phone.SetService(Service.Cloud, ServiceState.Down);
        phone.TapWhenReady("NewPlayerLoginSuccessDialog/Content/Get/BtnPress");
        phone.TapWhenReady("CommonBtn/BtnPress");
        phone.WaitUntil(() => phone.Windows is []);
        phone.SignOut();
        phone.TakeExceptions();
        phone.SetService(Service.Cloud, ServiceState.Up);
        phone.SignIn();
        phone.Keep("Cloud");
        phone.TapWhenReady("LoginSuccessDialog/Content/Get/BtnPress");
        phone.WaitUntil(() => phone.Windows is []);
        Assert.Equal(6, Puzzles.GetCompleteLevelsCount());
        phone.SignOut();

        phone.SignInAs("Second");
        phone.WaitForWindow(nameof(DataUpdateDialog));
        phone.Settle();
        Assert.Equal(("6", "3"), (TwoDeviceTests.Levels(phone, "Local"), TwoDeviceTests.Levels(phone, "Cloud")));
        Assert.Equal(3, phone.CloudCopy(second!)!["CurrentCityLevelList"]!.Count());
    }

    /// <summary>
    /// The cloud loses the phone's copy, or damages it, and the phone uploads its own again, counting from the start;
    /// its writes come back to the number that the paused tablet last saw, and the tablet still asks.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_copy_uploaded_again_after_the_cloud_lost_the_last_one_is_new_to_the_device_that_saw_that(bool damaged)
    {
        using var phone = AccountSteps.SignedIn(levelsWon: 4);
        // Enough writes that the count after the loss comes back to the tablet's.
        for (var i = 0; i < 12; i++)
            Earn(phone, Coins + 1);
        using var tablet = TakingOver(phone);
        var seen = (long)tablet.Profile()["DataVersion"]!;
        tablet.Pause();

        using (var file = Database.Open(phone.CloudFile, _ => { }))
            file.Execute(
                damaged
                    ? "UPDATE documents SET body = substr(body, 1, length(body) / 2) WHERE collection = 'Users'"
                    : "DELETE FROM documents WHERE collection = 'Users'"
            );
        phone.Enter();
        ItemMgr.AddItem(EItemType.Coin, 1, ItemSource.Mail);
        if (damaged)
        {
            phone.WaitForWindow(nameof(DataUpdateDialog));
            phone.Keep("Local");
            phone.TakeExceptions();
        }
        phone.Wait(5);
        for (var level = 5; level <= 7; level++)
            WinAndGoOn(phone, level);
        while ((long)phone.CloudCopy()!["DataVersion"]! < seen)
            Earn(phone, Coins + 1);
        Assert.Equal(seen, (long)phone.CloudCopy()!["DataVersion"]!);

        TheTabletAsksAndTheCloudKeepsSevenLevels(phone, tablet);
    }

    /// <summary>
    /// The cloud's file is put back to an older copy of itself: the phone keeps its own over it, and that write has the
    /// number of the copy that the paused tablet last saw.
    /// </summary>
    [Fact]
    public void A_cloud_put_back_to_an_older_copy_of_itself_leaves_the_other_device_asking()
    {
        using var phone = AccountSteps.SignedIn(levelsWon: 4);
        Earn(phone, Coins + 1);
        var older = Cloud.Get("Users", AccountSteps.Account)!.ToString(Formatting.None);
        Earn(phone, Coins + 1);
        using var tablet = TakingOver(phone);
        tablet.Pause();
        for (var level = 5; level <= 7; level++)
            WinAndGoOn(phone, level);

        using (var file = Database.Open(phone.CloudFile, _ => { }))
            file.Execute("UPDATE documents SET body = $1 WHERE collection = 'Users'", older);
        phone.Enter();
        ItemMgr.AddItem(EItemType.Coin, 1, ItemSource.Mail);
        phone.WaitForWindow(nameof(DataUpdateDialog));
        phone.Keep("Local");
        Assert.Equal(7, phone.CloudCopy()!["CurrentCityLevelList"]!.Count());

        TheTabletAsksAndTheCloudKeepsSevenLevels(phone, tablet);
    }

    static void TheTabletAsksAndTheCloudKeepsSevenLevels(GameDriver phone, GameDriver tablet)
    {
        phone.Quit();
        tablet.Resume();
        tablet.WaitForWindow(nameof(DataUpdateDialog));
        tablet.Settle();
        Assert.Equal(("4", "7"), (TwoDeviceTests.Levels(tablet, "Local"), TwoDeviceTests.Levels(tablet, "Cloud")));
        tablet.Wait(30);
        Assert.Equal(7, tablet.CloudCopy()!["CurrentCityLevelList"]!.Count());
    }

    /// <summary>
    /// An upload's mark is stored in the commit before it leaves, and its answer comes a frame later: a game ended at
    /// any frame between finds at its next start either no write or its own, and never asks which copy to keep.
    /// </summary>
    public static TheoryData<int, Ending> Uploading => Endings.Until(Uploaded, phone => phone.IsInCloud());

    /// <summary>A phone whose 50 coins have just been sent to the cloud.</summary>
    static GameDriver Uploaded()
    {
        var phone = AccountSteps.SignedIn(levelsWon: 4);
        phone.Wait(5);
        phone.Enter();
        ItemMgr.AddItem(EItemType.Coin, 50, ItemSource.Mail);
        DataMgr.UploadNow();
        return phone;
    }

    [Theory]
    [MemberData(nameof(Uploading))]
    public void An_upload_ended_at_any_frame_is_the_devices_own_at_the_next_start(int frame, Ending how)
    {
        using var phone = Uploaded();
        var coins = Coins - 50;
        phone.Tick(frame);
        phone.EndAndRestart(how);
        phone.Started().Settle();
        phone.Wait(5);

        Assert.Empty(phone.Windows);
        Assert.Contains(Coins, new[] { coins, coins + 50 });
        Assert.Equal(phone.Profile(), phone.CloudCopy());
    }

    [Fact]
    public void The_cloud_state_names_each_step_from_offline_to_a_difference_settled()
    {
        using var phone = AccountSteps.SignedIn(levelsWon: 4);
        Assert.Equal(CloudState.Settled, StateOf(phone));
        phone.Restart(change: setup =>
            setup with
            {
                Arrange = () => ServiceHealth.Set(Service.Cloud, ServiceState.Down),
            }
        );
        phone.Started();
        phone.TakeExceptions();
        Assert.Equal(CloudState.Offline, StateOf(phone));
        phone.SetService(Service.Cloud, ServiceState.Up);

        using var tablet = TakingOver(phone);
        Earn(tablet, 7777);
        phone.Pause();
        phone.Resume();
        phone.WaitForWindow(nameof(DataUpdateDialog));
        Assert.Equal(CloudState.Differs, StateOf(phone));
        phone.Keep("Local");
        Assert.Equal(CloudState.Settled, StateOf(phone));
        Assert.Equal(phone.Profile(), phone.CloudCopy());
    }

    static CloudState StateOf(GameDriver game)
    {
        game.Enter();
        return DataMgr.CloudState;
    }

    [Fact]
    public void Two_devices_that_only_start_in_turn_never_ask_which_copy_to_keep()
    {
        using var phone = AccountSteps.SignedIn(levelsWon: 4);
        var coins = Coins;
        using var tablet = TakingOver(phone);
        for (var round = 0; round < 2; round++)
            foreach (var (game, other) in new[] { (tablet, phone), (phone, tablet) })
            {
                other.Quit();
                game.Restart();
                game.Started().Settle();
                game.Wait(5);
                Assert.Empty(game.Windows);
                Assert.Equal((4, coins), (Puzzles.GetCompleteLevelsCount(), Coins));
            }
    }

    /// <summary>An earlier build named every write by its install, so a copy that it could have written proves nothing.</summary>
    [Fact]
    public void A_copy_named_by_this_install_in_an_earlier_build_is_compared_as_another_devices()
    {
        var setup = new GameSetup
        {
            Prefs =
            {
                ["OnlineDataSaveKey"] = new
                {
                    PlatformId = AccountSteps.Account,
                    Coin = 400,
                    DataVersion = 5,
                    DataWriter = "this install",
                },
                ["LocalData.CloudWriter"] = "this install",
            },
            Documents =
            {
                [$"Users/{AccountSteps.Account}"] = new
                {
                    Coin = 450,
                    DataVersion = 6,
                    DataWriter = "this install",
                },
            },
        };
        using var game = GameDriver.Start(setup).Started();
        game.WaitForWindow(nameof(DataUpdateDialog));
        game.Settle();

        Assert.Equal("450", CoinsShown(game, "Cloud"));
        Assert.Equal(450, (int)game.CloudCopy()!["Coin"]!);
    }

    /// <summary>A data folder's files as they stood, but for the cloud's file, which is the cloud and not the device.</summary>
    sealed class FolderCopy : IDisposable
    {
        public readonly string Path = Directory.CreateTempSubdirectory("quorvane-folder-").FullName;

        public void Take(GameDriver game) => Copy(game.DataFolder, Path, game);

        public void PutBack(GameDriver game)
        {
            foreach (var file in Directory.GetFiles(game.DataFolder))
                if (!IsCloud(file, game))
                    File.Delete(file);
            Copy(Path, game.DataFolder, game);
        }

        static void Copy(string from, string to, GameDriver game)
        {
            foreach (var file in Directory.GetFiles(from))
                if (!IsCloud(file, game))
                    File.Copy(file, System.IO.Path.Combine(to, System.IO.Path.GetFileName(file)), overwrite: true);
        }

        static bool IsCloud(string file, GameDriver game) =>
            System.IO.Path.GetFileName(file).StartsWith(System.IO.Path.GetFileName(game.CloudFile));

        public void Dispose() => Directory.Delete(Path, recursive: true);
    }
}
