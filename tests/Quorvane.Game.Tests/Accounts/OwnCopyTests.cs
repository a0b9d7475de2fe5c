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
        phone.WaitForWindow(nameof(DataUpdateDialog));
        phone.Settle();

        Assert.Equal(($"{coins}", $"{coins + 50}"), (CoinsShown(phone, "Local"), CoinsShown(phone, "Cloud")));
        Assert.Equal(coins + 50, (int)phone.CloudCopy()!["Coin"]!);
    }

    [Fact]
    public void A_copied_data_folder_uploads_as_another_device_and_the_original_asks()
    {
        using var phone = AccountSteps.SignedIn(levelsWon: 4);
        using var folder = new FolderCopy();
        phone.Restart(change: setup =>
        {
            folder.Take(phone);
            return setup;
        });
        phone.Started();
        phone.Pause();
        var coins = Coins;
        using (
            var laptop = phone.SecondDevice(phone.Setup with { DataFolder = folder.Path, Prefs = [], Documents = [] })
        )
        {
            laptop.Started().Settle();
            Assert.Empty(laptop.Windows);
            Earn(laptop, coins + 50);
        }

        phone.Restart();
        phone.WaitForWindow(nameof(DataUpdateDialog));
        phone.Settle();

        Assert.Equal(($"{coins}", $"{coins + 50}"), (CoinsShown(phone, "Local"), CoinsShown(phone, "Cloud")));
        Assert.Equal(coins + 50, (int)phone.CloudCopy()!["Coin"]!);
    }

    [Fact]
    public void An_account_made_on_this_device_is_asked_about_after_the_device_took_another_accounts_copy()
    {
        using var tablet = AccountSteps.SignedIn(levelsWon: 6);
        tablet.Quit();

        // The phone makes a second account with three levels, signs out, and takes the first account's six.
        using var phone = tablet.SecondDevice(tablet.Setup with { DataFolder = null, Prefs = [], Documents = [] });
        phone.AtHome(3);
        SignInAs(phone, "Second");
        phone.TapWhenReady("NewPlayerLoginSuccessDialog/Content/Get/BtnPress");
        phone.TapWhenReady("CommonBtn/BtnPress");
        phone.WaitUntil(() => phone.Windows is []);
        Assert.True(phone.Await(DataMgr.SaveAsync()));
        SignOut(phone);
        phone.SignIn();
        phone.Keep("Cloud");
        phone.TapWhenReady("LoginSuccessDialog/Content/Get/BtnPress");
        phone.WaitUntil(() => phone.Windows is []);
        Assert.Equal(6, Puzzles.GetCompleteLevelsCount());
        SignOut(phone);

        SignInAs(phone, "Second");
        phone.WaitForWindow(nameof(DataUpdateDialog));
        phone.Settle();
        Assert.Equal(("6", "3"), (TwoDeviceTests.Levels(phone, "Local"), TwoDeviceTests.Levels(phone, "Cloud")));
    }

    static void SignInAs(GameDriver game, string name)
    {
        game.TapWhenReady(game.Scene == nameof(LoginScene) ? "SaveButton/BtnPress" : "FBLoginButton/BtnPress");
        game.TapWhenReady("GoogleBtn/BtnPress");
        game.TapWhenReady("Platform/SignIn/Input");
        game.Type(name);
        game.TapWhenReady("Platform/SignIn/Confirm");
        game.Settle();
    }

    static void SignOut(GameDriver game)
    {
        game.InSettings().Choose("googleBtn");
        game.TapWhenReady("Yes/BtnPress");
        game.Settle();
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
