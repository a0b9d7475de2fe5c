namespace Quorvane.Game.Levels;

// The guides that a level can open with, each once, at its own count of finished levels.
public partial class ThemedPuzzleGameManager
{
    static LocalData Seen => DataMgr.localData;

    protected override bool CheckFirstEnterGuide() => IsGuideDue(Seen.GuideFirstEnter, 0);

    protected override bool CheckGuideFinger() => IsGuideDue(Seen.GuideFinger, Const.FingerGuideLevel);

    protected override bool CheckGuideBulb() => IsGuideDue(Seen.GuideBulb, Const.BulbGuideLevel);

    protected override bool CheckGuideLightning() => IsGuideDue(Seen.GuideLightning, Const.LightningGuideLevel);

    protected override void PopupGuideFinger() => ShowHintGuide(Seen.GuideFinger, Hints.specificCellHint);

    protected override void PopupGuideBulb() => ShowHintGuide(Seen.GuideBulb, Hints.specificWordHint);

    protected override void PopupGuideLightning() => ShowHintGuide(Seen.GuideLightning, Hints.multiCellsHint);

    protected override void PlayFirstEnterGuide()
    {
        Seen.GuideFirstEnter.Value = true;
        var (previous, next) = (QuestionDisplay.leftBtn, QuestionDisplay.rightBtn);
        Glow(true);
        UILayerMgr.HighLightUIs([QuestionDisplay.Node, previous], raycaster: false);

        var downWord = Board.Words.Find(word => !ThemedPuzzleCellManager.IsAcross(word));
        var cells = downWord?.ValidCells.ConvertAll(cell => cell.Node) ?? [];
        var guide = new GuideParam(new(next, hasRaycaster: false), clickGotIt: ShowDownWord);
        SystemManager.GuideSystem.ShowGuideUi(EGuideType.GuideFirstEnter, guide, cells);

        void Glow(bool on) => previous.Find("Img_Grow").Active = next.Find("Img_Grow").Active = on;

        void ShowDownWord()
        {
            UILayerMgr.ResetUiLayers([QuestionDisplay.Node, previous, next]);
            Glow(false);
            // A lifted square escapes the board's clipping. Only by now has a tall board stopped scrolling.
            cells.RemoveAll(cell => !Board.scrollViewport.WorldRect.Contains(cell.Position));
            UILayerMgr.HighLightUIs(cells, raycaster: false);
        }
    }

    static void ShowHintGuide(BoolPrefData seen, BaseHint hint)
    {
        seen.Value = true;
        hint.FreeCount++;
        var guide = new GuideParam(
            new(hint.Node, hasRaycaster: true),
            highLightUIs: [new(hint.freeTag, hasRaycaster: false)]
        );
        SystemManager.GuideSystem.ShowGuideUi(hint.Guide, guide, hint);
    }

    // The closing of the bee guide asks for the next stage too, but a hint must wait until the bees have gone.
    bool IsGuideDue(BoolPrefData seen, int finishedLevels) =>
        !isUsingPreSkill && !seen.Value && Puzzles.GetCompleteLevelsCount() == finishedLevels;
}
