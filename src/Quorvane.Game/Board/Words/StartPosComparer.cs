namespace Quorvane.Game.Board;

/// <summary>Orders squares as they are read: row by row, and each row from the left.</summary>
public sealed class StartPosComparer : IComparer<(int X, int Y)>
{
    public int Compare((int X, int Y) a, (int X, int Y) b) => a.Y != b.Y ? a.Y - b.Y : a.X - b.X;
}
