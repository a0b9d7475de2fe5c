/*
 * Runs what follows a won level, as routines on the dialog's node. Init stores the figures of the
 * win and starts OpenUI, which plays the cheer. A daily level then hands GeneralResult to
 * DailyResultDialog as a callback, while any other level runs it straight away. GeneralResult may
 * show an advert, fills the card and, once the numbers have counted up, opens the rating dialog or
 * the shop guide. Level data is read live from the shared ThemedPuzzleSystem, so currentLevelID
 * has to stay that of the won level until ClickContinueBtn has recorded it.
 */
using System.Collections;

namespace Quorvane.Game.Meta;

/// <summary>What follows a win: the cheer, a daily level's poll, the result card, and at most one prompt after it.</summary>
public sealed partial class ThemePuzzleResultDialog : Component
{
    const float CountUpSeconds = 2;

    /// <summary>
    /// The brain power this win added. It is used only to work out where the wisdom count starts.
    /// </summary>
    int cellCount;
    List<BaseWord>? wordList;

    static ThemedPuzzleSystem Puzzles => SystemManager.ThemedPuzzleSystem;

    Node Card => Node.Find("Content/Card");
    Animator OwlAnimator => Card.Get<Animator>("Owl");

    public static string GetTimeStr(float seconds) => CTools.GetPlayTime(seconds);

    public void Init(int completeCellCount, List<BaseWord>? words)
    {
        (cellCount, wordList) = (completeCellCount, words);
        Card.Get<Button>("ContinueBtn/BtnPress").Clicked += ClickContinueBtn;
        Card.Get<Button>("DetailBtn/BtnPress").Clicked += DisplayThemedDetailPanel;
        Node.StartRoutine(OpenUI());
    }

    public void ClickContinueBtn()
    {
        // The id is recorded before the scene changes, and daily and main levels have separate
        // fields, so the branch must match the mode that was played.
        if (Puzzles.IsDaily)
            Puzzles.justCompleteDailyLevelID = Puzzles.currentLevelID;
        else
            Puzzles.justCompleteLevelID = Puzzles.currentLevelID;
        HomeScene.GameToHome();
    }

    public void DisplayThemedDetailPanel()
    {
        SoundMgr.PlaySFX(BaseObject.ButtonSound);
        UIMgr.Open<ThemedPuzzleWordPanel>(wordList);
    }

    /// <summary>Leads from the level's words back to the result.</summary>
    public void HideThemedDetailPanel()
    {
        SoundMgr.PlaySFX(BaseObject.ButtonSound);
        UIMgr.Close<ThemedPuzzleWordPanel>();
        Node.Find("Content").Active = true;
    }

    public IEnumerator GeneralResult()
    {
        var advert = Puzzles.IsDaily ? ADLocation.DailyThemeLevelCompleteAD : ADLocation.ClassicLevelCompleteAD;
        if (ADMgr.CanShow(AdType.Interstitial, advert))
            ADMgr.ShowIfAllowed(AdType.Interstitial, advert);
        ShowUIInfo();

        // The count must equal the guide level exactly, so a player who is already past it does
        // not get the guide here.
        var isShopGuide =
            !DataMgr.localData.GuideFirstShowShop && Puzzles.GetCompleteLevelsCount() == Const.ShopGuideLevel;
        var isRating = IsShowRateDialog();
        if (!isRating && !isShopGuide)
            yield break;

        // Input is held while the figures count up. With a rating prompt the block is left to
        // close itself; for the shop guide it is lifted by hand below, just before the guide
        // appears.
        LoadingUI.Block(autoClose: isRating, time: CountUpSeconds);
        yield return CountUpSeconds;
        if (isRating)
            UIMgr.Open<RateDialog>((Action)ShowShopGui, isShopGuide);
        else
        {
            LoadingUI.UnBlock();
            ShowShopGui();
        }
    }

    /// <summary>
    /// The count of completed levels must itself be in the configured list: a list of 5 and 20 asks
    /// at 5 and at 20, but not at 6.
    /// </summary>
    static bool IsShowRateDialog() =>
        !Puzzles.IsDaily
        && !DataMgr.localData.IsRateComplete
        && ConfigMgr.GetConfig("IsAllowedRate").BooleanValue
        && ConfigMgr.GetRateConfig().Contains(Puzzles.GetCompleteLevelsCount());

    IEnumerator PlaySpecialEffects()
    {
        SoundMgr.PlaySFX("Home/welldone.wav");
        var cheer = Node.AddChild(WellDone.Template());
        yield return WellDone.Seconds;
        cheer.Destroy();
    }

    /// <summary>
    /// On a daily level this routine ends once the poll is open, and the card stays unfilled until
    /// that dialog runs the callback it was given.
    /// </summary>
    IEnumerator OpenUI()
    {
        yield return PlaySpecialEffects();
        if (Puzzles.IsDaily)
            UIMgr.Open<DailyResultDialog>((Func<IEnumerator>)GeneralResult, wordList);
        else
            yield return GeneralResult();
    }

    void ShowUIInfo()
    {
        Node.Find("Content").Active = true;
        SoundMgr.PlaySFX("Game/welldone_normal.wav");
        SoundMgr.PlaySFX("Game/addpower.wav");

        // The total already includes this win, so the count starts below it: with a total of 120
        // and 20 cells, the label runs from 100 to 120.
        var total = ItemMgr.GetItemCountByType(EItemType.BrainPower);
        var wisdomText = Card.Get<Label>("Figures/Wisdom/Text");
        wisdomText.Text = $"{total - cellCount}";
        wisdomText.CountTo(total - cellCount, total, CountUpSeconds);

        Node.Get<StreakIcon>("Content/Streak").Init();
        Card.Get<Label>("Title/Text").Text = Puzzles.LevelTitle;
        ShowVerticalWordsInfo();
        if (PlaySeconds() is { } seconds)
            Card.Get<Label>("Figures/Time/Text").Text = GetTimeStr(seconds);
        OwlAnimator.SetTrigger("book");
        OwlAnimator.Node.AddChild(Effects.StarBurst());
    }

    /// <summary>Shows the theme that the down words pointed at.</summary>
    void ShowVerticalWordsInfo()
    {
        // Without a current level the card keeps both theme roots as they were.
        if (Puzzles.CurrentLevel is not { } level)
            return;
        // A level with a picture uses PictureRoot and one without uses TextRoot. Both need a
        // Name/Text label, as the theme's name is written to whichever was chosen.
        var theme = Card.Find(level.ImageSprite is null ? "TextRoot" : "PictureRoot");
        theme.Active = true;
        Card.Get<Image>("PictureRoot").Sprite = level.ImageSprite;
        theme.Get<Label>("Name/Text").Text = level.Theme;
    }

    /// <summary>
    /// A replay takes its time from the puzzle system, a first play from the session's own
    /// progress. Null means that no game manager is on the stage, and the time label is then left
    /// alone.
    /// </summary>
    static float? PlaySeconds() =>
        Stage.Current.Root.GetInChildren<ThemedPuzzleGameManager>() switch
        {
            null => null,
            { IsReplay: true } => Puzzles.totalUsedSeconds,
            var session => session.ProgressData.totalUsedSeconds,
        };

    void ShowShopGui()
    {
        // The rating dialog holds this method as a callback, so it can be called after the result
        // has gone.
        if (IsDestroyed)
            return;
        DataMgr.localData.GuideFirstShowShop.Value = true;
        SystemManager.GuideSystem.ShowButtonGuide(EGuideType.GuideFirstShowShop, Node.Find("Content/ShopBtn"));
    }
}
