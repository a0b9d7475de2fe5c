namespace Quorvane.Game.Economy;

/// <summary>How the kinds of item are drawn.</summary>
public static class ItemLooks
{
    extension(EItemType type)
    {
        /// <summary>The name of the item's drawing in the icon folder.</summary>
        public string IconName =>
            type switch
            {
                EItemType.BrainPower => "brain",
                EItemType.Coin => "coin",
                EItemType.Finger => "finger",
                EItemType.Bulb => "bulb",
                EItemType.Lightning => "lightning",
                EItemType.Bee => "bee",
                EItemType.RemoveAD => "no_ads",
                EItemType.HintLetter => "letters",
                EItemType.Timelimit8Bee => "bee_time",
                _ => "gift",
            };
    }
}
