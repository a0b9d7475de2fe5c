/*
 * Runs routines on a node of its own under the stage root, made on first use and shared through
 * the run.
 */
using System.Collections;

namespace Quorvane.Game.Framework;

/// <summary>Hosts routines that must outlive the window or the scene that starts them.</summary>
public sealed class CoroutineManager : Component
{
    public delegate void OnCoroutineFinish();

    /// <summary>
    /// A destroyed host is not reused: the next read adds a new node and provides that instead.
    /// </summary>
    public static CoroutineManager Instance =>
        Run.Find<CoroutineManager>() is { IsDestroyed: false } live
            ? live
            : Run.Provide(Stage.Current.Root.AddChild(new Node("CoroutineManager")).Add(new CoroutineManager()));

    public static Routine StartCoroutineSingle(IEnumerator? routine, OnCoroutineFinish? cb)
    {
        return Instance.StartCoroutine(Steps());

        IEnumerator Steps()
        {
            // With no routine, the callback still runs.
            if (routine is not null)
                yield return routine;
            cb?.Invoke();
        }
    }

    public Routine StartCoroutine(IEnumerator routine) => Node.StartRoutine(routine);
}
