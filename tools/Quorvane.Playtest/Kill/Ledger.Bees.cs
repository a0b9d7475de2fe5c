namespace Quorvane.Playtest;

// Bees are spent at a level's start, and the coins that they leave on squares are paid as the squares fill.
sealed partial class Ledger
{
    /// <summary>The bees spent on each level that is still to be won, in all its lives.</summary>
    readonly Dictionary<int, int> beesSpent = [];

    void AccountForBees(Sighting before, Sighting after, bool isNewLife)
    {
        if ((after.Board ?? before.Board) is not { } board)
            return;
        var spent = before.Items[EItemType.Bee] - after.Items[EItemType.Bee];
        if (spent > 0)
        {
            var inAll = beesSpent[board.Level] = beesSpent.GetValueOrDefault(board.Level) + spent;
            Require(
                inAll <= board.BeesAllowed,
                $"Level {board.Level} spent {inAll} bees, and allows {board.BeesAllowed}."
            );
        }
        if (!isNewLife && before is { Board: { } earlier, Rewards: [] } && after is { Rewards: [] })
            AccountForBeeCoins(earlier, board, after.Items[EItemType.Coin] - before.Items[EItemType.Coin]);
    }

    /// <summary>A coin that leaves its square is paid in the same frame: not later, where a kill could lose it.</summary>
    static void AccountForBeeCoins(SeenBoard before, SeenBoard after, int gained)
    {
        var left = Math.Max(0, before.Coins - after.Coins);
        // Coins spent on the board are another matter, and the player spends none there but on hints it owns.
        if (after.Level == before.Level && gained >= 0)
            Require(
                gained == left,
                $"{left} bee coins left their squares on level {after.Level}, and {gained} coins came."
            );
    }
}
