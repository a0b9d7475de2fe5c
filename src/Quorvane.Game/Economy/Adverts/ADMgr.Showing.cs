namespace Quorvane.Game.Economy;

// The life of one full-screen advert, from the request to its close.
public static partial class ADMgr
{
    sealed record Showing(ADLocation Location, Action? closeAction, Action? failAction)
    {
        public Action? rewardAction { get; set; }

        /// <summary>When it was asked for, which its cool-down runs from.</summary>
        public DateTime RequestedAt { get; } = Elapsed.Now;

        /// <summary>Counted against its placement's limits already.</summary>
        public bool IsCounted { get; set; }

        /// <summary>The player came back to the game under this advert, so the session's day check was skipped.</summary>
        public bool OwesDayCheck { get; set; }
    }

    /// <summary>The placement of the advert on screen, or <see cref="ADLocation.None"/>.</summary>
    public static ADLocation curLocation => Now.Showing?.Location ?? ADLocation.None;

    /// <summary>The shop's video is the one offered as the shop closes. This only changes its name in reports.</summary>
    public static bool CloseShopVideo
    {
        get => Now.CloseShopVideo;
        set => Now.CloseShopVideo = value;
    }

    /// <summary>
    /// Plays an advert without asking the placement's rules. The request counts even if nothing plays. A rewarded one
    /// counts in the frame that pays it or sees it end, so that one cut short by the game's own ending leaves the day's
    /// adverts as they were; any other counts at once, as the player has had it on screen whatever follows. Screens go
    /// through <see cref="ShowIfAllowed"/>, so that no placement plays past its rules.
    /// </summary>
    /// <param name="rewardCallback">Runs when a rewarded advert has been watched to its end.</param>
    /// <param name="closeCallback">Runs when an advert that was on screen closes, early or not.</param>
    /// <param name="failCallback">Runs, in place of both, when no advert appears.</param>
    static void Show(
        AdType adType,
        ADLocation location,
        Action? rewardCallback = null,
        Action? closeCallback = null,
        Action? failCallback = null
    )
    {
        if (location == ADLocation.None || DataMgr.IsRemoveAd || Now.Showing is not null)
        {
            failCallback?.Invoke();
            return;
        }

        var showing = Now.Showing = new(location, closeCallback, failCallback) { rewardAction = rewardCallback };
        if (adType != AdType.Reward)
            Count(showing);
        if (adAdapter.IsReady(adType))
            adAdapter.ShowAd(adType);
        else
            End(wasShown: false);
    }

    /// <summary>
    /// Plays an advert only while the placement's limits allow one: the one way in for every screen. A button that
    /// stays on screen after its advert cannot pass the placement's day count or cool-down by being pressed again. Its
    /// chance was drawn by <see cref="CanShow"/> when the button was offered, and a press does not draw it again.
    /// </summary>
    /// <param name="failCallback">Runs, in place of the others, when the rules refuse or no advert appears.</param>
    public static void ShowIfAllowed(
        AdType adType,
        ADLocation location,
        Action? rewardCallback = null,
        Action? closeCallback = null,
        Action? failCallback = null
    )
    {
        if (LimitsAllow(adType, location) is not null)
            Show(adType, location, rewardCallback, closeCallback, failCallback);
        else
            failCallback?.Invoke();
    }

    static void GrantReward()
    {
        if (Now.Showing is not { rewardAction: { } grant } showing)
            return;
        showing.rewardAction = null;
        Count(showing);
        Log.Guard(grant);
    }

    static void End(bool wasShown)
    {
        if (Now.Showing is not { } showing)
            return;
        Now.Showing = null;
        Count(showing);
        Log.Guard(wasShown ? showing.closeAction : showing.failAction);
        if (showing.OwesDayCheck)
            DataMgr.CheckDayChange();
    }

    static void OnApplicationPause(bool pause)
    {
        if (pause)
        {
            Now.lastFocusTime = Elapsed.Now;
            return;
        }

        var absence = Elapsed.Now - Now.lastFocusTime;
        if (
            CanShow(AdType.Interstitial, ADLocation.BackAppAD)
            && absence?.TotalSeconds > Now.configDic[ADLocation.BackAppAD].Config.BackAppProtectCD
        )
            Show(AdType.Interstitial, ADLocation.BackAppAD);
        Now.Showing?.OwesDayCheck = true;
    }

    static void ReportRevenue(AdData advert)
    {
        ReportMgr.AdImpression(adAdapter.Platform, advert);
        switch (advert.AdType)
        {
            case AdType.Reward:
                ReportMgr.LogRewardADTimes();
                ReportMgr.RewardAdCount();
                var leavesShop = curLocation == ADLocation.InShopVideo && CloseShopVideo;
                BQReport.RewardAD(advert, leavesShop ? "CloseShopVideo" : curLocation.ToString());
                break;
            case AdType.Interstitial:
                BQReport.InterAD(advert, curLocation.ToString());
                break;
            case AdType.Banner:
                BQReport.BannerAD(advert);
                break;
        }
        Run.Get<IAttributionService>()
            .TrackAdRevenue(
                new(adAdapter.Platform, advert.Revenue, "USD", advert.Source, advert.UnitName, advert.Format)
            );
    }
}
