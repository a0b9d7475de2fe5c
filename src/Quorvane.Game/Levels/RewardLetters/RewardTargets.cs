namespace Quorvane.Game.Levels;

/// <summary>Chooses the squares that receive reward letters, on main and daily levels alike.</summary>
public static class RewardTargets
{
    /// <summary>
    /// Picks up to <paramref name="need"/> squares, spread over the words. Every word keeps a free square, so the player
    /// always has the last letter to type.
    /// </summary>
    /// <param name="words">The free squares of each unfinished word. A crossing is in two of the lists.</param>
    public static List<TCell> HandleCanFlyCellListDaily<TCell>(IEnumerable<IEnumerable<TCell>> words, int need)
    {
        List<List<TCell>> free = [.. words.Select(cells => cells.ToList())];
        List<List<TCell>> candidates = [.. free];
        List<TCell> targets = [];
        while (candidates.Count > 0 && targets.Count < need)
        {
            foreach (var word in Util.RandomFromList(candidates, need).ToList())
            {
                if (targets.Count == need)
                    break;
                if (word.Count <= 1)
                {
                    candidates.Remove(word);
                    continue;
                }
                // The draw takes the square out of this word's list, so any list that still holds it is the crossing's.
                var cell = Util.RandomOneFromList(word)!;
                var crossing = free.Find(other => other.Contains(cell));
                if (crossing is { Count: <= 1 })
                {
                    candidates.Remove(crossing);
                    continue;
                }
                crossing?.Remove(cell);
                targets.Add(cell);
            }
        }
        return targets;
    }
}
