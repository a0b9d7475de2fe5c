/*
 * Checks the rules of `EventDispatcher`, with listeners that record what they hear in a local list
 * or counter. A trigger calls the listeners registered at its start, in order, and logs a failing
 * one without stopping. A name is bound to one signature for as long as it has listeners.
 */
namespace Quorvane.Game.Tests.Framework;

public class EventBusTests
{
    [Fact]
    public void Listeners_run_in_order_from_a_snapshot_and_one_failure_stops_nobody()
    {
        using var game = FrameworkGame.Start();
        List<string> heard = [];
        void Twice(int n) => heard.Add($"twice {n}");
        EventDispatcher.AddEventListener<int>("e", _ => throw new FormatException());
        // Removes one registration of `Twice` at a time. Round 1 still calls both from its
        // snapshot, round 2 calls the one left, and round 3 none. The three logged failures all
        // come from the first listener, so removing an absent one is quiet.
        EventDispatcher.AddEventListener<int>("e", _ => EventDispatcher.RemoveEventListener<int>("e", Twice));
        EventDispatcher.AddEventListener<int>("e", Twice);
        EventDispatcher.AddEventListener<int>("e", Twice);

        for (var n = 1; n <= 3; n++)
            EventDispatcher.TriggerEvent("e", n);

        Assert.Equal(["twice 1", "twice 1", "twice 2"], heard);
        Assert.Equal(3, game.TakeExceptions().Count());
    }

    [Fact]
    public void Another_signature_is_refused_until_the_last_listener_has_gone()
    {
        using var game = FrameworkGame.Start();
        var heard = 0;
        void Listen() => heard++;
        EventDispatcher.AddEventListener("e", Listen);

        Assert.Throws<EventException>(() => EventDispatcher.AddEventListener<int>("e", _ => { }));
        Assert.Throws<EventException>(() => EventDispatcher.RemoveEventListener<int>("e", _ => { }));
        Assert.Throws<EventException>(() => EventDispatcher.TriggerEvent("e", 1));
        EventDispatcher.TriggerEvent("e");
        EventDispatcher.RemoveEventListener("e", Listen);
        // With the last listener gone the name is free, so the other signature no longer throws.
        EventDispatcher.TriggerEvent("e", 1);

        Assert.Equal(1, heard);
    }
}
