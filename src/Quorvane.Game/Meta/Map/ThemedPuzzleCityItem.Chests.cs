using System.Collections;

namespace Quorvane.Game.Meta;

// The road of nodes, one for each level, and the two chests that stand on it.
public sealed partial class ThemedPuzzleCityItem
{
    const float ChestOpenSeconds = 0.9f;

    static IEnumerable<ChestToOpen> Chests => [ChestToOpen.Chest1, ChestToOpen.Chest2];

    List<ThemedPuzzleProgressItem> progressItems => progressGameObject.GetAllInChildren<ThemedPuzzleProgressItem>();

    Node ChestOf(ChestToOpen chest) => chest == ChestToOpen.Chest1 ? chest1 : chest2;

    void SetProgress(ChestToOpen chestToOpen)
    {
        var (count, finished, nodes) = (Standing.LevelCount, Standing.LevelFinished, progressItems);
        // The node of the level just won stays empty until its animation fills it.
        var filled = finished - (Standing.Holds(sys.justCompleteLevelID) ? 1 : 0);
        foreach (var (index, item) in nodes.Index())
        {
            item.Node.Active = index < count;
            item.Span(index, count);
            item.SetProgressState(index < filled);
        }

        foreach (var chest in Chests)
        {
            var (node, levels) = (ChestOf(chest), Standing.LevelsFor(chest));
            nodes[Math.Clamp(levels, 1, count) - 1].Carry(node);
            node.Get<Animator>().SetTrigger(finished >= levels && chest != chestToOpen ? "opened" : "locked");
        }
    }

    IEnumerator FillNewestNode()
    {
        yield return 0.2f;
        progressItems.ElementAtOrDefault(Standing.LevelFinished - 1)?.PlayCompleteAnime(0.7f, 0.5f);
        yield return Standing.LevelFinished == 1 ? 1.7f : 1;
    }

    IEnumerator OpenChest(ChestToOpen chest)
    {
        yield return 0.5f;
        SoundMgr.PlaySFX("Game/treasureboxunlock.wav");
        ChestOf(chest).Get<Animator>().SetTrigger("open");
        Node.After(ChestOpenSeconds / 2, () => ChestOf(chest).AddChild(Effects.StarBurst(12)));
        yield return ChestOpenSeconds;
    }

    void OnChestClick(ChestToOpen chest)
    {
        var missing = Standing.LevelsFor(chest) - Standing.LevelFinished;
        if (missing > 0)
            UIMgr.Open<MessageNotice>(
                $"Complete {missing} more level{(missing == 1 ? "" : "s")} to get this chest",
                2f
            );
        ChestOf(chest).Get<Animator>().SetTrigger("shake");
    }
}
