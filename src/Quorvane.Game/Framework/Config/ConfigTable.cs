using System.Collections;
using Newtonsoft.Json;

namespace Quorvane.Game.Framework;

/// <summary>One design table: its row type, where it is found and whether a remote value may replace it.</summary>
public sealed record ConfigTable(Type RowType, bool IsRegional = false, bool IsRemote = false)
{
    public static IReadOnlyList<ConfigTable> All { get; } =
    [
        new(typeof(CityConfig), IsRegional: true),
        new(typeof(CountryConfig), IsRegional: true),
        new(typeof(ADConfig), IsRemote: true),
        new(typeof(FlyLetterConfig), IsRemote: true),
        new(typeof(IAPProductConfig)),
        new(typeof(ItemsResourceConfig)),
        new(typeof(PlayerSignConfig)),
        new(typeof(RewardConfig)),
        new(typeof(DailyRewardConfig)),
        new(typeof(ClassicFlyLetterConfig), IsRemote: true),
        new(typeof(IngameVideoRewardConfig)),
    ];

    public string RemoteKey => RowType.Name;

    public string AssetKey(string region, TagGroup group)
    {
        var name = IsRegional
            ? $"{RowType.Name}_{Const.Platform}_{region}_{group}"
            : $"{Const.Platform}_{RowType.Name}_{group}";
        return $"Config/{name.ToLowerInvariant()}.json";
    }

    /// <summary>Reads a JSON array of rows. The error names <paramref name="source"/>.</summary>
    public IList Parse(string json, string source)
    {
        try
        {
            var rows = (IList?)JsonConvert.DeserializeObject(json, typeof(List<>).MakeGenericType(RowType));
            if (rows is null || rows.Contains(null))
                throw new JsonException("It is not an array of rows.");
            // The regional tables are the journey: any other may be empty, but the player must stand somewhere.
            return IsRegional && rows.Count == 0 ? throw new JsonException("It has no rows.") : rows;
        }
        catch (Exception e)
        {
            throw new StartupException($"The table {source} is broken: {e.Message}", e);
        }
    }
}
