global using static Quorvane.Game.Tests.Shorthand;

namespace Quorvane.Game.Tests;

/// <summary>Short names, known in every test, for the parts of the running game that tests look at most.</summary>
static class Shorthand
{
    public static ThemedPuzzleSystem Puzzles => SystemManager.ThemedPuzzleSystem;
    public static LocalData Local => DataMgr.localData;
    public static DocumentFile Cloud => Run.Get<DocumentFile>();
    public static int Coins => Owned(EItemType.Coin);

    public static int Owned(EItemType item) => ItemMgr.GetItemCountByType(item);
}
