namespace Quorvane.Game.Meta;

/// <summary>
/// The first level's guide, in two steps: the clue arrows, and then the down words. Its second argument lists the
/// squares of a down word, which the opener may narrow down at the "got it" step.
/// </summary>
public sealed class FirstShowWorldGui : GuideWindow
{
    const int arrowIndex = 2;
    const float ArrowDistance = 185;

    List<Node> uisTwo = [];

    public override void OnCreatedAsync(object?[] objs)
    {
        guide.boardY += 40;
        base.OnCreatedAsync(objs);
        uisTwo = (List<Node>)objs[1]!;
        WaitForTap(guide.mask.Get<Button>(), ShowDownWord);
    }

    public override void OnDestroy()
    {
        UILayerMgr.ResetUiLayers(uisTwo);
        base.OnDestroy();
    }

    void ShowDownWord()
    {
        guide.OnGotClick();
        guide.boardY -= 420;
        guide.board.Play(Motions.PopIn, 0.25f);
        guide.desText?.Text = "<color=purple>Double click</color> to select the vertical words. Happy solving!";
        SetText("ContentObj/Content/Text_Des", "Tap anywhere to close tutorial");
        if ((uisTwo.ElementAtOrDefault(arrowIndex) ?? uisTwo.LastOrDefault()) is { } cell)
            guide.PointAt(cell, new(cell.Position.X < Stage.Current.Size.X / 2 ? ArrowDistance : -ArrowDistance, 0));
        EndOnTap(guide.mask.Get<Button>(), EGuideType.GuideFirstEnter);
    }

    [View("Guide/FirstShowWorldGui.prefab")]
    static Node Template() =>
        BaseBoardGuide
            .View(
                210,
                BaseBoardGuide.Speech(
                    "Read the clue and type the missing letters. Tap the <color=purple>arrows</color> to move between words."
                )
            )
            .Containing(Kit.Group("ContentObj", TapPrompt("Content").At(Anchor.Bottom, 0, 84)).Above(Overlay.Guide));
}
