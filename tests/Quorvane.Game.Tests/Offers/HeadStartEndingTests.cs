using static Quorvane.Game.Tests.Offers.OfferGame;

namespace Quorvane.Game.Tests.Offers;

/// <summary>The two bees of the head start, bought with coins and ended before they fly.</summary>
public class HeadStartEndingTests
{
    const string CoinButton = "Coin_Btn/BtnPlay/BtnPress";

    /// <summary>A player with four bees and the head start's price, offered it for coins too.</summary>
    static GameDriver AtOffer()
    {
        var placement = new ADConfig
        {
            ID = 4,
            IsOpen = true,
            DayMaxCount = 9,
            Probability = 100,
        };
        var setup = new GameSetup().WithTable("adconfig", placement).WithRemote(new { CBBeeCoinIsOpen = "0" });
        var game = BeforeLevel(setup);
        Local.GetCBBDisableTime.Value = DateTime.MinValue;
        ItemMgr.SetItemCount(EItemType.Bee, 4);
        ItemMgr.SetItemCount(EItemType.Coin, 25);
        game.EnterLevel(7);
        game.WaitForWindow(nameof(ThemedPuzzleCBBeeDialog));
        return game;
    }

    /// <summary>From the frame that pays to the one that sends the bees.</summary>
    public static TheoryData<int, Ending> Window => Endings.Until(Paid, game => game.Session?.BeeUsedCount() > 0);

    static GameDriver Paid()
    {
        var game = AtOffer();
        game.TapWhenReady(CoinButton);
        return game;
    }

    [Theory]
    [MemberData(nameof(Window))]
    public void The_head_start_is_stored_with_its_payment_and_never_offered_again(int frame, Ending how)
    {
        using var game = Paid();
        var paid = Coins;
        game.Tick(frame);

        game.EndAndRestart(how);
        game.Started();
        game.EnterLevel(7);
        game.WaitUntilTyping();

        // The bee of ICECREAM reveals the square where the bee of paint left a coin.
        Assert.Equal((paid + 1, 5, 1), (Coins, game.Session!.BeeUsedCount(), Owned(EItemType.Bee)));
        Assert.Equal([], game.Windows);
    }
}
