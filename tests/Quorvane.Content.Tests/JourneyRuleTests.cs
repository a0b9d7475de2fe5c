/*
 * Checks the table and economy rules against small made-up tables. Travels turns a few short
 * strings and numbers into a full set of linked rows, which then go to TableRules or EconomyRules.
 * A case with a null fault must give no faults at all; the others need a line that contains the
 * given text, and may give further lines.
 */
using Quorvane.Content.Checks;
using Quorvane.Game.Economy;
using Quorvane.Game.Levels;

namespace Quorvane.Content.Tests;

public class JourneyRuleTests
{
    /// <summary>
    /// Two countries of two cities of two levels make 8 levels. The one-city country that closes
    /// the travels is not counted here, so the sound case lists five cities, not four.
    /// </summary>
    static readonly Journey Small = new(Countries: 2, CitiesPerCountry: 2, LevelsPerCity: 2);

    [Theory]
    [InlineData(null, "2 2", "2 2 2 2 2", true)]
    [InlineData("Country 2 must have 2 cities", "2 1", "2 2 2 2", true)]
    [InlineData("City 3 must have 2 levels", "2 2", "2 2 3 2 2", true)]
    [InlineData("must have one city", "2 2", "2 2 2 2 2 2", true)]
    [InlineData("then one that is coming soon", "2 2", "2 2 2 2 2", false)]
    public void The_travels_have_the_shape_of_the_game(string? fault, string openCities, string cityLevels, bool last)
    {
        var tables = Travels(openCities, cityLevels, lastIsComingSoon: last);
        // The last city is left out, as it stands for the one coming soon: five cities of 2 levels
        // give the level numbers 1 to 8. With 3 levels in city 3 they run to 9, so the list still
        // matches the tables.
        var levels = tables.Of<CityConfig>().SkipLast(1).Sum(city => city.EndLevel - city.StartLevel + 1);

        var faults = TableRules.Faults(tables, [.. Enumerable.Range(1, levels)], Small).ToList();

        if (fault is null)
            Assert.Empty(faults);
        else
            Assert.Contains(faults, line => line.Contains(fault));
    }

    /// <summary>
    /// Each failing case changes one value of the sound first case, so its fault can be traced to
    /// that value. Letters on "1,6" leave out levels 7 and 8, "7,5" runs backwards, and 99 is an
    /// item without a row.
    /// </summary>
    [Theory]
    [InlineData(null, 175, 100, "1,8", 10)]
    [InlineData("the lightning must cost 175", 150, 100, "1,8", 10)]
    [InlineData("pay for 1 hints in 4 levels", 175, 20, "1,8", 10)]
    [InlineData("no row gives letters on the levels 7, 8", 175, 100, "1,6", 10)]
    [InlineData("HorizonQuestionLength3 \"7,5\"", 175, 100, "1,8", 10, "7,5")]
    [InlineData("RewardConfig needs the missing item 99", 175, 100, "1,8", 99)]
    public void A_player_who_never_pays_can_afford_hints(
        string? fault,
        int lightningPrice,
        int chestCoins,
        string letterLevels,
        int advertItem,
        string letterRange = "1,2"
    )
    {
        var tables = Travels(
            "2 2",
            "2 2 2 2 2",
            lastIsComingSoon: true,
            chestCoins,
            lightningPrice,
            advertItem,
            letterLevels,
            letterRange
        );

        // Levels 1 to 8 fill the four open cities; 9 and 10 belong to the last one.
        var faults = EconomyRules.Faults(tables, [.. Enumerable.Range(1, 8)]).ToList();

        if (fault is null)
            Assert.Empty(faults);
        else
            Assert.Contains(faults, line => line.Contains(fault));
    }

    /// <summary>Open countries of the given numbers of cities, then a last one; cities of the given numbers of levels.</summary>
    static Tables Travels(
        string openCities,
        string cityLevels,
        bool lastIsComingSoon,
        int chestCoins = 100,
        int lightningPrice = 175,
        int advertItem = 10,
        string letterLevels = "1,8",
        string letterRange = "1,2"
    )
    {
        var sizes = openCities.Split(' ').Select(int.Parse).ToList();
        var cities = cityLevels.Split(' ').Select(int.Parse).ToList();
        // Cities that openCities does not claim go to the last country: 5 less 2 + 2 leaves 1.
        // With none left over, that country would end before it starts.
        sizes.Add(cities.Count - sizes.Sum());
        // Numbers start at 1 and run on without gaps: sizes 2, 2, 1 give the first cities 1, 3, 5.
        var firstCities = sizes.Select((_, i) => sizes[..i].Sum() + 1).ToList();
        var firstLevels = cities.Select((_, i) => cities[..i].Sum() + 1).ToList();
        // Both rewards of every city are row 1, so chestCoins sets what they pay. The parts of a
        // Subsection add up to the city's levels: 3 levels give "1;2".
        return new([
            .. sizes.Select(
                (size, i) =>
                    new CountryConfig
                    {
                        ID = i + 1,
                        CountryName = $"Country {i + 1}",
                        CountryState = i < sizes.Count - 1 || !lastIsComingSoon,
                        StartCity = firstCities[i],
                        EndCity = firstCities[i] + size - 1,
                    }
            ),
            .. cities.Select(
                (levels, i) =>
                    new CityConfig
                    {
                        ID = i + 1,
                        CityName = $"City {i + 1}",
                        Subsection = $"1;{levels - 1}",
                        Reward1ID = 1,
                        Reward2ID = 1,
                        StartLevel = firstLevels[i],
                        EndLevel = firstLevels[i] + levels - 1,
                    }
            ),
            .. TableRules.BuiltInRewards.Select(id => new RewardConfig { ID = id }),
            new RewardConfig
            {
                ID = 1,
                CoinCount = chestCoins,
                ADItem = advertItem,
                ADItemCount = 1,
            },
            .. Enum.GetValues<EItemType>()
                .Select(type => new ItemsResourceConfig
                {
                    ID = (int)type,
                    Cost = type switch
                    {
                        EItemType.Finger => 50,
                        EItemType.Lightning => lightningPrice,
                        _ => 0,
                    },
                }),
            new ClassicFlyLetterConfig
            {
                ID = 1,
                LevelPosition = letterLevels,
                LevelProgress = "0,100",
                HorizonQuestionLength3 = letterRange,
            },
        ]);
    }
}
