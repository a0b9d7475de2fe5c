namespace Quorvane.Game.Services;

/// <summary>A difference between the device's profile and the cloud's, and the two ways of settling it.</summary>
public sealed class ProfileChoice(OnlineData cloudData, DataUpdateType updateType)
{
    readonly OnlineData localData = DataMgr.OnlineData.Clone();
    bool isFinished;

    /// <summary>The cloud's copy that the player is shown.</summary>
    public OnlineData CloudData => cloudData;

    /// <summary>
    /// Compares the two copies in the background, while a signed-in player goes on: at start-up, on resume and whenever
    /// an upload finds that the cloud has moved on. Until a comparison succeeds nothing is uploaded.
    /// </summary>
    public static void Check() => Compare().Forget();

    static async Task Compare()
    {
        var wasOffline = DataMgr.IsOffline;
        (CloudStanding Standing, OnlineData? Copy) compared;
        try
        {
            compared = await DataMgr.CompareAsync();
        }
        catch (Exception e)
        {
            // The tries that follow while the device stays offline say nothing new.
            if (!wasOffline)
                Logger.LogException(e);
            return;
        }
        if (compared.Standing == CloudStanding.Differs)
            OfferAtHome();
    }

    /// <summary>
    /// The account was deleted on another device: it is signed out here at once, as writing the profile back would undo
    /// the deletion, and the player is told once the home screen has caught up.
    /// </summary>
    internal static async Task ForgetDeletedAccount()
    {
        DataMgr.Logout();
        await SceneMgr.Settled();
        if (SceneMgr.curScene is HomeScene)
            await SceneMgr.ChangeScene<HomeScene>(LoadingType.Normal);
        UIMgr.Open<AccountGoneDialog>();
    }

    /// <summary>
    /// Asks about an unsettled difference, if the player is on the home screen once any scene switch is over. Inside a
    /// level it has to wait, because leaving the level would store its board over the chosen profile's.
    /// </summary>
    public static void OfferAtHome() => Offer().Forget();

    /// <summary>
    /// Settles the choice as keeping the device's copy does, once a comparison has found nothing left to choose: the
    /// cloud holds the device's own write, from a keep whose answer was lost, or a copy of the same progress, or none.
    /// </summary>
    public void Settled() => Finish(DataLocation.LOCAL);

    public void Keep(DataLocation location)
    {
        if (isFinished)
            return;
        if (updateType == DataUpdateType.OPENAPP)
            SoundMgr.PlaySFX(BaseObject.ButtonSound);
        if (location == DataLocation.CLOUD)
            TakeCloudCopy();
        else
            UploadDeviceCopy().Forget();
    }

    static async Task Offer()
    {
        await SceneMgr.Settled();
        if (SceneMgr.curScene is not HomeScene || DataMgr.UnresolvedCloudCopy is not { } copy)
            return;
        // A guide draws above every window, and would lead the player past the question.
        UIMgr.Close(UIMgr.Live.FirstOrDefault(window => window is GuideWindow));
        UIMgr.Open<DataUpdateDialog>(copy, DataUpdateType.OPENAPP);
    }

    void TakeCloudCopy()
    {
        // A newer version of the game may have travelled further than this one can follow.
        if (!new ProfileSummary(cloudData).IsOnTheMap)
        {
            UITips.Show("Please update the game to use this cloud data.");
            return;
        }
        DataMgr.OnlineData = cloudData;
        SystemManager.ThemedPuzzleSystem.AlignWithProfile();
        // A copy from an earlier day has yet to count today, and would offer that day's gift once more.
        DataMgr.CheckDayChange();
        Finish(DataLocation.CLOUD);
    }

    async Task UploadDeviceCopy()
    {
        // What the copy that the device's replaces was paid goes up with the device's, as it would go into a copy taken.
        PurchaseMgr.PaySalesMissingFrom(cloudData);
        LoadingUI.Block(showCircle: true);
        var uploaded = false;
        try
        {
            uploaded = await DataMgr.KeepDeviceCopyAsync(cloudData);
        }
        catch (Exception exception)
        {
            Logger.LogException(exception);
        }
        LoadingUI.UnBlock();

        if (uploaded)
        {
            Finish(DataLocation.LOCAL);
            return;
        }
        // A newer copy has come meanwhile, and the window shows it in place of this one: nothing was written.
        if (isFinished || (DataMgr.UnresolvedCloudCopy is { } newer && !DataMgr.IsSameCopy(newer, cloudData)))
            return;
        if (updateType == DataUpdateType.LOGIN)
            UIMgr.Close<DataUpdateDialog>();
        UIMgr.Open<DataUpdateFailDialog>(updateType, DataMgr.PlatformType);
    }

    void Finish(DataLocation kept)
    {
        // A comparison may have settled it while the keep was on its way.
        if (isFinished)
            return;
        isFinished = true;
        BQReport.SyncInfo(localData, cloudData, $"{updateType}", $"{kept}");
        if (updateType == DataUpdateType.LOGIN)
        {
            SystemManager.ThemedPuzzleSystem.loginState = SignInFlow.ReturningPlayer;
            BQReport.LoginInfo("in");
        }
        else
            UIMgr.Close<DataUpdateDialog>();

        if (updateType == DataUpdateType.LOGIN || kept == DataLocation.CLOUD)
            SignInFlow.ReloadHome();
    }
}
