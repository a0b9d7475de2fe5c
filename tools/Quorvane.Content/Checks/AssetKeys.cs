using System.Text.RegularExpressions;
using Quorvane.Content.Levels;
using Quorvane.Game.Levels;

namespace Quorvane.Content.Checks;

/// <summary>Finds the keys of the files that the game will ask for, each with the place that names it.</summary>
public static partial class AssetKeys
{
    public static IEnumerable<(string Place, string Key)> InLevels(IEnumerable<LevelFile> files) =>
        from file in files
        from picture in file.Level.Questions.Select(question => question.SpriteName).Append(file.Level.ThemeImage)
        where !string.IsNullOrEmpty(picture)
        select (file.Name, $"CardImage/{picture}");

    public static IEnumerable<(string Place, string Key)> InTables(Tables tables) =>
        [
            .. tables.Of<CityConfig>().Select(city => (nameof(CityConfig), $"CardImage/{city.CityPic}")),
            .. tables
                .Of<CountryConfig>()
                .Select(country => (nameof(CountryConfig), $"HomePic/{country.CountryBigPic}")),
            .. tables
                .Of<CountryConfig>()
                .Select(country => (nameof(CountryConfig), $"HomePic/{country.CountrySmallPic}")),
        ];

    public static IEnumerable<(string Place, string Key)> InSources(string folder) =>
        from path in Directory.GetFiles(folder, "*.cs", SearchOption.AllDirectories).Order()
        from key in InCode(File.ReadAllText(path))
        select (path, key);

    /// <summary>The sound, picture and table keys that code spells out in full. Views are templates and have no file.</summary>
    public static IEnumerable<string> InCode(string code) =>
        KeyLiteral().Matches(code).Select(match => match.Groups[1].Value);

    [GeneratedRegex(
        """
            "(\w+/[\w -]+\.(?:wav|mp3|svg|json))"
            """
    )]
    private static partial Regex KeyLiteral();
}
