/*
 * Fits a frame over a word's squares and marks its splits. Init comes first, as the square size it
 * stores sizes both frame and marks. MoveTo reads the squares' current positions, so it must run
 * again after the layout changes.
 */
namespace Quorvane.Game.Board;

/// <summary>The frame around the selected word, with a mark wherever a new part of its answer begins.</summary>
public class BaseWordFocusBox : Component
{
    const float padding = 10;
    const float GlideTime = 0.3f;

    readonly List<WordSpit> wordSpit = [];
    float cellSize;

    public void Init(float cellSize)
    {
        this.cellSize = cellSize;
        Node.Hidden();
    }

    public void MoveTo(BaseWord word, bool ani)
    {
        var (first, last) = (PlaceOf(word.Cells[0]), PlaceOf(word.Cells[^1]));
        // Positions span one square less than the word, so one is added back: three squares of 100
        // in a row span 200, giving 320 by 120 with padding.
        var (centre, size) = ((first + last) / 2, Vector2.Abs(last - first) + new Vector2(cellSize + 2 * padding));
        Node.KillTweens();
        if (ani)
            Node.Sequence().Append(Node.MoveLocalTo(centre, GlideTime)).Join(Node.ResizeTo(size, GlideTime));
        else
            (Node.LocalPosition, Node.Size) = (centre, size);
        Node.Get<Animator>().SetTrigger("arrive");
        SetWordSpit(word, centre);
    }

    void SetWordSpit(BaseWord word, Vector2 centre)
    {
        wordSpit.ForEach(marker => marker.Node.Hidden());
        // A split of 3 falls between Cells[2] and Cells[3]; the filter drops values without a
        // square on both sides, and i counts only those kept.
        foreach (var (i, split) in word.wordspit.Where(split => split > 0 && split < word.Cells.Count).Index())
        {
            if (i == wordSpit.Count)
                wordSpit.Add(ResMgr.InstantiateWaitForCompletion("Common/WordSplit.prefab", Node).Get<WordSpit>());
            var (before, after) = (word.Cells[split - 1], word.Cells[split]);
            var marker = wordSpit[i].Node.Turned(before.RowIndex == after.RowIndex ? 0 : 90);
            (marker.Active, marker.LocalPosition) = (true, (PlaceOf(before) + PlaceOf(after)) / 2 - centre);
            wordSpit[i].SetSize(cellSize);
        }
    }

    Vector2 PlaceOf(BaseCell cell) => Node.Parent!.ToLocal(cell.Node.Position);
}
