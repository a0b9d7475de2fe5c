namespace Quorvane.Game.Levels;

/// <summary>An across or a down word of a themed level.</summary>
public sealed class ThemedPuzzleNormalWord(BaseCellManager cellManager, ThemedPuzzleQuestion question)
    : BaseNormalWord(cellManager, question)
{
    public ThemedPuzzleQuestion Question => question;
    public bool IsHorizontal => question.IsHorizontal;
    public bool IsVertical => question.IsVertical;

    /// <summary>The clue's number and direction, such as "3a" or "5d".</summary>
    public string numTag { get; private set; } = "";

    public bool IsColored() => question.Type is WordType.HorizontalColored or WordType.VerticalColored;

    public void SetNumTag(int num) => numTag = $"{num}{(IsHorizontal ? 'a' : 'd')}";

    public override string GetWordQuestion() => $"{numTag}. {question.Clue}";

    /// <summary>The open squares that are not paired yet and that no down word crosses.</summary>
    public List<BaseCell> GetMathupCanFlyCells() =>
        GetNotFillCells().FindAll(cell => cell is ThemedPuzzleCell { mathupNum: 0, VerticalWord: null });

    public override void DisAppear()
    {
        foreach (var (i, cell) in Cells.Index())
            cell.Disappear(i * 0.01f);
    }
}
