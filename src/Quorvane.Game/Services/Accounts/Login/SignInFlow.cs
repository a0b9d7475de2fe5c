namespace Quorvane.Game.Services;

/// <summary>From the press of a sign-in button to the home screen, the choice between two profiles, or a failure.</summary>
public static class SignInFlow
{
    /// <summary>The values of <see cref="ThemedPuzzleSystem.loginState"/>.</summary>
    public const int NewPlayer = 1,
        ReturningPlayer = 2;

    const int CloudPatienceMs = 15_000;
    const int FirstRewardId = 5001;

    /// <summary>What an account's first sign-in pays.</summary>
    public static RewardConfig FirstReward => SystemManager.ShopSystem.GetRewardConfigByID(FirstRewardId) ?? new();

    public static void Begin(LoginPlatform platform)
    {
        DataMgr.PlatformType = platform;
        LoadingUI.Block(showCircle: true);
        if (platform == LoginPlatform.Facebook)
            FBMgr.FBSdkLogin(OnLoginId);
        else
            Authenticate().Forget();
    }

    /// <summary>Builds the home screen afresh, for a profile or an account that has changed.</summary>
    public static void ReloadHome() => SceneMgr.ChangeScene<HomeScene>(LoadingType.Normal).Forget();

    static async Task Authenticate()
    {
        var accounts = Run.Get<ISignInService>();
        accounts.Activate();
        OnLoginId(await accounts.Authenticate() ? accounts.LocalUserId : null);
    }

    static void OnLoginId(string? id)
    {
        if (string.IsNullOrEmpty(id))
        {
            Fail();
            return;
        }
        Synchronise(id).Forget();
    }

    /// <summary>
    /// Input is blocked meanwhile, so a cloud that does not answer in time counts as one that has failed, and its late
    /// answer signs nobody in. Once the copy is read the sign-in holds: the account's first copy is uploaded as any
    /// change is, and tried again if that fails.
    /// </summary>
    static async Task Synchronise(string account)
    {
        var reading = DataMgr.ReadCloudCopy(account);
        if (await Task.WhenAny(reading, Clock.Delay(CloudPatienceMs)) != reading)
        {
            Fail();
            return;
        }
        OnlineData? copy;
        try
        {
            copy = await reading;
        }
        catch (Exception e)
        {
            Logger.LogException(e);
            Fail();
            return;
        }

        LoadingUI.UnBlock();
        switch (DataMgr.SignIn(account, copy))
        {
            case CloudStanding.Missing:
                Welcome(newUser: true);
                DataMgr.UploadNow();
                break;
            case CloudStanding.Differs:
                UIMgr.Open<DataUpdateDialog>(copy, DataUpdateType.LOGIN);
                break;
            default:
                Welcome(newUser: false);
                break;
        }
    }

    static void Welcome(bool newUser)
    {
        // The gift is owed to the profile, so a profile that has had it is welcomed as a returning one.
        var isOwed = DataMgr.FirstSignInGift == SignInGift.Owed;
        SystemManager.ThemedPuzzleSystem.loginState = isOwed ? NewPlayer : ReturningPlayer;
        ReloadHome();
        if (newUser)
            ReportMgr.SignUp($"{DataMgr.PlatformType}", DataMgr.PlatformId);
        else
            ReportMgr.Login($"{DataMgr.PlatformType}", DataMgr.PlatformId);
        BQReport.LoginInfo("in");
    }

    static void Fail()
    {
        LoadingUI.UnBlock();
        UIMgr.Open<DataUpdateFailDialog>(DataUpdateType.LOGIN, DataMgr.PlatformType);
        DataMgr.Logout();
    }
}
