using Quorvane.Content.Levels;

namespace Quorvane.Content.Checks;

/// <summary>What each country of the journey must hold, so that variety and difficulty come evenly.</summary>
public static class SpreadRules
{
    public static IEnumerable<string> Faults(IReadOnlyList<LevelFile> files, Journey journey)
    {
        var main = files.Where(file => !file.IsDaily).OrderBy(file => file.Number).ToList();
        var countries = main.Chunk(journey.LevelsPerCountry).ToList();
        foreach (var (what, wanted, count) in CollectionRules.Quotas)
        {
            // Each country has at least half its fair share.
            var least = wanted / journey.Countries / 2;
            foreach (var country in countries.Where(country => count(country) < least))
                yield return $"Main/{country[0].Number}-{country[^1].Number}: they have {count(country)} {what}, not the {least} wanted";
        }

        var cities = main.Chunk(journey.LevelsPerCity).ToList();
        foreach (var (_, city) in cities.Zip(cities.Skip(1)).Where(pair => Words(pair.Second) < Words(pair.First)))
            yield return $"Main/{city[0].Number}-{city[^1].Number}: they have fewer words than the levels before them";
    }

    static double Words(LevelFile[] city) => city.Average(file => file.Level.Questions.Count);
}
