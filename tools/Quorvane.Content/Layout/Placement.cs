namespace Quorvane.Content.Layout;

/// <summary>A word on a grid, by the column and row of its first letter, counted from 0.</summary>
public readonly record struct Placement(string Word, int Column, int Row, bool IsDown)
{
    /// <summary>The square of a letter; -1 and the word's length give the squares just outside it.</summary>
    public (int Column, int Row) Square(int letter) => IsDown ? (Column, Row + letter) : (Column + letter, Row);

    public bool Crosses(Placement other)
    {
        var (down, across) = IsDown ? (this, other) : (other, this);
        return IsDown != other.IsDown
            && down.Column >= across.Column
            && down.Column < across.Column + across.Word.Length
            && across.Row >= down.Row
            && across.Row < down.Row + down.Word.Length;
    }
}
