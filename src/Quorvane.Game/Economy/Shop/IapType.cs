namespace Quorvane.Game.Economy;

/// <summary>Where a product is sold: a section of the shop, or the bee sale.</summary>
public enum IapType
{
    UnlimitedNormal = 1,
    BreakIce = 2,
    UnlimitedGift = 3,
    Bee = 4,
    RemoveAD = 5,
    BeeSale = 6,
}
