/*
 * Drives one animator, attached to a node under the root, through timed states on the virtual
 * clock. The states write to the node's alpha and rotation, so the tests read progress from the
 * node itself.
 */
namespace Quorvane.Engine.Tests;

public class AnimatorTests : EngineTest
{
    readonly Animator animator = new Animator(initial: "Open")
        .State("Open", 1, (node, t) => node.Alpha = t, next: "Shake")
        .State("Shake", 0.5f, (node, t) => node.Rotation = 10 * t)
        .State("Rest", 0, (node, _) => node.Rotation = 0)
        .Bool("Shaking", whenOn: "Shake", whenOff: "Rest");

    /// <summary>
    /// The base constructor has already started the run, so Root exists here.
    /// </summary>
    public AnimatorTests() => Root.AddChild(new Node("view").With(animator));

    [Fact]
    public void States_follow_one_another_and_then_rest()
    {
        Wait(0.5);
        Assert.Equal(("Open", 1f), (animator.Current?.Name, animator.CurrentLength));
        Assert.Equal(0.5f, animator.Node.Alpha, 0.01f);

        // The first half second ends Open and the second ends Shake, which has no next state and
        // so stays current in its final pose.
        Wait(1);
        Assert.Equal(("Shake", false, 10f), (animator.Current?.Name, animator.IsPlaying, animator.Node.Rotation));
    }

    [Fact]
    public void An_interrupted_state_is_left_in_its_last_pose_and_a_bool_acts_only_when_it_changes()
    {
        Wait(0.25);
        // Leaving Open at a quarter still applies its end pose, so alpha is 1 and not 0.25.
        animator.SetBool("Shaking", true);
        Assert.Equal(1, animator.Node.Alpha);

        Wait(0.25);
        // Setting the same value again must not restart Shake, or the rotation would fall from 5
        // to 0.
        animator.SetBool("Shaking", true);
        Assert.Equal(5, animator.Node.Rotation, 0.01f);

        animator.SetBool("Shaking", false);
        Assert.Equal(0, animator.Node.Rotation);
    }
}
