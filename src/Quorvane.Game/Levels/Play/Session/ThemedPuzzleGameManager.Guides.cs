namespace Quorvane.Game.Levels;

// The guides that a level can open with, each once, at its own count of finished levels.
public partial class ThemedPuzzleGameManager
{
    protected override bool CheckFirstEnterGuide() => IsGuideDue(DataMgr.localData.GuideFirstEnter, 0);

    protected override bool CheckGuideFinger() => IsGuideDue(DataMgr.localData.GuideFinger, 1);

    protected override bool CheckGuideBulb() => IsGuideDue(DataMgr.localData.GuideBulb, 4);

    protected override bool CheckGuideLightning() => IsGuideDue(DataMgr.localData.GuideLightning, 7);

    protected override void PlayFirstEnterGuide()
    {
        DataMgr.localData.GuideFirstEnter.Value = true;
        // PENDING(boosters): light "Img_Grow" of QuestionDisplay.leftBtn and rightBtn, and show the GuideFirstEnter guide.
    }

    protected override void PopupGuideFinger()
    {
        DataMgr.localData.GuideFinger.Value = true;
        // PENDING(boosters): the hint guide for specificCellHint.
    }

    protected override void PopupGuideBulb()
    {
        DataMgr.localData.GuideBulb.Value = true;
        // PENDING(boosters): the hint guide for specificWordHint.
    }

    protected override void PopupGuideLightning()
    {
        DataMgr.localData.GuideLightning.Value = true;
        // PENDING(boosters): the hint guide for multiCellsHint.
    }

    static bool IsGuideDue(BoolPrefData seen, int finishedLevels) =>
        !seen.Value && Levels.GetCompleteLevelsCount() == finishedLevels;
}
