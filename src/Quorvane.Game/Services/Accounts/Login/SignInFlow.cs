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
        DataMgr.PlatformId = id;
        Synchronise().Forget();
    }

    /// <summary>Input is blocked meanwhile, so a cloud that does not answer counts as one that has failed.</summary>
    static async Task Synchronise()
    {
        var isWaiting = true;
        DataMgr.SyncPlayerData(Settle);
        await Clock.Delay(CloudPatienceMs);
        Settle(succ: false, newUser: false, sameTime: false, cloudData: null);

        void Settle(bool succ, bool newUser, bool sameTime, OnlineData? cloudData)
        {
            if (!isWaiting)
                return;
            isWaiting = false;
            LoadingUI.UnBlock();
            if (!succ)
                Fail();
            else if (newUser || sameTime)
                Welcome(newUser);
            else
                UIMgr.Open<DataUpdateDialog>(cloudData, DataUpdateType.LOGIN);
        }
    }

    static void Welcome(bool newUser)
    {
        SystemManager.ThemedPuzzleSystem.loginState = newUser ? NewPlayer : ReturningPlayer;
        ReloadHome();
        if (newUser)
        {
            DataMgr.localData.FirstLoginRewardOwed.Value = true;
            ReportMgr.SignUp($"{DataMgr.PlatformType}", DataMgr.PlatformId);
        }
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
