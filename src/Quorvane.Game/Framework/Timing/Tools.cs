using System.Collections;

namespace Quorvane.Game.Framework;

/// <summary>Helpers for components.</summary>
public static class Tools
{
    /// <summary>Delays a step in game time on a component, which must be running for the step to happen.</summary>
    public static class Timer
    {
        public delegate void Task();

        public static void Schedule(Component? behaviour, float delay, Task? task)
        {
            if (behaviour is { IsRunning: true })
                behaviour.Node.StartRoutine(Steps());

            IEnumerator Steps()
            {
                yield return delay;
                task?.Invoke();
            }
        }
    }
}
