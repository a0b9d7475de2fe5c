/*
 * Checks that a scrolling list of ten cells shows the right ones and reuses them. `List` builds
 * the control inside a scroll view and hands it a callback that supplies cells, `Shown` reads the
 * visible indexes as text, and `cellsMade` counts the cells that were really created.
 */
namespace Quorvane.Game.Tests.Framework;

public sealed class InfiniteListTests : IDisposable
{
    readonly GameDriver game = GameDriver.Start(new() { Boot = false });
    int cellsMade;

    public void Dispose() => game.Dispose();

    static string Shown(InfiniteListControl list) => string.Concat(list.LtUsed.Select(cell => cell.Name));

    /// <summary>Ten cells of 500 by 500 in a window of 1000 by 1000. Its owner has no cell for index 7.</summary>
    InfiniteListControl List(bool isHorizontal, int cellsInLine = 1)
    {
        var list = new InfiniteListControl
        {
            m_bHorizon = isHorizontal,
            m_nCellHorizonCount = cellsInLine,
            m_fCellWidth = 500,
            m_fCellHeight = 500,
            m_canBeDraged = true,
        };
        var content = new Node("Content").With(list);
        game.Stage.Root.AddChild(new Node("List", content).Sized(1000).With(new ScrollView(content)));
        // A parked cell is taken before a new one is made, and either is renamed to its index. The
        // callback is set before the count, because filling the list calls it.
        list.EventSetupObj = index =>
            index == 7
                ? null
                : (list.CellQueue.TryDequeue(out var parked) ? parked : new Node($"{cellsMade++}")).Named($"{index}");
        list.RefreshCellCount(10);
        return list;
    }

    /// <summary>
    /// The content rests at 500 from its start and moves 500 a line, so index 3 gives -500 - 3 *
    /// 500 = -2000. Index 9 stops at -4500, where the last two cells fill the window. Indexes 10
    /// and -1 do not move it. With three in a line, index 4 is in the second line, which gives 3 to
    /// 8 without 7.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 3, -2000, 500, "34")]
    [InlineData(true, 1, 9, -4500, 500, "89")]
    [InlineData(true, 1, 10, -500, 500, "01")]
    [InlineData(true, 1, -1, -500, 500, "01")]
    [InlineData(false, 3, 4, -500, 1000, "34568")]
    [InlineData(false, 3, 9, -500, 1500, "689")]
    public void Going_to_an_index_brings_its_line_to_the_start(
        bool isHorizontal,
        int cellsInLine,
        int index,
        float x,
        float y,
        string shown
    )
    {
        var list = List(isHorizontal, cellsInLine);
        list.GotoIndex(index);
        Assert.Equal((new Vector2(x, y), shown), (list.Node.LocalPosition, Shown(list)));
    }

    [Fact]
    public void Gliding_and_dragging_reuse_the_cells_and_release_destroys_them()
    {
        var list = List(isHorizontal: true);
        list.GotoIndex(4, hasAnimation: true, 0.5f);
        Assert.Equal("34", Shown(list));
        game.Wait(0.6);
        Assert.Equal("45", Shown(list));

        game.Drag("List", new Vector2(450, 0), hold: 0.5);
        // The drag uncovers part of cell 3 while part of 5 still shows, so three cells are the
        // most ever needed at once.
        Assert.Equal(("345", 3), (Shown(list), cellsMade));

        list.Release();
        game.Tick();
        Assert.Equal(
            ["List", "Content", "UnUseCell"],
            game.Find("List").SelfAndDescendants().Select(node => node.Name)
        );
    }
}
