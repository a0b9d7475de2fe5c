namespace Quorvane.Game.Board;

/// <summary>One bee's flight: out to the end of a word, back along it to its first open square, and away.</summary>
public sealed class BeeFlyTask(BaseWord word, Node bee, Action completeCallback)
{
    const float StepTime = 0.08f;

    /// <summary>The squares that the bee passes, in its order: from the last one to the first that is open.</summary>
    readonly List<BaseCell> walk =
    [
        .. word.ValidCells.SkipWhile(cell => !cell.IsOpen && cell != word.ValidCells[^1]).Reverse(),
    ];

    /// <summary>
    /// Leaves the coins and reserves the letter at once, so that they are stored with the bee that is spent. The flight
    /// only shows them.
    /// </summary>
    public void Bring()
    {
        foreach (var cell in walk.SkipLast(1).Where(cell => cell.IsOpen))
            cell.PlaceBeeCoin();
        walk[^1].Promise();
    }

    public void Run(Vector2 start, float delay)
    {
        bee.Position = start;
        FlyTo(walk[0], 0.5f, Ease.OutCubic)
            .SetDelay(delay)
            .OnStart(() => SoundMgr.PlaySFX("Hint/beeAppear.wav"))
            .OnComplete(WalkBack);
    }

    public void OnFlyOver()
    {
        // Another bee may have finished the word, which must not be rewarded twice.
        if (!word.IsComplete)
            word.CheckAnswer();
    }

    void WalkBack()
    {
        var taskMgr = new SequenceTask(bee);
        foreach (var (i, cell) in walk.Index())
            taskMgr.InsertCallback(
                i == 0 ? 0 : StepTime,
                new BeeFlyCellTask(cell, walk.ElementAtOrDefault(i + 1), bee)
            );
        var isStanding = walk.Count == 1;
        taskMgr.InsertCallback(isStanding ? 0 : StepTime, new SequenceTaskActionCallback(OnFlyOver));
        FlyTo(walk[^1], isStanding ? 0 : StepTime * walk.Count, Ease.Linear).OnComplete(DanceAndLeave);
    }

    void DanceAndLeave()
    {
        bee.Get<Animator>().SetTrigger("hint");
        var hover = bee.LocalPosition;
        bee.Sequence()
            .Insert(0.5f, bee.MoveLocalTo(hover - new Vector2(0, 20), 0.2f))
            .Insert(0.7f, bee.MoveLocalTo(hover + new Vector2(0, 20), 0.2f))
            .Insert(0.9f, bee.MoveLocalTo(new(-600, hover.Y + 20), 0.2f).SetEase(Ease.Linear))
            .Insert(1, bee.FadeTo(0, 0.1f))
            .OnComplete(bee.Destroy + completeCallback);
    }

    // The square is asked where it is in every frame, because the board may be scrolling.
    Tween FlyTo(BaseCell cell, float seconds, Ease ease)
    {
        var from = bee.Position;
        return bee.Animate(seconds, t => bee.Position = Vector2.Lerp(from, cell.Node.Position, t)).SetEase(ease);
    }
}
