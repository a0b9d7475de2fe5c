/*
 * Checks the economy tables in three passes that Faults joins into one list. PriceFaults weighs
 * the hints that a country's chests pay for against its number of levels, ItemFaults looks for
 * item types without a row, and RewardLetterFaults tests that the letter ranges are well formed
 * and cover the main levels. The whole list is built during the call, so an exception in any pass
 * loses the findings of the others.
 */
using Quorvane.Game.Economy;
using Quorvane.Game.Levels;

namespace Quorvane.Content.Checks;

/// <summary>Whether a player who never pays can keep going, and whether the tables name only what exists.</summary>
public static class EconomyRules
{
    /// <summary>The price that the window before a level shows for the lightning.</summary>
    public const int LightningPrice = 175;

    /// <summary>From the city chests alone, with no advert watched and no gift, a hint every this many levels.</summary>
    const int LevelsPerHint = 2;

    static readonly EItemType[] Hints = [EItemType.Finger, EItemType.Bulb, EItemType.Lightning];

    public static IEnumerable<string> Faults(Tables tables, IReadOnlyCollection<int> levels) =>
        [.. PriceFaults(tables), .. ItemFaults(tables), .. RewardLetterFaults(tables, levels)];

    static IEnumerable<string> PriceFaults(Tables tables)
    {
        // ToDictionary throws on a repeated ID, so item IDs must be unique.
        var prices = tables.Of<ItemsResourceConfig>().ToDictionary(item => (EItemType)item.ID, item => item.Cost);
        // A missing row counts as a price of 0 and so fails here too.
        if (prices.GetValueOrDefault(EItemType.Lightning) != LightningPrice)
            yield return $"ItemsResourceConfig: the lightning must cost {LightningPrice}, as the window before a level says";
        // Hints without a price are left out, or they would win as the cheapest. DefaultIfEmpty
        // turns an empty sequence into 0, where Min alone would throw.
        var cheapest = Hints
            .Select(hint => prices.GetValueOrDefault(hint))
            .Where(price => price > 0)
            .DefaultIfEmpty()
            .Min();
        if (cheapest == 0)
        {
            // Stopping here also keeps the division below from dividing by zero.
            yield return "ItemsResourceConfig: no hint has a price";
            yield break;
        }

        // The first row of each ID is kept, so repeated reward IDs do not throw.
        var rewards = tables.Of<RewardConfig>().DistinctBy(reward => reward.ID).ToDictionary(reward => reward.ID);
        var cities = tables.Of<CityConfig>();
        foreach (var country in tables.Of<CountryConfig>().Where(country => country.CountryState))
        {
            var itsCities = cities.FindAll(city => city.ID >= country.StartCity && city.ID <= country.EndCity);
            // A reward counts once for each chest that gives it, and an ID without a row adds
            // nothing.
            var chests = (
                from city in itsCities
                from id in (int[])[city.Reward1ID, city.Reward2ID]
                where rewards.ContainsKey(id)
                select rewards[id]
            ).ToList();
            // Coins are pooled over the country and spent on the cheapest hint. With 350 coins, a
            // price of 50 and 3 hints given outright, this is 7 + 3 = 10.
            var hints =
                chests.Sum(chest => chest.CoinCount) / cheapest
                + chests.Sum(chest => chest.FingerCount + chest.BulbCount + chest.LightningCount);
            // Both ends count, so a city from level 10 to 18 has 9.
            var levelCount = itsCities.Sum(city => city.EndLevel - city.StartLevel + 1);
            // Ten hints cover 20 levels, and a country with 21 is reported.
            if (hints * LevelsPerHint < levelCount)
                yield return $"RewardConfig: the chests of {country.CountryName} pay for {hints} hints in {levelCount} levels";
        }
    }

    static IEnumerable<string> ItemFaults(Tables tables)
    {
        var known = tables.Of<ItemsResourceConfig>().Select(item => item.ID).ToHashSet();
        (string User, IEnumerable<int> Types)[] references =
        [
            (
                nameof(RewardConfig),
                tables.Of<RewardConfig>().Where(reward => reward.ADItemCount > 0).Select(reward => reward.ADItem)
            ),
            (nameof(IngameVideoRewardConfig), tables.Of<IngameVideoRewardConfig>().Select(prize => prize.RewardType)),
            ("the game", Enum.GetValues<EItemType>().Select(type => (int)type)),
        ];
        // Each user names a missing item once, however many of its rows refer to it.
        foreach (var (user, types) in references)
        foreach (var type in types.Distinct().Except(known))
            yield return $"ItemsResourceConfig: {user} needs the missing item {type}";
    }

    /// <summary>Every finished share of every main level must find its row, or solved words would send no letters.</summary>
    static IEnumerable<string> RewardLetterFaults(Tables tables, IReadOnlyCollection<int> levels)
    {
        var rows = tables.Of<ClassicFlyLetterConfig>();
        foreach (var row in rows)
        {
            // Reflection takes in every public text column, so a new one must also hold "min,max"
            // or be empty.
            var ranges = typeof(ClassicFlyLetterConfig)
                .GetProperties()
                .Where(property => property.PropertyType == typeof(string))
                .Select(property => (property.Name, Range: (string)property.GetValue(row)!));
            // An empty column is allowed, and sends no letters.
            foreach (var (name, range) in ranges.Where(range => range.Range != ""))
            {
                if (!ThemedPuzzleSystem.TryParseInt(range, out var min, out var max) || min < 0 || min > max)
                    yield return $"ClassicFlyLetterConfig: row {row.ID} has the {name} \"{range}\", not \"min,max\"";
            }
        }

        // Progress is tried at each whole number from 0 to 100, and one row must match both level
        // and progress. If level 7 lacks a row at 50 alone, it is still named, and just once.
        var uncovered = (
            from level in levels
            from progress in Enumerable.Range(0, 101)
            where
                !rows.Any(row =>
                    ThemedPuzzleSystem.IsInRange(row.LevelPosition, level)
                    && ThemedPuzzleSystem.IsInRange(row.LevelProgress, progress)
                )
            select level
        )
            .Distinct()
            .Order()
            .ToList();
        if (uncovered.Count > 0)
            yield return $"ClassicFlyLetterConfig: no row gives letters on the levels {string.Join(", ", uncovered)}";
    }
}
