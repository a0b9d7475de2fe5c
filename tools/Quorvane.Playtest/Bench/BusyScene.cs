/*
 * Scripts three busy scenes for the frame timings. Reach brings a fresh game to the start of a
 * scene and is not timed; Play then acts on it, with waits between the actions so that frames pass
 * while they are measured.
 */
namespace Quorvane.Playtest;

/// <summary>A stretch of play whose frames are timed, and the way to its start.</summary>
sealed record BusyScene(string Name, Action<GameDriver> Reach, Action<GameDriver> Play)
{
    const int Repeats = 4;

    public static IEnumerable<BusyScene> All =>
        [
            new("letterStorm", EnterLargestBoard, UseLightning),
            new("rewardOverMap", game => game.AtHome(11).OpenMap(), ClaimRewards),
            new("shopScrolling", OpenShop, Scroll),
        ];

    static void EnterLargestBoard(GameDriver game)
    {
        // Picks the puzzle whose answers have the most letters in all; of equals, MaxBy keeps the
        // first.
        var largest = Enumerable
            .Range(1, 120)
            .MaxBy(id => Letters(AssetStore.Load<string>($"Levels/ThemedPuzzle_any_US_A_{id}.txt")!));
        game.InLevel(largest);
        // One for each tap that UseLightning makes.
        ItemMgr.SetItemCount(EItemType.Lightning, Repeats);

        static int Letters(string level) =>
            JsonText.ParseObject(level).SelectTokens("Questions[*].Answer").Sum(it => $"{it}".Length);
    }

    static void UseLightning(GameDriver game)
    {
        for (var i = 0; i < Repeats; i++)
        {
            game.Tap("Hints/Lightning");
            game.Wait(4);
        }
    }

    static void ClaimRewards(GameDriver game)
    {
        for (var i = 0; i < Repeats; i++)
        {
            var chest = SystemManager.ShopSystem.GetRewardConfigByID(1103)!;
            CommonRewardDialog.Show(chest, ItemSource.LevelReward, ADLocation.LevelRewardVideo);
            game.Wait(2);
            game.Tap("CommonBtn/BtnPress");
            game.Wait(3);
        }
    }

    static void OpenShop(GameDriver game)
    {
        game.AtHome(11);
        UIMgr.Open<ShopDialog>();
    }

    static void Scroll(GameDriver game)
    {
        for (var i = 0; i < 2 * Repeats; i++)
        {
            // The drags alternate, 500 one way and 500 back, so the list keeps moving instead of
            // resting at one end.
            game.Drag("Scroll View", by: new(0, i % 2 == 0 ? 500 : -500));
            game.Wait(0.5);
        }
    }
}
