namespace Quorvane.Game.Levels;

/// <summary>Pairs the squares of down words with free squares of across words.</summary>
public static class LetterPairing
{
    /// <summary>The across words give a square each in turn, and the pairing ends when either side runs out.</summary>
    /// <param name="acrossWords">The free squares of each across word.</param>
    public static List<(TCell Down, TCell Across)> Pair<TCell>(
        IEnumerable<TCell> downCells,
        IEnumerable<IEnumerable<TCell>> acrossWords
    )
    {
        var inTurn = acrossWords.SelectMany(cells => cells.Index()).OrderBy(it => it.Index).Select(it => it.Item);
        return [.. downCells.Zip(inTurn)];
    }
}
