namespace Quorvane.Game.Economy;

/// <summary>The parts of the bee sale's view that its window works with.</summary>
public sealed class HoneyBeeDialog(Button close, List<HoneyBeeBuyItem> rows) : Component
{
    public Button closeBtn => close;
    public List<HoneyBeeBuyItem> items => rows;
}
