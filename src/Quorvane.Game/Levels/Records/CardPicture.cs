namespace Quorvane.Game.Levels;

/// <summary>A picture that a level names, held while the level is played.</summary>
sealed class CardPicture
{
    public Sprite? Sprite { get; private set; }

    public static bool Exists(string name) => ResMgr.AddressableResourceExists(KeyOf(name));

    public bool Load(string? name) => (Sprite = AssetStore.Load<Sprite>(KeyOf(name))) is not null;

    public void Release() => Sprite = null;

    static string KeyOf(string? name) => $"CardImage/{name}";
}
