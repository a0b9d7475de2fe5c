/*
 * Checks the order in which nodes and components get their life-cycle calls, and how the tree
 * copes with being changed while those calls run. A probe component notes each callback in the
 * shared trace under its node's name, and Saw compares what was noted since the last check with an
 * expected list. Attaching a branch creates and enables it at once, while start, update and the
 * end of destroyed nodes need a Tick, so where the ticks stand is part of what is tested.
 */
namespace Quorvane.Engine.Tests;

public class LifeCycleTests : EngineTest
{
    sealed class Probe(Action<string> note) : Component, IUpdatable, IApplicationListener
    {
        public void Update() => note("update");

        public void OnApplicationPause(bool pause) => note(pause ? "pause" : "resume");

        public void OnApplicationFocus(bool focus) => note(focus ? "focus" : "blur");

        public void OnApplicationQuit() => note("quit");

        protected override void OnCreate() => note("create");

        protected override void OnEnable() => note("enable");

        protected override void OnStart() => note("start");

        protected override void OnDisable() => note("disable");

        protected override void OnDestroy() => note("destroy");
    }

    Node Probed(string name, params Node[] children) =>
        new Node(name, children).With(new Probe(step => Trace.Add($"{name} {step}")));

    [Fact]
    public void A_branch_lives_its_life_in_order()
    {
        // The hidden node is created with its branch but never becomes active, so destroy is the
        // only other call it gets.
        var a = Probed("a", Probed("b"), Probed("off").Hidden());
        Saw("");

        Root.AddChild(a);
        Saw("a create, b create, off create, a enable, b enable");
        Tick();
        Saw("a start, b start, a update, b update");

        a.Active = false;
        a.Active = true;
        Tick();
        // Start is absent because it comes once per component, not once per enabling.
        Saw("a disable, b disable, a enable, b enable, a update, b update");

        a.Destroy();
        a.Destroy();
        // Destruction waits for the next tick, so the branch still gets one update first, and the
        // second Destroy adds no second set of calls.
        Assert.False(a.IsDestroyed);
        Tick(2);
        Saw("a update, b update, a disable, a destroy, b disable, b destroy, off destroy");
        Assert.Empty(Root.Children);
    }

    [Theory]
    [InlineData("create")]
    [InlineData("enable")]
    [InlineData("start")]
    [InlineData("update")]
    [InlineData("disable")]
    [InlineData("destroy")]
    public void A_component_that_throws_or_reshapes_the_tree_does_not_disturb_its_neighbour(string when)
    {
        var parent = new Node("parent");
        var unruly = new Probe(step =>
        {
            if (step != when)
                return;
            // Changes both the children and the components of the parent while the engine is
            // inside a callback below it.
            parent.AddChild(new Node("extra")).Destroy();
            parent.Add(new Blocker());
            throw new InvalidOperationException(when);
        });
        Root.AddChild(parent.Containing(new Node("unruly").With(unruly), Probed("n")));
        // Requested before the only tick, so that tick runs from start through to destroy and
        // reaches whichever step the case names.
        parent.Destroy();
        Tick();

        Saw("n create, n enable, n start, n update, n disable, n destroy");
        Assert.Contains(when, Assert.Single(Host.TakeExceptions()));
    }

    [Fact]
    public void Nothing_runs_while_the_game_is_paused()
    {
        Root.AddChild(Probed("a"));
        Tick();
        Trace.Clear();

        Running.SetFocus(false);
        Running.Pause();
        Running.Pause();
        Tick(3);
        Running.Resume();
        Tick();
        Running.End();

        Saw("a blur, a pause, a resume, a update, a quit");
    }

    [Fact]
    public void A_child_rescued_from_a_doomed_parent_survives_and_one_put_under_a_dead_parent_does_not()
    {
        var parent = Root.AddChild(new Node("parent", new Node("child")));
        var child = parent.Find("child");
        parent.Destroy();
        child.SetParent(Root);
        Tick();
        Assert.True(child.IsActiveInHierarchy);

        // The parent is already destroyed here, whereas the earlier move came before the tick that
        // destroyed it.
        child.SetParent(parent);
        Tick();
        Assert.True(child.IsDestroyed);
    }

    [Fact]
    public void Lookup_tries_every_namesake_and_names_what_is_missing()
    {
        // Only the second Row has a Text, so the search must go on after the first namesake fails.
        var view = Root.AddChild(new Node("View", new Node("Row"), new Node("Row", new Node("Text").Hidden())));

        Assert.Equal("View/Row/Text", view.Find("Row/Text").Path);
        Assert.Null(view.TryFind("Text"));
        Assert.Matches("View.*Row/Icon", Assert.Throws<KeyNotFoundException>(() => view.Find("Row/Icon")).Message);
        Assert.Matches("View/Row.*Label", Assert.Throws<KeyNotFoundException>(() => view.Get<Label>("Row")).Message);
    }
}
