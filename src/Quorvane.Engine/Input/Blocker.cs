namespace Quorvane.Engine.Input;

/// <summary>Stops the pointer from reaching what its node covers.</summary>
/// <param name="holdsKeys">
/// The cover is a short pause, not a wall: a key whose node it covers waits, and presses the node once nothing covers it.
/// </param>
public sealed class Blocker(bool holdsKeys = false) : Component, IPressHandler
{
    public bool HoldsKeys => holdsKeys;
}
