namespace Quorvane.Game.Economy;

/// <summary>
/// Coins that the player owns already, stored in the frame that earned them, but that are still flying to a coin bar.
/// The bars leave them out until they land, so that only the picture waits for the flight.
/// </summary>
public static class CoinsInFlight
{
    sealed class State
    {
        public int Count;
    }

    static State Now => Run.State<State>();

    /// <summary>The coins that a bar shows now.</summary>
    public static int Shown => Math.Max(0, ItemMgr.GetItemCountByType(EItemType.Coin) - Now.Count);

    /// <summary>Pays the coins now. The bars count them once <paramref name="flyer"/> has gone, whether it landed or not.</summary>
    public static void Pay(int count, ItemSource source, Node flyer, bool report = true)
    {
        var state = Now;
        state.Count += count;
        flyer.With(new Landing(state, count));
        ItemMgr.AddItem(EItemType.Coin, count, source, report);
    }

    sealed class Landing(State state, int count) : Component
    {
        protected override void OnDestroy()
        {
            state.Count -= count;
            EventDispatcher.TriggerEvent(GlobalEvents.OnCoinsLanded);
        }
    }
}
