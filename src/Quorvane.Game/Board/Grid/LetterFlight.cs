namespace Quorvane.Game.Board;

/// <summary>A glowing tile that flies to a square and reveals its letter there.</summary>
public static class LetterFlight
{
    const float AppearAt = 0.1f;
    const float LeaveAt = 0.5f;
    const float LandAt = 1.5f;
    const float CheckAt = 1.7f;

    /// <summary>How far the path bows, as a share of its length.</summary>
    const float Bow = 0.2f;

    /// <summary>Flies all the letters at once. The result ends when they have landed and their words are checked.</summary>
    public static Tween Fly(BaseCellManager board, IEnumerable<(Vector2 From, BaseCell Target)> letters)
    {
        var timeline = board.Node.Sequence();
        foreach (var (from, target) in letters)
            Add(timeline, from, target);
        return timeline;
    }

    static void Add(Sequence timeline, Vector2 from, BaseCell target)
    {
        var copy = target.Clone(typeof(BaseCell));
        var tile = copy.Node.Hidden();
        tile.Position = from;
        // In the board's own space, so that the flight stays true while the board scrolls.
        var (start, end) = (tile.LocalPosition, tile.Parent!.ToLocal(target.Node.Position));
        timeline
            .InsertCallback(AppearAt, Appear)
            .Insert(
                LeaveAt,
                tile.Animate(LandAt - LeaveAt, t => tile.LocalPosition = Along(start, end, Ease.OutCubic.At(t)))
            )
            .InsertCallback(LandAt, Land)
            .InsertCallback(CheckAt, Check);

        void Appear()
        {
            tile.Active = true;
            copy.Play("fly");
            copy.ShowTrailEffect();
        }

        void Land()
        {
            SoundMgr.PlaySFX("Game/AutoHintFill.wav");
            target.AutoHintFill();
            target.ShowFlyMarkEffect();
            tile.FadeTo(0, 0.1f);
        }

        void Check()
        {
            // Switched off, or its trail would go on sparkling in the pool.
            ObjPoolMgr.Back(typeof(BaseCell), tile.Hidden());
            target.AutoHintFillCheckAnswer();
        }
    }

    static Vector2 Along(Vector2 start, Vector2 end, float t) =>
        Vector2.Lerp(start, end, t) + new Vector2(start.Y - end.Y, end.X - start.X) * Bow * Curves.Hump(t);
}
