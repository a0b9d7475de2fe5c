/*
 * Fills a reusable page with one city and runs its celebrations in order. SetData takes a
 * CityStanding, decides what is due, draws the resting state and starts ChecKLevelItem, which
 * waits for the won level's flip and the road, then for a chest or the unlocking, and last for the
 * dialog's routine. The drawing steps share chestToOpen, playUnlockAnime and
 * sys.justCompleteLevelID, so their order matters. RefreshLevelState redraws only the levels while
 * the page stays up.
 */
using System.Collections;

namespace Quorvane.Game.Meta;

/// <summary>One city's page of the map: its postcard, its levels, and the road to its two chests.</summary>
public sealed partial class ThemedPuzzleCityItem : Component
{
    public const string ResPath = "Prefabs/ThemedPuzzleCityItem.prefab";
    /// <summary>
    /// The template builds this many level nodes and road nodes, and a page hides the spare ones,
    /// so a city must not have more levels.
    /// </summary>
    const int MaxLevelCount = 8;

    /// <summary>
    /// Null until the first SetData. RefreshLevelState may arrive that early and returns; other
    /// methods go through Standing, which throws.
    /// </summary>
    CityStanding? standing;
    ChestToOpen chestToOpen;
    bool playUnlockAnime;

    public required Image cityPic { get; init; }
    public required Image lockedCityPic { get; init; }
    public required Animator unlockAnimator { get; init; }
    public required Node levelLayout { get; init; }
    public required Label cityNameText { get; init; }
    public required Label cityProgressText { get; init; }
    public required Label cityIDText { get; init; }
    public required Label lockedText { get; init; }
    public required Node progressGameObject { get; init; }
    public required Node chest1 { get; init; }
    public required Node chest2 { get; init; }

    static ThemedPuzzleSystem sys => SystemManager.ThemedPuzzleSystem;
    static List<CityConfig> Cities => sys.GetCityConfigList()!;

    CityStanding Standing => standing ?? throw new InvalidOperationException("The page has no city yet.");

    /// <summary>Shows a city, plays whatever it has to celebrate, and then runs <paramref name="afterSetData"/>.</summary>
    public void SetData(int cityIndex, ThemedPuzzleLevelState lastWin, Func<ChestToOpen, int, IEnumerator> afterSetData)
    {
        Node.Recycle();
        standing = CityStanding.Of(Cities[cityIndex]);
        // Must come before the drawing, as the chests and the veil are posed by what is due.
        CheckAnimeState(lastWin);

        cityNameText.Text = standing.City.CityName;
        cityProgressText.Text = $"REWARD {standing.LevelFinished}/{standing.LevelCount}";
        cityIDText.Text = $"{standing.City.ID}/{Cities.Count}";
        cityPic.Sprite = lockedCityPic.Sprite = AssetStore.Load<Sprite>($"CardImage/{standing.City.CityPic}");
        // Comes before SetLevelItems, which clears the level just won that the road still needs to
        // see.
        SetLockTextAndProgress(cityIndex);
        var flip = SetLevelItems(keepLocked: playUnlockAnime);
        // The dialog's callback is an iterator, so calling it here only fixes its arguments; its
        // body starts when ChecKLevelItem yields it.
        Node.StartRoutine(ChecKLevelItem(flip, afterSetData(chestToOpen, cityIndex)));
    }

    /// <summary>The place in the table, from 1, of the country that holds a city, or -1.</summary>
    public static int GetCountryIDByCityID(int cityID) =>
        sys.CountryOf(cityID) is { } country ? sys.GetCountryConfigList()!.IndexOf(country) + 1 : -1;

    protected override void OnCreate()
    {
        // Wired once for each page; OnChestClick reads Standing at the click, so it follows the
        // page to other cities.
        foreach (var chest in Chests)
            ChestOf(chest).Get<Button>().Clicked += () => OnChestClick(chest);
        Node.Listen(GlobalEvents.RefreshLevelState, RefreshLevelState);
    }

    void RefreshLevelState()
    {
        if (standing is null)
            return;
        standing = CityStanding.Of(standing.City);
        SetLevelItems(keepLocked: false);
    }

    void CheckAnimeState(ThemedPuzzleLevelState lastWin)
    {
        chestToOpen = Standing.ChestDue(lastWin, DataMgr.MiddleChestGiven);
        playUnlockAnime = Standing.IsJustUnlocked(lastWin);
    }

    void SetLockTextAndProgress(int cityIndex)
    {
        var isLocked = Standing.IsLocked;
        // A city just unlocked no longer counts as locked, but keeps the veil over its picture
        // until Unlock lifts it.
        unlockAnimator.Node.Active = isLocked || playUnlockAnime;
        unlockAnimator.SetTrigger("Locked");
        lockedText.Node.Active = lockedCityPic.Node.Active = isLocked;
        progressGameObject.Active = cityPic.Node.Active = !isLocked;
        SetProgress();
        SetChestState();
        if (!isLocked)
            return;
        // Relies on the table being in order of ID, so that a locked city has another before it.
        var previous = Cities[cityIndex - 1];
        // The lookup counts from 1, hence the -1; a city without a country gives -2, which
        // ElementAtOrDefault turns into null.
        var country = sys.GetCountryConfigList()!.ElementAtOrDefault(GetCountryIDByCityID(previous.ID) - 1);
        var place = $"{country?.CountryName}-{previous.CityName}";
        lockedText.Text = $"To unlock this map, complete all levels of <color=#EF9145>{place}</color>";
    }

    /// <summary>Returns the flip of the level just won, if it is one of this city's.</summary>
    Routine? SetLevelItems(bool keepLocked)
    {
        Routine? flip = null;
        foreach (var (index, node) in levelLayout.Children.Index())
        {
            node.Active = index < Standing.LevelCount;
            if (!node.Active)
                continue;
            var (item, levelId) = (node.Get<ThemedPuzzleLevelItem>(), Standing.City.StartLevel + index);
            item.SetData(Standing, levelId);
            if (levelId == sys.justCompleteLevelID)
            {
                // Cleared before the flip starts, so that a later redraw shows the level without
                // flipping it again.
                sys.justCompleteLevelID = 0;
                flip = node.StartRoutine(item.Flip());
            }
            else if (keepLocked)
                item.SetLocked();
        }
        return flip;
    }

    /// <summary>Waits for the levels to settle, and then opens a chest or the city if either is due.</summary>
    IEnumerator ChecKLevelItem(Routine? flip, IEnumerator afterwards)
    {
        yield return flip;
        if (flip is not null)
            yield return SetLevelItemDataCallBack();
        if (chestToOpen != ChestToOpen.None)
            yield return OpenChest(chestToOpen);
        else if (playUnlockAnime)
            yield return Unlock();
        yield return afterwards;
    }

    IEnumerator Unlock()
    {
        yield return 0.5f;
        SoundMgr.PlaySFX("Home/city_unlock.wav");
        unlockAnimator.SetTrigger("Unlock");
        // The veil starts to fade at 0.45 of its 0.8 seconds, which is 0.36, so the confetti
        // arrives as the picture clears.
        Node.After(0.35f, () => cityPic.Node.AddChild(Effects.Confetti(40)));
        SetLevelItems(keepLocked: false);
        foreach (var (index, level) in levelLayout.Children.Index())
            level.Faded(0).Play(Motions.PopIn).SetDelay(0.05f * index);
        yield return 0.8f;
    }
}
