/*
 * Advances routines, then tweens without a parent, since a sequence seeks its own, and drops what
 * has ended only after both passes.
 */
namespace Quorvane.Engine.Motion;

/// <summary>Steps the run's routines and then its tweens, once a frame in game time.</summary>
sealed class Timeline
{
    readonly List<Routine> routines = [];
    readonly List<Tween> tweens = [];

    public static Timeline Current => Run.State<Timeline>();

    public void Add(Routine routine) => routines.Add(routine);

    public void Add(Tween tween) => tweens.Add(tween);

    public void Advance(float seconds)
    {
        // The count is fixed first, so a routine added during this pass waits for the next frame,
        // while a tween added here still moves in this one.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Advance(seconds);
        for (int i = 0, count = tweens.Count; i < count; i++)
            if (tweens[i].Parent is null)
                tweens[i].Advance(seconds);
        routines.RemoveAll(static it => !it.IsRunning);
        tweens.RemoveAll(static it => !it.IsActive);
    }

    public void KillTweens(Node owner, bool complete)
    {
        // FindAll copies, so completion callbacks may add tweens while this loop runs.
        foreach (var tween in tweens.FindAll(it => it.Owner == owner))
            tween.Kill(complete);
    }

    public void StopRoutines(Node owner) => routines.FindAll(it => it.Owner == owner).ForEach(it => it.Stop());
}
