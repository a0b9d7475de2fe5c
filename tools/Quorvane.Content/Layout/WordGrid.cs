/*
 * Keeps a crossword grid in two forms that must agree: a flat array of letters and the list of
 * placements that wrote them. Add updates both without checking anything, so callers ask Fits
 * first, as GridSearch does. Fits and Runs read the letters, while crossings, islands and trimming
 * are worked out from the placements.
 */
namespace Quorvane.Content.Layout;

/// <summary>A rectangle of squares with words written into it.</summary>
public sealed class WordGrid(int columns, int rows)
{
    public const char Blank = '.';

    /// <summary>
    /// Stored row by row: with 9 columns, column 3 of row 2 is at 2 * 9 + 3 = 21.
    /// </summary>
    readonly char[] letters = new string(Blank, columns * rows).ToCharArray();
    readonly List<Placement> words = [];

    public int Columns => columns;
    public int Rows => rows;
    public IReadOnlyList<Placement> Words => words;
    /// <summary>
    /// Each crossing has exactly one down word, so summing over the downs counts it once.
    /// </summary>
    public int Crossings => words.Where(word => word.IsDown).Sum(CrossingsOf);

    /// <summary>
    /// A square outside the grid reads as blank, which lets callers look past the edges without
    /// bounds checks.
    /// </summary>
    public char this[(int Column, int Row) square] =>
        Holds(square) ? letters[square.Row * columns + square.Column] : Blank;

    /// <summary>
    /// A view of the live letters, not a copy, so a later Add shows through it.
    /// </summary>
    public ReadOnlySpan<char> Row(int row) => letters.AsSpan(row * columns, columns);

    public int CrossingsOf(Placement word) => words.Count(word.Crosses);

    public void Add(Placement word)
    {
        words.Add(word);
        for (var i = 0; i < word.Word.Length; i++)
        {
            var (column, row) = word.Square(i);
            letters[row * columns + column] = word.Word[i];
        }
    }

    /// <summary>Whether the word agrees with its crossings and would spell nothing else by touching a neighbour.</summary>
    public bool Fits(Placement word)
    {
        var length = word.Word.Length;
        // The word is a straight line, so if both ends are inside, so is the rest.
        if (!Holds(word.Square(0)) || !Holds(word.Square(length - 1)))
            return false;
        // A letter just before or after would make the word read longer than it is.
        if (this[word.Square(-1)] != Blank || this[word.Square(length)] != Blank)
            return false;

        var (sideX, sideY) = word.IsDown ? (1, 0) : (0, 1);
        for (var i = 0; i < length; i++)
        {
            var (x, y) = word.Square(i);
            // An empty square needs blank neighbours on both sides, or the new letter would start
            // a stray run crosswise. A filled one must hold the same letter and be followed by a
            // blank, so the word cannot lie along another in its own direction.
            var fits =
                this[(x, y)] == Blank
                    ? this[(x - sideX, y - sideY)] == Blank && this[(x + sideX, y + sideY)] == Blank
                    : this[(x, y)] == word.Word[i] && this[word.Square(i + 1)] == Blank;
            if (!fits)
                return false;
        }
        return true;
    }

    /// <summary>The number of groups of words that no crossing joins; a finished grid has one.</summary>
    public int Islands()
    {
        var islands = 0;
        var unreached = words.ToList();
        while (unreached.Count > 0)
        {
            islands++;
            Reach(unreached[0]);
        }
        return islands;

        void Reach(Placement word)
        {
            // Removing a word before following its crossings ends the recursion on loops. FindAll
            // returns a separate list, so words may be gone by their turn; Remove then gives false
            // and they are skipped.
            if (unreached.Remove(word))
                unreached.FindAll(word.Crosses).ForEach(Reach);
        }
    }

    /// <summary>Every run of two or more letters, as a player would read it off the board.</summary>
    public IEnumerable<Placement> Runs() =>
        from row in Enumerable.Range(0, rows)
        from column in Enumerable.Range(0, columns)
        from isDown in (bool[])[false, true]
        let start = new Placement("", column, row, isDown)
        where this[start.Square(-1)] == Blank
        let run = string.Concat(
            Enumerable.InfiniteSequence(0, 1).Select(i => this[start.Square(i)]).TakeWhile(letter => letter != Blank)
        )
        where run.Length > 1
        select start with
        {
            Word = run,
        };

    /// <summary>The same words without empty rows or columns around them.</summary>
    public WordGrid Trimmed()
    {
        // Min throws on a grid without words, so at least one must have been added. If the
        // leftmost column is 2 and the furthest end is 7, the new width is 7 - 2 + 1 = 6.
        var (left, top) = (words.Min(word => word.Column), words.Min(word => word.Row));
        var ends = words.ConvertAll(word => word.Square(word.Word.Length - 1));
        var trimmed = new WordGrid(ends.Max(end => end.Column) - left + 1, ends.Max(end => end.Row) - top + 1);
        words.ForEach(word => trimmed.Add(word with { Column = word.Column - left, Row = word.Row - top }));
        return trimmed;
    }

    public override string ToString() => string.Join('\n', letters.Chunk(columns).Select(row => string.Join(' ', row)));

    bool Holds((int Column, int Row) square) =>
        square.Column >= 0 && square.Column < columns && square.Row >= 0 && square.Row < rows;
}
