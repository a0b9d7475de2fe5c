/*
 * Draws the road below the postcard and plays its changes. SetProgress and SetChestState put the
 * nodes and chests at rest, holding back the level just won and the chest that is due.
 * ChecKLevelItem then runs SetLevelItemDataCallBack and OpenChest, which play what was held back.
 * The resting state depends on Standing and chestToOpen, so both must be set first.
 */
using System.Collections;

namespace Quorvane.Game.Meta;

// The road of nodes, one for each level, and the two chests that stand on it.
public sealed partial class ThemedPuzzleCityItem
{
    const float ChestOpenSeconds = 0.9f;

    static IEnumerable<ChestToOpen> Chests => [ChestToOpen.Chest1, ChestToOpen.Chest2];

    List<ThemedPuzzleProgressItem> progressItems => progressGameObject.GetAllInChildren<ThemedPuzzleProgressItem>();

    Node ChestOf(ChestToOpen chest) => chest == ChestToOpen.Chest1 ? chest1 : chest2;

    /// <summary>
    /// With 3 levels finished and one of them just won, 2 nodes are filled and index 2 waits for
    /// SetLevelItemDataCallBack. SetLevelItems clears justCompleteLevelID, so this has to run
    /// before it.
    /// </summary>
    void SetProgress()
    {
        var (count, nodes) = (Standing.LevelCount, progressItems);
        // The node of the level just won stays empty until its animation fills it.
        var filled = Standing.LevelFinished - (Standing.Holds(sys.justCompleteLevelID) ? 1 : 0);
        foreach (var (index, item) in nodes.Index())
        {
            item.Node.Active = index < count;
            item.Span(index, count);
            item.SetProgressState(index < filled);
        }
        // A chest sits on the node of the last level it needs: with 3 and 5 in Subsection, those
        // are indexes 2 and 7.
        foreach (var chest in Chests)
            nodes[Math.Clamp(Standing.LevelsFor(chest), 1, count) - 1].Carry(ChestOf(chest));
    }

    void SetChestState()
    {
        foreach (var chest in Chests)
        {
            // The chest that is due stays shut, so that OpenChest has a closed lid to open.
            var isEmptied = Standing.LevelFinished >= Standing.LevelsFor(chest) && chest != chestToOpen;
            ChestOf(chest).Get<Animator>().SetTrigger(isEmptied ? "opened" : "locked");
        }
    }

    /// <summary>Follows the flip of a level just won: the road grows by one node.</summary>
    IEnumerator SetLevelItemDataCallBack()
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
        // Half of the 0.9 seconds is also the moment when Burst swaps the lid.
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
