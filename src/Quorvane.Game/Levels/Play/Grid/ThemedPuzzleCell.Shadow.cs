namespace Quorvane.Game.Levels;

// A shadow is a live copy of a square, under the clue picture. It follows every redraw, and passes taps back.
public partial class ThemedPuzzleCell
{
    /// <summary>For a shadow, the square that it mirrors.</summary>
    ThemedPuzzleCell? parentCell;
    Action? updateCallback;

    /// <summary>Sets who hears of every redraw of this square.</summary>
    public void OnUpdate(Action? updateCallback) => this.updateCallback = updateCallback;

    public ThemedPuzzleCell MakeShadow(float cellSize, Node row)
    {
        var shadow = CellManager.CellTemplate.Instantiate(row).Get<ThemedPuzzleCell>();
        shadow.InitShadow(this, cellSize);
        return shadow;
    }

    public void ReleaseShadow()
    {
        parentCell!.OnUpdate(null);
        parentCell.Moved = null;
        // Hidden first, so that it leaves its row at once.
        Node.Hidden().Destroy();
    }

    void InitShadow(ThemedPuzzleCell parent, float cellSize)
    {
        Init(parent.CellManager, parent.Answer, parent.RowIndex, parent.ColIndex, cellSize);
        (parentCell, HorizontalWord, VerticalWord) = (parent, parent.HorizontalWord, parent.VerticalWord);
        parent.OnUpdate(Follow);
        parent.Moved = Play;
        Follow();

        void Follow()
        {
            Mirror(parent);
            UpdateContent();
        }
    }
}
