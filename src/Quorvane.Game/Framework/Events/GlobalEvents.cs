namespace Quorvane.Game.Framework;

/// <summary>The names of the bus events. Those without a remark carry no argument.</summary>
public static class GlobalEvents
{
    /// <summary>The item and the amount just added or spent, never the new total.</summary>
    public const string OnItemNumChanged = nameof(OnItemNumChanged);

    /// <summary>Coins that were paid on their way to a coin bar have landed, and the bars may show them.</summary>
    public const string OnCoinsLanded = nameof(OnCoinsLanded);

    /// <summary>The type of the guide to close.</summary>
    public const string Event_GuideClose_ByType = nameof(Event_GuideClose_ByType);

    /// <summary>The word to show.</summary>
    public const string WordChange = nameof(WordChange);

    /// <summary>The product bought.</summary>
    public const string PurchaseSuccessful = nameof(PurchaseSuccessful);

    /// <summary>A flag: true from the city map, false from the fan page's window.</summary>
    public const string RefreshFanPageBtn = "HideFanPageBtn";

    /// <summary>The mail status, as its number.</summary>
    public const string RefreshEmailStatus = nameof(RefreshEmailStatus);

    /// <summary>
    /// A comparison with the cloud's copy has settled: <see cref="DataMgr.UnresolvedCloudCopy"/> holds what is left to
    /// choose, if anything.
    /// </summary>
    public const string OnCloudCompared = nameof(OnCloudCompared);

    public const string OnCityIdChanged = nameof(OnCityIdChanged);
    public const string OnDayChange = nameof(OnDayChange);

    /// <summary>The local date has moved, forward or back, while the game runs, whether or not it counts as a new day.</summary>
    public const string OnDateChange = nameof(OnDateChange);
    public const string RefreshAdIcon = nameof(RefreshAdIcon);
    public const string RefreshBeeCountBar = nameof(RefreshBeeCountBar);
    public const string SelectedBoosters = nameof(SelectedBoosters);
    public const string ShowDailyGui = nameof(ShowDailyGui);
    public const string CheckRedPoint = nameof(CheckRedPoint);
    public const string RefreshLevelState = nameof(RefreshLevelState);
    public const string MovePos = nameof(MovePos);
    public const string FlushBeeCount = nameof(FlushBeeCount);
    public const string LoginStatusRefresh = nameof(LoginStatusRefresh);
    public const string BoosterBeeAnim = nameof(BoosterBeeAnim);
    public const string NotifyShopDialog = nameof(NotifyShopDialog);
}
