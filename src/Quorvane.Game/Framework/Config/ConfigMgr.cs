using System.Collections;

namespace Quorvane.Game.Framework;

/// <summary>The game's design tables and its remote values.</summary>
public static partial class ConfigMgr
{
    sealed class State
    {
        public readonly Dictionary<Type, IList> Tables = [];
        public IReadOnlyDictionary<string, string> RemoteValues = remoteDefine;
        public Action? RemoteConfigActivated;
        public bool Inited;
    }

    static State Now => Run.State<State>();

    /// <summary>Loads every table, failing on one that is missing or broken, then applies the remote values.</summary>
    public static async Task Init()
    {
        if (Now.Inited)
            return;
        Now.Inited = true;
        ReportMgr.LogMoreABTest(TagKey.Item, "ItemPriceTest");
        await Task.WhenAll(ConfigTable.All.Select(Load));
        Remote.SetDefaults(remoteDefine);
        ChangeConfig(online: false);
        FetchAndActivate();
    }

    /// <summary>The shared rows of a table, or null before it is loaded.</summary>
    public static List<T>? GetAll<T>() => (List<T>?)Now.Tables.GetValueOrDefault(typeof(T));

    /// <summary>The same, for a caller that keeps what it gets: an empty table is null too.</summary>
    public static List<T>? GetAllOrNull<T>() => GetAll<T>() is { Count: > 0 } rows ? rows : null;

    static async Task Load(ConfigTable table)
    {
        var key = table.AssetKey(PlatformUtil.ContentRegion, TagMgr.ItemGroup);
        var file = AssetStore.FileOf(key) ?? key;
        var text = await ResMgr.LoadAsync<string>(key) ?? throw new StartupException($"The table {file} is missing.");
        Now.Tables[table.RowType] = table.Parse(text, file);
    }
}
