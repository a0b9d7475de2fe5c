namespace Quorvane.Playtest;

/// <summary>A stretch of play whose frames are timed, and the way to its start.</summary>
sealed record BusyScene(string Name, Func<GameSetup, GameDriver> Reach, Action<GameDriver> Play)
{
    public static IEnumerable<BusyScene> All =>
        [new("shopOpening", Started, OpenAndCloseShop), new("shopScrolling", InShop, Scroll)];

    static GameDriver Started(GameSetup setup) => GameDriver.Start(setup).Started();

    static GameDriver InShop(GameSetup setup)
    {
        var game = Started(setup);
        UIMgr.Open<ShopDialog>();
        game.Wait(2);
        return game;
    }

    static void OpenAndCloseShop(GameDriver game)
    {
        for (var i = 0; i < 6; i++)
        {
            UIMgr.Open<HoneyBeeDialogUI>();
            game.Wait(1);
            UIMgr.Close<HoneyBeeDialogUI>();
            game.Wait(1);
        }
    }

    static void Scroll(GameDriver game)
    {
        for (var i = 0; i < 10; i++)
        {
            game.Drag("Scroll View", by: new(0, i % 2 == 0 ? 500 : -500));
            game.Wait(0.5);
        }
    }
}
