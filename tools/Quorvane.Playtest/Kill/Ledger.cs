namespace Quorvane.Playtest;

/// <summary>Follows one save through all its lives, and fails as soon as something is lost or paid twice.</summary>
sealed partial class Ledger
{
    readonly List<ShownReward> owed = [];
    readonly HashSet<(ItemSource Source, string Occasion, string Looks)> paid = [];

    /// <summary>The squares last seen filled on each level that is still to be won.</summary>
    readonly Dictionary<int, int> boards = [];
    Sighting? last;
    int coinsOutsideLevel;

    public int LevelsWon => last?.LevelsWon ?? 0;
    public int RewardsPaid => paid.Count;

    public static string Describe(SortedDictionary<EItemType, int> items) =>
        string.Join(", ", items.Select(item => $"{item.Value} {item.Key}"));

    /// <param name="isNewLife">The game has been killed since the last sighting.</param>
    public void Enter(Sighting seen, bool isNewLife)
    {
        if (last is not null)
        {
            Require(seen.LevelsWon >= last.LevelsWon, $"{last.LevelsWon} levels were won, and now {seen.LevelsWon}.");
            Require(seen.DaysWon >= last.DaysWon, $"{last.DaysWon} daily levels were won, and now {seen.DaysWon}.");
            AccountForItems(last, seen, isNewLife);
        }
        if (seen.Board is { } board)
            AccountForBoard(board);
        if (!IsInLevel(seen))
            coinsOutsideLevel = seen.Items[EItemType.Coin];

        // A window stays up for a while after it has paid, and one that comes back after a kill is owed already.
        var opened = seen.Rewards.Where(it => isNewLife || !last!.Rewards.Exists(old => old.Looks == it.Looks));
        owed.AddRange(opened.Where(it => !owed.Exists(old => old.Looks == it.Looks)).ToList());

        if (seen.IsSettled && owed is [var lost, ..])
            throw new PlaytestException($"The reward {lost.Looks} reached its window and was never paid.");
        var chests =
            paid.Count(it => it.Source == ItemSource.LevelReward)
            + owed.Count(it => it.Source == ItemSource.LevelReward);
        Require(chests <= seen.ChestsEarned, $"{seen.ChestsEarned} chests were earned, and {chests} given.");
        last = seen;
    }

    static readonly EItemType[] Hints = [EItemType.Finger, EItemType.Bulb, EItemType.Lightning];

    static bool IsInLevel(Sighting seen) => seen.Moment is Moment.Level or Moment.Win;

    /// <summary>A hint spent in a level fills its squares in the same frame, so that the two are stored together.</summary>
    static void AccountForHint(EItemType hint, SeenBoard? before, SeenBoard? after)
    {
        if (before is not null && after is not null)
            Require(
                after.Level == before.Level && after.Filled > before.Filled,
                $"A {hint} was spent on level {before.Level} with no square to show for it."
            );
    }

    static void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new PlaytestException(otherwise);
    }

    /// <summary>A square once filled stays filled, in this life and the next, until its level is won.</summary>
    void AccountForBoard(SeenBoard board)
    {
        if (boards.GetValueOrDefault(board.Level) is var filled && board.Filled < filled)
            throw new PlaytestException($"Level {board.Level} had {filled} squares filled, and now {board.Filled}.");
        if (board.IsWon)
        {
            boards.Remove(board.Level);
            beesSpent.Remove(board.Level);
        }
        else
            boards[board.Level] = board.Filled;
    }

    void AccountForItems(Sighting before, Sighting after, bool isNewLife)
    {
        SortedDictionary<EItemType, int> change = [];
        foreach (var (type, count) in after.Items.Where(item => item.Value != before.Items[item.Key]))
            change[type] = count - before.Items[type];

        // A level spends bees and pays their coins, which are accounted for on their own.
        if (IsInLevel(before) || IsInLevel(after))
        {
            Require(after.Items[EItemType.Coin] >= coinsOutsideLevel, "Coins were lost in a level.");
            AccountForBees(before, after, isNewLife);
            change.Remove(EItemType.Coin);
            change.Remove(EItemType.Bee);
            foreach (var hint in Hints.Where(hint => change.GetValueOrDefault(hint) < 0))
            {
                AccountForHint(hint, before.Board, isNewLife ? null : after.Board);
                change.Remove(hint);
            }
        }
        if (change.Count == 0)
            return;

        var reward =
            owed.Find(it => it.Items.SequenceEqual(change))
            ?? throw new PlaytestException($"The items changed by {Describe(change)}, which no window owed.");
        owed.Remove(reward);
        Require(paid.Add((reward.Source, reward.Occasion, reward.Looks)), $"The reward {reward.Looks} was paid twice.");
    }
}
