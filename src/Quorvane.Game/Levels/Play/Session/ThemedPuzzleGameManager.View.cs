namespace Quorvane.Game.Levels;

public partial class ThemedPuzzleGameManager
{
    protected const float BoosterRowHeight = 176;

    /// <summary>
    /// A level's screen: the parts that a layout has placed, with those that every layout shares. The bee bar comes to
    /// rest at the top right of the board, which ends <paramref name="boardRight"/> in from the screen's right edge.
    /// </summary>
    protected static Node Screen(ThemedPuzzleGameManager session, float boardRight, params Node[] parts) =>
        Kit.Group(
                "Session",
                [
                    ThemedPuzzleTitleBar.Template(),
                    .. parts,
                    BeeCountBar.View(belowTop: ThemedPuzzleTitleBar.Height + 64, boardRight),
                    ThemedpuzzleHelp.Template(),
                    HintClickArea.View(),
                    // A ban is a pause in play, so keys typed under it go in once it lifts; taps do not.
                    new Node("BanClickPanel")
                        .FullScreen()
                        .With(new Blocker(holdsKeys: true))
                        .Hidden(),
                ]
            )
            .With(session);

    /// <summary>The strip between the board and the clue.</summary>
    protected static Node BoosterRow() =>
        new(
            "BoosterRow",
            BaseSkillManager.View(new ThemedPuzzleSkillManager()).At(0, 8),
            ThemedPuzzleVideo.View().At(Anchor.Right, -100, 8)
        );

    [View("ThemedPuzzle/ThemedPuzzleGameManager.prefab")]
    static Node Template()
    {
        const float keyboardTop = 400;
        const float clueTop = keyboardTop + 20 + ThemedPuzzleQuestionDisplay.Height;
        // The board borrows the empty edges of its neighbours, which spares many levels the scrolling.
        const float boardTop = ThemedPuzzleTitleBar.Height - 16;
        const float boardBottom = clueTop + BoosterRowHeight - 6;
        const float margin = 32;
        return Screen(
            new ThemedPuzzleGameManager(),
            margin,
            ThemedPuzzleCellManager.Template(new()).Fill(margin, boardTop, margin, boardBottom),
            BoosterRow().AcrossBottom(BoosterRowHeight, clueTop),
            ThemedPuzzleQuestionDisplay
                .Template(new())
                .AcrossBottom(ThemedPuzzleQuestionDisplay.Height, keyboardTop + 20, 24),
            ThemedPuzzleKeyBoard.Template(keyboardTop, letterSize: 50)
        );
    }
}
