namespace Quorvane.Game.Levels;

// Reward letters that are planned ahead. Levels draw their targets as they go, and do not use this.
public partial class ThemedPuzzleCellManager
{
    /// <summary>Gives each pair of squares a number, and records the row and column of each down word's partners.</summary>
    public void InitFlyWordMatchupInfo()
    {
        var cells = allCells.Cast<ThemedPuzzleCell>().ToList();
        cells.ForEach(cell => cell.mathupNum = 0);
        var words = GetNotCompleteWord().Cast<ThemedPuzzleNormalWord>().ToList();
        var pairs = LetterPairing.Pair(
            words.Where(word => word.IsVertical).SelectMany(word => word.Cells).Cast<ThemedPuzzleCell>(),
            words.Where(word => word.IsHorizontal).Select(word => word.GetMathupCanFlyCells().Cast<ThemedPuzzleCell>())
        );

        foreach (var (i, (down, across)) in pairs.Index())
            down.mathupNum = across.mathupNum = i + 1;
        Progress.wordFlyCellDic = pairs
            .GroupBy(
                pair => pair.Down.VerticalWord!.Question.ID,
                pair => KeyValuePair.Create(pair.Across.RowIndex, pair.Across.ColIndex)
            )
            .ToDictionary(word => word.Key, word => word.ToList());
        if (SROptions.ShowMathupNum)
            cells.ForEach(cell => cell.UpdateContent());
    }
}
