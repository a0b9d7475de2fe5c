/*
 * Checks two sets of content rules: that countries, cities, rewards and level files agree, and
 * that asset keys are found in source text. The journey test builds small tables from one row of
 * inputs, then expects either no fault or exactly one. A new case must therefore break a single
 * rule, or Assert.Single fails.
 */
using Quorvane.Content.Checks;
using Quorvane.Game.Economy;
using Quorvane.Game.Levels;

namespace Quorvane.Content.Tests;

public class TableRuleTests
{
    [Theory]
    [InlineData(null, 3, "1;1", 1, 4)]
    [InlineData("without a gap or an overlap", 2, "1;2", 1, 4)]
    [InlineData("must end on its last level", 3, "1;2", 1, 4)]
    [InlineData("CityConfig needs the missing row 7", 3, "1;1", 7, 4)]
    [InlineData("Main/4: the file is missing", 3, "1;1", 1, 3)]
    [InlineData("Main/5: no open city holds it", 3, "1;1", 1, 5)]
    public void The_journey_must_agree_with_levels_and_rewards(
        string? fault,
        int secondStart,
        string chests,
        int reward,
        int levelFiles
    )
    {
        // The sound case has cities on levels 1-2 and 3-4 in the open country, with four level
        // files. City 3 belongs to a country whose CountryState is left unset, so a file for level
        // 5 counts as held by no open city.
        var tables = new Tables([
            new CountryConfig
            {
                ID = 1,
                CountryState = true,
                StartCity = 1,
                EndCity = 2,
            },
            new CountryConfig
            {
                ID = 2,
                StartCity = 3,
                EndCity = 3,
            },
            City(1, 1, 2, "1;1", 1),
            City(2, secondStart, 4, chests, reward),
            City(3, 5, 6, "1;1", 1),
            .. TableRules.BuiltInRewards.Append(1).Select(id => new RewardConfig { ID = id }),
        ]);

        // In the overlap case the second city covers levels 2-4, so its chests become 1;2 to add
        // up to three levels and raise no second fault.
        var faults = TableRules.Faults(tables, [.. Enumerable.Range(1, levelFiles)]);

        if (fault is null)
            Assert.Empty(faults);
        else
            Assert.Contains(fault, Assert.Single(faults));
    }

    /// <summary>
    /// An interpolated path or a variable icon name yields no key, while a literal icon name such
    /// as zoom becomes Icons/zoom.svg. The same word passed to Kit.Text is ignored.
    /// </summary>
    [Fact]
    public void Only_whole_keys_are_taken_from_code() =>
        Assert.Equal(
            ["Game/win.wav", "Icons/coin.svg", "Home/HomeUI.prefab", "Icons/zoom.svg"],
            AssetKeys.InCode(
                """Play("Game/win.wav"); Show("Icons/coin.svg", $"Icons/{name}.svg", "Home/HomeUI.prefab");"""
                    + """Kit.Icon("Icon", "zoom", 26); Kit.Icon("Icon", icon, 26); Kit.Text("Text", "zoom", 30);"""
            )
        );

    static CityConfig City(int id, int start, int end, string chests, int reward) =>
        new()
        {
            ID = id,
            StartLevel = start,
            EndLevel = end,
            Subsection = chests,
            Reward1ID = 1,
            Reward2ID = reward,
        };
}
