using System.Text.RegularExpressions;
using Quorvane.Content.Levels;
using Quorvane.Game.Framework;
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
        where Path.GetFileNameWithoutExtension(path) != nameof(ViewConst)
        from key in InCode(File.ReadAllText(path))
        select (path, key);

    /// <summary>The keys that code spells out in full, and the icons that it names to the Kit.</summary>
    public static IEnumerable<string> InCode(string code) =>
        [
            .. KeyLiteral().Matches(code).Select(match => match.Groups[1].Value),
            .. IconName().Matches(code).Select(match => $"Icons/{match.Groups[1].Value}.svg"),
        ];

    /// <summary>Keys with nothing behind them: no template for a view, no file for anything else.</summary>
    public static IEnumerable<string> Missing(IEnumerable<(string Place, string Key)> uses, AssetCatalogue catalogue) =>
        from use in uses
        where !ViewAttribute.TemplatesIn(typeof(ViewConst).Assembly).ContainsKey(use.Key)
        where catalogue.Resolve(use.Key) is null
        select $"{use.Place}: {use.Key} has no asset";

    /// <summary>Where the reference list and the views and sounds that the code names disagree.</summary>
    public static IEnumerable<string> Unlisted(IEnumerable<(string Place, string Key)> inSources)
    {
        var named = inSources
            .Select(use => use.Key)
            .Where(key => Path.GetExtension(key) is not (".svg" or ".json"))
            .ToList();
        var listed = typeof(ViewConst).GetFields().Select(field => (string)field.GetRawConstantValue()!).ToList();
        return
        [
            .. named.Except(listed).Select(key => $"{nameof(ViewConst)}: {key} is not listed"),
            .. listed.Except(named).Select(key => $"{nameof(ViewConst)}: {key} is listed and not used"),
        ];
    }

    [GeneratedRegex(
        """
            "(\w+/[\w -]+\.(?:prefab|wav|mp3|mixer|svg|json))"
            """
    )]
    private static partial Regex KeyLiteral();

    [GeneratedRegex("""\bIcon(?:Button)?\(\s*"[^"]*",\s*"(\w+)"[,)]""")]
    private static partial Regex IconName();
}
