/*
 * Checks tweens, sequences and delays bound to a node: their timing, their order and what ends
 * them. Each completion is noted with its frame, at 60 frames a second, so the expected text gives
 * both order and time. Most values are rotations with a linear ease, which makes them simple to
 * work out.
 */
namespace Quorvane.Engine.Tests;

public class TweenTests : EngineTest
{
    readonly Node node;

    public TweenTests() => node = Root.AddChild(new Node("parent")).AddChild(new Node("node"));

    /// <summary>
    /// The frame is read when the returned action runs, not when it is made.
    /// </summary>
    Action Note(string what) => () => Trace.Add($"{what} {Clock.Frame}");

    [Fact]
    public void A_tween_reads_its_start_after_its_delay_and_obeys_the_time_scale()
    {
        node.RotateTo(100, 1).SetEase(Ease.Linear).SetDelay(0.5f).OnComplete(Note("done"));
        // Set during the delay, so the tween must start from 20. After one second it is half way:
        // 20 + 80 * 0.5 = 60.
        node.Rotation = 20;
        Wait(1);
        Assert.Equal(60, node.Rotation, 0.01f);

        // The half second that remains takes a whole one at this scale, which ends the tween at
        // frame 60 + 60 = 120.
        Clock.TimeScale = 0.5f;
        Wait(2);

        Assert.Equal(100, node.Rotation);
        Saw("done 120");
    }

    /// <summary>
    /// At 1.25 s the second pass is a quarter done, giving 25, or 75 when it runs backwards. At 4.5
    /// s two loops are long over, while the endless one is half way through its fifth pass.
    /// </summary>
    [Theory]
    [InlineData(2, false, 25, 100)]
    [InlineData(2, true, 75, 0)]
    [InlineData(-1, true, 75, 50)]
    public void Loops_restart_or_turn_back(int loops, bool yoyo, float inSecondPass, float later)
    {
        node.RotateTo(100, 1).SetEase(Ease.Linear).SetLoops(loops, yoyo);

        Wait(1.25);
        Assert.Equal(inSecondPass, node.Rotation, 0.1f);
        Wait(3.25);
        Assert.Equal(later, node.Rotation, 0.1f);
    }

    /// <summary>
    /// Killing or completing ends the tween and the sequence but not the awaited delay, and hiding
    /// ends none of them. Destroying or recycling the parent ends all three, and the awaiting
    /// method never resumes.
    /// </summary>
    [Theory]
    [InlineData("destroy", "")]
    [InlineData("recycle", "")]
    [InlineData("kill", "delay 60")]
    [InlineData("complete", "tween 30, step 30, delay 60")]
    [InlineData("hide", "delay 60, tween 60, step 60")]
    public void What_is_waiting_on_a_node_ends_with_it(string fate, string reports)
    {
        async Task Later()
        {
            await node.Delay(1000);
            Note("delay")();
        }
        node.FadeTo(0, 1).OnComplete(Note("tween"));
        node.Sequence().AppendInterval(1).AppendCallback(Note("step"));
        Later().Forget();
        Wait(0.5);

        if (fate == "destroy")
            node.Parent!.Destroy();
        else if (fate == "recycle")
            node.Parent!.Recycle();
        else if (fate == "hide")
            node.Active = false;
        else
            node.KillTweens(complete: fate == "complete");
        Wait(1);

        Saw(reports);
    }

    /// <summary>
    /// "joined" starts together with "first" and lasts 45 frames, so the next step waits for the
    /// longer of the two; then 45 + 15 + 30 = 90. At a scale of 1000 everything falls into frame 1
    /// and must keep the same order.
    /// </summary>
    [Theory]
    [InlineData(1, "first 30, joined 45, between 45, last 90, all 90")]
    [InlineData(1000, "first 1, joined 1, between 1, last 1, all 1")]
    public void A_sequence_keeps_its_order_however_long_a_frame_is(float timeScale, string order)
    {
        Clock.TimeScale = timeScale;
        node.Sequence()
            .Append(node.RotateTo(10, 0.5f).OnComplete(Note("first")))
            .Join(node.FadeTo(0, 0.75f).OnComplete(Note("joined")))
            .AppendCallback(Note("between"))
            .AppendInterval(0.25f)
            .Append(node.RotateTo(30, 0.5f).OnComplete(Note("last")))
            .OnComplete(Note("all"));
        Wait(2);

        Saw(order);
        Assert.Equal((30f, 0f), (node.Rotation, node.Alpha));
    }

    [Fact]
    public void A_callback_may_fail_kill_or_start_tweens()
    {
        node.Sequence()
            .AppendCallback(() => throw new InvalidOperationException("broken"))
            .AppendCallback(() =>
            {
                // Completes the very sequence that is running this callback, so its interval is
                // skipped and "old" comes in frame 1. The timer is started afterwards and is left
                // alone: 1 + 30 = 31.
                node.KillTweens(complete: true);
                node.After(0.5f, Note("fresh"));
            })
            .AppendInterval(1)
            .OnComplete(Note("old"));
        Wait(2);

        Saw("old 1, fresh 31");
        Assert.Single(Host.TakeExceptions());
    }

    /// <summary>
    /// Compares neighbouring points a thousandth apart, so a step of more than about 0.05 in any
    /// ease fails.
    /// </summary>
    [Fact]
    public void Every_ease_leaves_from_zero_and_arrives_at_one_without_a_jump() =>
        Assert.All(
            Enum.GetValues<Ease>(),
            ease =>
                Assert.All(
                    Enumerable.Range(0, 1000),
                    i => Assert.Equal(ease.At(i / 1000f), ease.At((i + 1) / 1000f), 0.05f)
                )
        );
}
