using Newtonsoft.Json;

namespace Quorvane.Playtest;

/// <summary>The title page, the settings and their small windows, the account's windows and the developer options.</summary>
static class AccountGallery
{
    static OnlineData CloudCopy =>
        new()
        {
            GameCountryId = 5,
            GameCityId = 13,
            CurrentCityLevelList = [97, 98, 99],
            BrainPower = 412,
            Coin = 1250,
            Finger = 3,
            Bulb = 1,
            Lightning = 2,
            Bee = 6,
        };

    [GalleryEntry]
    static void SignInSheet(GameDriver game) => LocalAccount.Ask().Forget();

    [GalleryEntry]
    static void LoginUI(GameDriver game) => game.WaitFor("LoginUI");

    [GalleryEntry]
    static void SyncDataDialogUI(GameDriver game) => game.Tap("SaveButton/BtnPress");

    [GalleryEntry]
    static void LoginSuccessDialog(GameDriver game) => Open<LoginSuccessDialog>(game);

    [GalleryEntry]
    static void NewPlayerLoginSuccessDialog(GameDriver game) => Open<NewPlayerLoginSuccessDialog>(game);

    [GalleryEntry]
    static void LogoutConfirmDialog(GameDriver game)
    {
        Open<LogoutConfirmDialog>(game);
        DataMgr.PlatformType = LoginPlatform.Google;
    }

    [GalleryEntry]
    static void DataUpdateDialog(GameDriver game) => Open<DataUpdateDialog>(game, CloudCopy, DataUpdateType.LOGIN);

    [GalleryEntry]
    static void DataUpdateDialogConfirming(GameDriver game)
    {
        DataUpdateDialog(game);
        game.TapWhenReady("BtnCloud/BtnPress");
    }

    /// <summary>A new device signs in to an account whose cloud copy was cut short.</summary>
    [GalleryEntry]
    static void DataUpdateDialogDamaged(GameDriver game)
    {
        game.AtHome(levelsWon: 11);
        var whole = JsonConvert.SerializeObject(CloudCopy);
        using (var file = Database.Open(game.CloudFile, _ => { }))
            file.Execute(
                "REPLACE INTO documents VALUES ('Users', $1, $2)",
                new LocalAccount("Traveller").Id,
                whole[..whole.IndexOf("\"UserId\"")]
            );
        game.Tap("FBLoginButton/BtnPress");
        game.TapWhenReady("GoogleBtn/BtnPress");
        game.TapWhenReady("Platform/SignIn/Confirm");
        game.WaitForWindow(nameof(Game.Services.DataUpdateDialog));
        game.TakeExceptions();
    }

    [GalleryEntry]
    static void DataUpdateConfirmDialog(GameDriver game) =>
        Open<DataUpdateConfirmDialog>(game, DataLocation.CLOUD, DataUpdateType.LOGIN, CloudCopy);

    [GalleryEntry]
    static void DataUpdateFailDialog(GameDriver game) =>
        Open<DataUpdateFailDialog>(game, DataUpdateType.LOGIN, LoginPlatform.Google);

    [GalleryEntry]
    static void AccountDeleteDialog(GameDriver game) => Open<AccountDeleteDialog>(game);

    [GalleryEntry(Seconds = 6)]
    static void AchtungDialog(GameDriver game) => Open<AchtungDialog>(game);

    [GalleryEntry]
    static void AccountGoneDialog(GameDriver game) => Open<AccountGoneDialog>(game);

    [GalleryEntry]
    static void AccountLoadDialog(GameDriver game) => Open<AccountLoadDialog>(game);

    [GalleryEntry]
    static void AccountDeleteFailDialog(GameDriver game) => Open<AccountDeleteFailDialog>(game);

    [GalleryEntry]
    static void SettingUI(GameDriver game)
    {
        Open<SettingUI>(game);
        DataMgr.localData.Music.Value = false;
    }

    [GalleryEntry]
    static void PrivacyPolicyDialogUI(GameDriver game) => Open<PrivacyPolicyDialogUI>(game);

    [GalleryEntry]
    static void HowToPlayDialogUI(GameDriver game) => Open<HowToPlayDialogUI>(game);

    [GalleryEntry(Seconds = 3)]
    static void RateDialog(GameDriver game) => Open<RateDialog>(game, null, false);

    [GalleryEntry]
    static void FeedBackDialog(GameDriver game) => Open<FeedBackDialog>(game, "A rolling one gathers no moss", 6);

    [GalleryEntry]
    static void FanPageFollowDialog(GameDriver game) => Open<FanPageFollowDialog>(game);

    [GalleryEntry]
    static GameDriver DeveloperOptions(GameSetup setup)
    {
        var game = GameDriver.Start(setup with { Dev = true });
        LoginUI(game);
        game.Press(Key.F12);
        return game;
    }

    static void Open<T>(GameDriver game, params object?[] args)
        where T : BaseUI, new()
    {
        game.AtHome(levelsWon: 11);
        UIMgr.Open<T>(args);
    }
}
