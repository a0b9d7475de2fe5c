using static Quorvane.Game.Tests.Offers.OfferGame;

namespace Quorvane.Game.Tests.Offers;

/// <summary>
/// The boosters window before a level: two bees bought with coins and the free lightning, ended at every frame from Play
/// to the lightning's strike. Two classes, so that the two halves of the table run side by side.
/// </summary>
static class BoostersEnding
{
    /// <summary>A player with three bees and the price of two more, in level 7 or just back from it.</summary>
    public static GameDriver AtBoosters(bool inLevel = true)
    {
        var game = BeforeLevel(new GameSetup().WithRemote(new { CBLIsOpen = "true", CBLBeginLevel = "6" }));
        game.Open(7);
        if (!inLevel)
            game.Leave();
        game.SetService(Service.Adverts, ServiceState.Down);
        ItemMgr.SetItemCount(EItemType.Coin, 50);
        ItemMgr.SetItemCount(EItemType.Bee, 3);
        UIMgr.Open<ThemePuzzleBoostersDialog>();
        game.Wait(1);
        return game;
    }

    /// <summary>From Play to the lightning's strike and the last bee's leaving, found once for both halves of the table.</summary>
    static readonly Lazy<int> Brought = new(() =>
        Endings.FramesUntil(PressPlay, game => game.Session is not null && Struck(game) && !game.BeesInFlight)
    );

    public static TheoryData<int, Ending> FirstHalf => Endings.Between(0, Brought.Value / 2);

    public static TheoryData<int, Ending> SecondHalf => Endings.Between(Brought.Value / 2 + 1, Brought.Value + 1);

    static GameDriver PressPlay()
    {
        var game = AtBoosters();
        game.Tap("BtnPlay/BtnPress");
        Assert.Equal((0, true), (Coins, DataMgr.FreeLightningTaken));
        return game;
    }

    /// <summary>Presses Play, lets the frames pass, ends the game and enters the level again.</summary>
    public static void PlayAndEnd(int frame, Ending how)
    {
        using var game = PressPlay();
        game.Tick(frame);

        game.EndAndRestart(how);
        game.Started();
        game.Open(7);
        AssertBrought(game);
    }

    /// <summary>All the bees have flown, five where the two bought allow it, and the free lightning has struck once.</summary>
    public static void AssertBrought(GameDriver game, int bees = 5)
    {
        Assert.Equal((bees, 0), (game.Session!.BeeUsedCount(), Owned(EItemType.Bee)));
        Assert.Equal(
            (true, 0, false),
            (Struck(game), Local.FreeLightning.Value, game.Session.ProgressData.PreLightning)
        );
    }

    /// <summary>Every word shows its first letter, as the lightning leaves it.</summary>
    static bool Struck(GameDriver game) => game.Board.Words.All(word => game.Shown(word.Answer)[0] == word.Answer[0]);
}

public class BoostersEndingTests
{
    /// <summary>The earlier half, in which Play pays for the bees and takes the free lightning, and the window closes.</summary>
    [Theory]
    [MemberData(nameof(BoostersEnding.FirstHalf), MemberType = typeof(BoostersEnding))]
    public void What_play_pays_for_reaches_the_level(int frame, Ending how) => BoostersEnding.PlayAndEnd(frame, how);

    /// <summary>Outside a level the window sells no bees, and the lightning goes to the level last entered.</summary>
    [Theory]
    [InlineData(Ending.Kill)]
    [InlineData(Ending.Close)]
    public void A_lightning_brought_with_no_level_in_play_waits_for_the_level(Ending how)
    {
        using var game = BoostersEnding.AtBoosters(inLevel: false);
        game.Tap("BtnPlay/BtnPress");
        game.WaitUntil(() => !game.Windows.Contains(nameof(ThemePuzzleBoostersDialog)));

        game.EndAndRestart(how);
        game.Started();
        game.Open(7);
        BoostersEnding.AssertBrought(game, bees: 3);
    }
}

public class BoostersStrikeEndingTests
{
    /// <summary>The later half, in which the bees set off and the lightning strikes.</summary>
    [Theory]
    [MemberData(nameof(BoostersEnding.SecondHalf), MemberType = typeof(BoostersEnding))]
    public void What_play_pays_for_reaches_the_level_while_it_begins(int frame, Ending how) =>
        BoostersEnding.PlayAndEnd(frame, how);
}
