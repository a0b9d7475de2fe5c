namespace Quorvane.Playtest;

/// <summary>Follows one save through all its lives, and fails as soon as something is lost or paid twice.</summary>
sealed class Ledger
{
    readonly List<ShownReward> owed = [];
    readonly HashSet<(ItemSource Source, string Occasion, string Looks)> paid = [];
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
            AccountForItems(last, seen);
        }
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

    static bool IsInLevel(Sighting seen) => seen.Moment is Moment.Level or Moment.Win;

    static void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new PlaytestException(otherwise);
    }

    void AccountForItems(Sighting before, Sighting after)
    {
        SortedDictionary<EItemType, int> change = [];
        foreach (var (type, count) in after.Items.Where(item => item.Value != before.Items[item.Key]))
            change[type] = count - before.Items[type];

        // A level spends bees, whose coins come one by one and are stored with the next save.
        if (IsInLevel(before) || IsInLevel(after))
        {
            Require(after.Items[EItemType.Coin] >= coinsOutsideLevel, "Coins were lost in a level.");
            change.Remove(EItemType.Coin);
            change.Remove(EItemType.Bee);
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
