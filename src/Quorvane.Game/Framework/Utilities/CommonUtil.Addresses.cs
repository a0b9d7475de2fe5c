namespace Quorvane.Game.Framework;

// Addresses outside the game.
public static partial class CommonUtil
{
    /// <summary>Opens a mail or web address in the system's own program, or else shows the player where it leads.</summary>
    public static void OpenAddress(string address)
    {
        if (!Run.Current.Host.OpenAddress(address))
            UIMgr.Open<AddressDialog>(address);
    }
}
