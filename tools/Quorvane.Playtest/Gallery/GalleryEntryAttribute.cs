using System.Reflection;

namespace Quorvane.Playtest;

/// <summary>
/// Marks a <c>static void Name(GameDriver game)</c> that puts a page or window on the screen of a fresh game. The
/// picture is named after the method. An entry that needs a setup of its own takes a <see cref="GameSetup"/> instead,
/// and returns the driver that it starts from a copy of it.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class GalleryEntryAttribute : Attribute
{
    /// <summary>How long the screen is given to come to rest before its picture is taken.</summary>
    public double Seconds { get; init; } = 1.5;

    public static IEnumerable<string> Names => Entries.Select(entry => entry.Name).Order();

    static IEnumerable<MethodInfo> Entries =>
        from type in typeof(GalleryEntryAttribute).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        where method.IsDefined(typeof(GalleryEntryAttribute))
        select method;

    /// <summary>Starts a game, brings it to the entry's screen and lets <paramref name="look"/> at it.</summary>
    public static void Show(string name, GameSetup setup, Action<GameDriver> look)
    {
        var entry = Entries.Single(it => it.Name == name);
        var startsItself = entry.ReturnType == typeof(GameDriver);
        using var game = startsItself
            ? entry.CreateDelegate<Func<GameSetup, GameDriver>>()(setup)
            : GameDriver.Start(setup).Started();
        if (!startsItself)
            entry.CreateDelegate<Action<GameDriver>>()(game);
        game.Wait(entry.GetCustomAttribute<GalleryEntryAttribute>()!.Seconds);
        look(game);
    }
}
