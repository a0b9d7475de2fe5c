namespace Quorvane.Game.Economy;

/// <summary>The kinds of item. The numbers are stored in rewards, mail and tables.</summary>
public enum EItemType
{
    BrainPower = 1,
    Coin = 10,
    Finger = 11,
    Bulb = 12,
    Lightning = 13,
    Bee = 22,
    RemoveAD = 30,

    /// <summary>A letter revealed by a video reward. It is never stored.</summary>
    HintLetter = 50,

    /// <summary>A spell of free bees. It is a time, not a count.</summary>
    Timelimit8Bee = 100,
}
