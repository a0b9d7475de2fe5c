using static Quorvane.Game.Tests.Boosters.BoosterGame;

namespace Quorvane.Game.Tests.Boosters;

/// <summary>The coins that bees leave, paid by filling their squares, and ended while they fly to the bar.</summary>
public class BeeCoinEndingTests
{
    const string Bar = "RubyBalanceSlider/BtnPress/AniPack/Image/Text_coin";

    /// <summary>From the frame that fills the squares to the last coin's landing on the bar.</summary>
    public static TheoryData<int, Ending> Flight => Endings.Until(Filled, game => game.Text(Bar) == "1004");

    /// <summary>A bee has left a coin on each square of CRANE after its first letter.</summary>
    static GameDriver WithCoins()
    {
        var game = AtHome(tablet: true, "CRANE", "CAB").Owning(EItemType.Bee, 1).Play();
        Assert.Equal("C$$$$", game.Shown("CRANE"));
        game.Tap(game.Square("CRANE", 1));
        return game;
    }

    static GameDriver Filled()
    {
        var game = WithCoins();
        game.Type("RANE");
        return game;
    }

    [Theory]
    [MemberData(nameof(Flight))]
    public void Each_coin_is_paid_once_however_the_game_ends_while_it_flies(int frame, Ending how)
    {
        using var game = Filled();
        game.Tick(frame);

        game.ReturnAfter(how);

        Assert.Equal(("CRANE", 1004), (game.Shown("CRANE"), Coins));
    }

    [Fact]
    public void The_coins_are_owned_at_once_and_the_bar_counts_them_as_they_land()
    {
        using var game = Filled();
        Assert.Equal((1004, "1000"), (Coins, game.Text(Bar)));

        game.Wait(1);

        Assert.Equal("1004", game.Text(Bar));
    }
}
