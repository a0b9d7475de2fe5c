namespace Quorvane.Game.Framework;

/// <summary>The A/B tests.</summary>
public enum TagKey
{
    Level = 0,
    Item = 1,
}

/// <summary>The groups of an A/B test.</summary>
public enum TagGroup
{
    A = 0,
    B = 1,
    Default = 2,
}

/// <summary>Puts the player in a group of each A/B test and remembers it on the device.</summary>
public static class TagMgr
{
    sealed class State
    {
        public readonly ObjectPrefData<Dictionary<TagKey, TagGroup>> Groups = new("LocalData.TagDic", []);
    }

    static ObjectPrefData<Dictionary<TagKey, TagGroup>> tagDic => Run.State<State>().Groups;

    public static TagGroup ItemGroup => GetGroup(TagKey.Item);

    public static TagGroup GetGroup(TagKey key, bool useId = false)
    {
        // The item test is settled: everybody reads the A tables.
        if (key == TagKey.Item)
            return TagGroup.A;
        if (!tagDic.Value.ContainsKey(key))
            SetGroup(key, GenerateRandomGroup(useId));
        return tagDic.Value[key];
    }

    public static void SetGroup(TagKey key, TagGroup group)
    {
        tagDic.Value[key] = group;
        tagDic.Save();
    }

    public static TagGroup GenerateRandomGroup(bool useId) =>
        (TagGroup)(useId && PlatformUtil.UserID is [.., var last] ? last & 1 : Rng.Range(0, 2));
}
