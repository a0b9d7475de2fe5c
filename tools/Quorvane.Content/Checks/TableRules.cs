/*
 * Gathers faults in the design tables as lines of text; an empty result means these checks found
 * nothing wrong. Faults joins three groups: how countries, cities and level files fit together,
 * how the travels match a wanted Journey when one is given, and whether the rewards referred to
 * exist. The first two expand the start and end numbers of a row through Cities and Levels, so
 * both rest on the inclusive ranges that Between makes. The groups run independently, so one bad
 * row can show up in several lines.
 */
using Quorvane.Game.Daily;
using Quorvane.Game.Economy;
using Quorvane.Game.Levels;

namespace Quorvane.Content.Checks;

/// <summary>Checks the tables against each other and against the main levels that exist.</summary>
public static class TableRules
{
    /// <summary>The rewards that the game asks for by number: sign-in, travel funds, welcome back and new player.</summary>
    public static IReadOnlyList<int> BuiltInRewards { get; } = [5001, 6001, 8001, 9004, 9005];

    /// <param name="journey">The shape that the travels must have; null leaves it free.</param>
    public static IEnumerable<string> Faults(Tables tables, IReadOnlyCollection<int> levels, Journey? journey = null) =>
        [
            .. JourneyFaults(tables.Of<CountryConfig>(), tables.Of<CityConfig>(), levels),
            .. journey is null ? [] : ShapeFaults(tables.Of<CountryConfig>(), tables.Of<CityConfig>(), journey),
            .. RewardFaults(tables),
        ];

    static IEnumerable<string> JourneyFaults(
        List<CountryConfig> countries,
        List<CityConfig> cities,
        IReadOnlyCollection<int> levels
    )
    {
        // The screens find a row by its position, and progress simply counts upwards.
        if (!CountsFromOne(countries.Select(country => country.ID)))
            yield return "CountryConfig: the ids must count up from 1";
        // City ids are compared in table order, so rows that hold the right ids but are shuffled
        // still fail.
        if (!CountsFromOne(cities.Select(city => city.ID)))
            yield return "CityConfig: the ids must count up from 1";
        // Expands each country's range and joins them in order: 1-3 and 4-6 give 1 to 6, which
        // must equal the city ids exactly. A gap, an overlap or a swapped country breaks the
        // match.
        if (!countries.SelectMany(Cities).SequenceEqual(cities.Select(city => city.ID)))
            yield return "CountryConfig: the countries must hold every city once, in order";
        // The pattern needs at least two rows, so an empty table or a lone country is reported
        // here too.
        if (countries is not [{ CountryState: true }, .., { CountryState: false }])
            yield return "CountryConfig: the journey must start in an open country and end at one that is coming soon";

        // Stops at the first country that is not open; an open country after it adds no cities
        // here.
        var openIds = countries.TakeWhile(country => country.CountryState).SelectMany(Cities).ToHashSet();
        var open = cities.FindAll(city => openIds.Contains(city.ID));
        var journey = open.SelectMany(Levels).ToList();
        // An empty list passes this test, but then each level file is reported below as held by no
        // open city.
        if (!CountsFromOne(journey))
            yield return "CityConfig: the levels must count up from 1 without a gap or an overlap";
        // Except compares as sets, so a level that two cities share is reported missing only once.
        foreach (var level in journey.Except(levels))
            yield return $"Main/{level}: the file is missing";
        foreach (var level in levels.Except(journey))
            yield return $"Main/{level}: no open city holds it";
        foreach (var city in cities.Where(city => !ChestsFit(city)))
            yield return $"CityConfig: the chests \"{city.Subsection}\" of {city.CityName} must end on its last level";
    }

    /// <summary>The last chest and the window of the country to come must both be reachable.</summary>
    static IEnumerable<string> ShapeFaults(List<CountryConfig> countries, List<CityConfig> cities, Journey journey)
    {
        var open = countries.FindAll(country => country.CountryState);
        // With 5 countries wanted, there must be 6 rows, 5 of them open and the last closed, which
        // leaves only the first five to be open. The count is tested first, so an empty table
        // never reaches the index from the end.
        if (countries.Count != journey.Countries + 1 || open.Count != journey.Countries || countries[^1].CountryState)
            yield return $"CountryConfig: there must be {journey.Countries} open countries, then one that is coming soon";
        foreach (var country in open.Where(country => Cities(country).Count() != journey.CitiesPerCountry))
            yield return $"CountryConfig: {country.CountryName} must have {journey.CitiesPerCountry} cities";
        // Skipped when the last country is open, since the check above has already reported that.
        if (countries is [.., { CountryState: false } last] && Cities(last).Count() != 1)
            yield return $"CountryConfig: {last.CountryName}, which is coming soon, must have one city";
        foreach (var city in cities.Where(city => Levels(city).Count() != journey.LevelsPerCity))
            yield return $"CityConfig: {city.CityName} must have {journey.LevelsPerCity} levels";
    }

    static IEnumerable<string> RewardFaults(Tables tables)
    {
        // Maps each reward id to its number of rows: the counts reveal duplicates, and the keys
        // serve as the set of ids that exist.
        var rewards = tables.Of<RewardConfig>().CountBy(reward => reward.ID).ToDictionary();
        (string User, IEnumerable<int> Ids)[] references =
        [
            (nameof(CityConfig), tables.Of<CityConfig>().SelectMany(city => (int[])[city.Reward1ID, city.Reward2ID])),
            (nameof(PlayerSignConfig), tables.Of<PlayerSignConfig>().Select(day => day.RewardId)),
            (nameof(DailyRewardConfig), tables.Of<DailyRewardConfig>().Select(box => box.RewardID)),
            (nameof(ADConfig), tables.Of<ADConfig>().Select(advert => advert.RewardID).Where(id => id != 0)),
            ("the game", BuiltInRewards),
        ];
        foreach (var (id, count) in rewards.Where(reward => reward.Value > 1))
            yield return $"RewardConfig: {count} rows have the id {id}";
        // Except also drops repeats, so each user names a missing id once, however many of its
        // rows refer to it. Adverts with the id 0 were filtered out above and need no reward row.
        foreach (var (user, ids) in references)
        foreach (var id in ids.Except(rewards.Keys))
            yield return $"RewardConfig: {user} needs the missing row {id}";
    }

    /// <summary>
    /// The second number counts on from the first chest, not from the start of the city: "3;5" fits
    /// a city of 8 levels because 3 + 5 = 8. Exactly two numbers above zero are needed, so "8" or
    /// "3;5;" fails.
    /// </summary>
    static bool ChestsFit(CityConfig city) =>
        city.Subsection.Split(';') is [var first, var second]
        && int.TryParse(first, out var a)
        && int.TryParse(second, out var b)
        && Math.Min(a, b) > 0
        && a + b == Levels(city).Count();

    static IEnumerable<int> Cities(CountryConfig country) => Between(country.StartCity, country.EndCity);

    static IEnumerable<int> Levels(CityConfig city) => Between(city.StartLevel, city.EndLevel);

    /// <summary>
    /// Both ends are included, so 4 and 6 give 4, 5, 6. A last number below the first gives an
    /// empty range, where Enumerable.Range would throw on a negative count.
    /// </summary>
    static IEnumerable<int> Between(int first, int last) => Enumerable.Range(first, Math.Max(0, last - first + 1));

    /// <summary>
    /// Compares each id with its position plus one: 1, 2, 3 passes, while 1, 3 fails because 3
    /// stands where 2 should. An empty sequence passes.
    /// </summary>
    static bool CountsFromOne(IEnumerable<int> ids) => ids.Index().All(id => id.Item == id.Index + 1);
}
