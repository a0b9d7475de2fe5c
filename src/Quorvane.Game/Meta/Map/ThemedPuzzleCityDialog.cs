/*
 * Pages through the cities and keeps the shown index, the buttons and the list in step. Init
 * repairs the profile, raises the blocker and shows the first page; later turns, whether from an
 * arrow, a swipe, the pin or the unlocking of a city, go through GotoCity. The list asks
 * OnSetupCell for pages, which get levelState to celebrate and a routine to run afterwards. That
 * routine compares its page's index with currentCityIndex, so the index has to be right by then.
 */
namespace Quorvane.Game.Meta;

/// <summary>The map's pager: one page for each city, turned by arrows, swipes and the wheel.</summary>
public sealed partial class ThemedPuzzleCityDialog : Component
{
    const float SlideSeconds = 0.5f;

    /// <summary>What the last win achieved. It is spent once the current city's page has been set up.</summary>
    ThemedPuzzleLevelState levelState;

    public required InfiniteListControl listControl { get; init; }
    public required PageSwipe swipe { get; init; }
    public required Animator boolAnimator { get; init; }
    public required Node leftNavigation { get; init; }
    public required Node rightNavigation { get; init; }
    public required Node mapLocation { get; init; }

    public int currentCityIndex { get; private set; }

    static ThemedPuzzleSystem sys => SystemManager.ThemedPuzzleSystem;
    static LocalData Local => DataMgr.localData;
    static List<CityConfig> Cities => sys.GetCityConfigList()!;
    static int ReachedCityIndex => Cities.IndexOf(sys.CurrentCity);

    /// <summary>Opens the map behind a blocker, which the page in view lifts when its animations are over.</summary>
    public void Init()
    {
        // Runs before the first page is chosen, since it may advance the profile to the next city.
        ProgressRepair.ProgressDataVerification();
        LoadingUI.Block();
        try
        {
            ShowFirstPage();
        }
        catch
        {
            LoadingUI.UnBlock();
            throw;
        }
    }

    public void GotoCity(int targetIndex, bool anim)
    {
        // The arrows and the swipe add or subtract one unchecked, so a swipe past either end stops
        // here, before the sound.
        if (targetIndex < 0 || targetIndex >= Cities.Count)
            return;
        SoundMgr.PlaySFX("Game/page_turn.mp3");
        // Compared before currentCityIndex is overwritten: going from 3 to 4 picks r_to_l and, for
        // a jump, brings the page in from the right.
        var isForward = targetIndex > currentCityIndex;
        boolAnimator.SetTrigger(isForward ? "r_to_l" : "l_to_r");
        if (!anim)
            SlideIn(from: isForward ? 1 : -1);
        currentCityIndex = targetIndex;
        listControl.GotoIndex(targetIndex, anim, SlideSeconds);
        UpdateDialogInfo();
    }

    public void LeftClick() => GotoCity(currentCityIndex - 1, false);

    public void RightClick() => GotoCity(currentCityIndex + 1, false);

    public void MapLocationClick() => GotoCity(ReachedCityIndex, false);

    public static void OnCloseClick()
    {
        SoundMgr.PlaySFX(BaseObject.ButtonSound);
        UIMgr.Close<ThemedPuzzleCityUI>();
    }

    protected override void OnCreate()
    {
        leftNavigation.Get<Button>("BtnPress").Clicked += LeftClick;
        rightNavigation.Get<Button>("BtnPress").Clicked += RightClick;
        mapLocation.Get<Button>("BtnPress").Clicked += MapLocationClick;
        Node.Get<Button>("Content/CloseBtn/BtnPress").Clicked += OnCloseClick;
        swipe.Swiped += pages => GotoCity(currentCityIndex + pages, false);
    }

    /// <summary>
    /// The event outlives this dialog, so a map closed while a reward is open must let go of it.
    /// Removing a handler that was never added does nothing.
    /// </summary>
    protected override void OnDestroy() => UIMgr.EventOnUIClosed -= CommonRewardDialogCloseCallBack;

    void ShowFirstPage()
    {
        // A damaged profile may name a state with no finished city to go back to.
        levelState = ReachedCityIndex > 0 ? DataMgr.LastLevelState : default;
        var hasLeftACity = levelState is not (ThemedPuzzleLevelState.None or ThemedPuzzleLevelState.End);
        // With UnlockCity and the reached city at index 4, the map opens at 3, so the finished
        // city's Chest2 opens before the pager moves on. None and End stay at the reached city.
        currentCityIndex = ReachedCityIndex - (hasLeftACity ? 1 : 0);

        // The list is given its pages only once it stands at the first, since setting a page up plays its animations.
        listControl.RefreshCellCount(Cities.Count);
        listControl.GotoIndex(currentCityIndex);
        listControl.EventSetupObj = OnSetupCell;
        listControl.Refresh();
        UpdateDialogInfo();
        ShowFirstCityGuide();
    }

    Node OnSetupCell(int index)
    {
        var page = listControl.CellQueue.TryDequeue(out var parked)
            ? parked
            : ResMgr.InstantiateWaitForCompletion(ThemedPuzzleCityItem.ResPath, listControl.Node);
        page.SetParent(listControl.Node);
        page.Get<ThemedPuzzleCityItem>().SetData(index, levelState, SetCityItemDataCallBack);
        // Spent only after SetData has taken it, so that coming back to this city does not
        // celebrate the same win twice.
        if (index == ReachedCityIndex)
            levelState = ThemedPuzzleLevelState.None;
        return page;
    }

    void UpdateDialogInfo()
    {
        UpdateNavigation();
        SetMapLocation();
    }

    void UpdateNavigation()
    {
        leftNavigation.Active = currentCityIndex > 0;
        rightNavigation.Active = currentCityIndex < Cities.Count - 1;
    }

    void SetMapLocation() => mapLocation.Active = currentCityIndex != ReachedCityIndex;

    void ShowFirstCityGuide()
    {
        if (Local.GuideFirstCity || sys.GetCompleteLevelsCount() > 0)
            return;
        Local.GuideFirstCity.Value = true;
        // With the swipe off, the page cannot be swiped away from the level that the guide points
        // at.
        swipe.Enabled = false;
        var firstLevel = listControl.LtUsed[0].Get<ThemedPuzzleCityItem>().levelLayout.Find("LevelItem");
        SystemManager.GuideSystem.ShowButtonGuide(EGuideType.GuideFirstCity, firstLevel);
    }
}
