/*
 * Checks what a routine can wait for and what ends it. Steps yields the given waits one by one and
 * notes the frame in which each is over, at 60 frames a second.
 */
using System.Collections;

namespace Quorvane.Engine.Tests;

public class RoutineTests : EngineTest
{
    IEnumerator Steps(params Func<object?>[] waits)
    {
        foreach (var wait in waits)
        {
            yield return wait();
            Trace.Add($"{Clock.Frame}");
        }
    }

    [Fact]
    public void A_routine_waits_for_whatever_it_yields()
    {
        // The waits end at 1, then 1 + 30 = 31, then 31 + 60 = 91, noted by the inner routine and
        // by the outer one in the same frame. Two half seconds follow, then the condition.
        Root.StartRoutine(
            Steps(
                () => null,
                () => 0.5f,
                () => Steps(() => 1),
                () => Root.After(0.5f, null),
                () => Clock.Delay(500),
                () => () => Clock.Frame >= 200
            )
        );
        Wait(4);

        Saw("1, 31, 91, 91, 121, 151, 200");
    }

    [Theory]
    [InlineData("switch off and on")]
    [InlineData("recycle")]
    [InlineData("destroy")]
    public void A_routine_ends_with_its_node(string fate)
    {
        // The fate befalls the parent, so the routine must end through its ancestor.
        var parent = Root.AddChild(new Node("parent"));
        var routine = parent.AddChild(new Node("node")).StartRoutine(Steps(() => 0.5f));

        if (fate == "recycle")
            parent.Recycle();
        else if (fate == "destroy")
            parent.Destroy();
        else
            parent.Hidden().Active = true;
        Wait(1);

        Saw("");
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void A_routine_that_throws_releases_whoever_waits_for_it()
    {
        var broken = Root.StartRoutine(Steps(() => 0.5f, () => throw new InvalidOperationException()));
        Root.StartRoutine(Steps(() => broken));
        Wait(1);

        Saw("30, 30");
        Assert.Single(Host.TakeExceptions());
    }
}
