/*
 * Shows one level of a city as locked, unplayed, ongoing or completed, and starts it when pressed.
 * SetData has to come first, since the press handler, Flip and the progress lookup all read the
 * standing that it stores. SetDataByProgress picks the look from a progress number, but a locked
 * city outranks any progress. Enter saves the progress before play in the themed puzzle system,
 * and Flip reads it back to turn from the old look to the present one.
 */
using System.Collections;

namespace Quorvane.Game.Meta;

/// <summary>A level's button on a city's page.</summary>
public sealed partial class ThemedPuzzleLevelItem : Component
{
    /// <summary>
    /// Reserved for finished levels: GetLevelProgress caps an unfinished one at 99, so a reported
    /// 100 still shows as ongoing until the standing says finished.
    /// </summary>
    const int Won = 100;

    CityStanding standing = null!;
    int levelID;

    public required Label levelIDText { get; init; }
    public required Image levelImg { get; init; }
    public required Node progressSlider { get; init; }
    public required Image progressBar { get; init; }
    public required Node completedMark { get; init; }
    public required Node lockMark { get; init; }

    static ThemedPuzzleSystem sys => SystemManager.ThemedPuzzleSystem;

    public void SetData(CityStanding city, int levelId)
    {
        (standing, levelID) = (city, levelId);
        levelIDText.Text = $"{levelId}";
        SetDataByProgress(GetLevelProgress());
    }

    /// <summary>Turns over from the look that the level had before it was played.</summary>
    public IEnumerator Flip()
    {
        SetDataByProgress(sys.currentLevelProgressBeforePlay);
        yield return 0.5f;
        SoundMgr.PlaySFX("Home/turnlevel.wav");
        Node.Get<Animator>().SetTrigger("complete");
        // Half of the turn, 0.4 seconds, passes first, so that the look changes while the button
        // is mid-turn.
        yield return FlipSeconds / 2;
        Node.AddChild(Effects.Sparkles(12, 520));
        SetDataByProgress(GetLevelProgress());
    }

    public void SetLocked() => Wear(Look.Locked);

    public void SetUnPlayed() => Wear(Look.UnPlayed);

    public void SetCompleted() => Wear(Look.Completed);

    public void SetOnGoing(int progress)
    {
        progressBar.FillAmount = progress / 100f;
        Wear(Look.OnGoing);
    }

    protected override void OnCreate() => Node.Get<Button>("BtnPress").Clicked += OnClickLevel;

    int GetLevelProgress() =>
        standing.IsFinished(levelID) ? Won
        : standing.IsLocked ? 0
        : Math.Min(Won - 1, sys.GetThemedPuzzleLevelProgress(levelID));

    void SetDataByProgress(int progress)
    {
        if (standing.IsLocked)
            SetLocked();
        else if (progress == 0)
            SetUnPlayed();
        else if (progress == Won)
            SetCompleted();
        else
            SetOnGoing(progress);
    }

    void OnClickLevel()
    {
        // The order decides which message wins: a locked city comes before a missing or closed
        // country, and a finished level is looked at last.
        if (standing.IsLocked)
            UIMgr.Open<MessageNotice>("This level is locked", 2f);
        else if (sys.CountryOf(standing.City.ID) is not { } country)
            Logger.LogError("can not find country config");
        else if (!country.CountryState)
            UIMgr.Open<WorldComingSoon>();
        else if (standing.IsFinished(levelID))
            UIMgr.Open<MessageNotice>("This level has been finished", 2f);
        else
            Enter();
    }

    void Enter()
    {
        (sys.currentLevelProgressBeforePlay, sys.currentLevelID) = (GetLevelProgress(), levelID);
        SoundMgr.PlaySFX(BaseObject.ButtonSound);
        BQReport.levelPass(0, BQLevelPassStatus.ClickLevelBtn, 0, levelID);
        ReportMgr.ClickLevel();
        sys.EnterThemedPuzzleGame(levelID);
    }
}
