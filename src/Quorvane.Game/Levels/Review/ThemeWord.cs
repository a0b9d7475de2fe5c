/*
 * Sorts a level's theme words by length and deals them as chips into the rows that Template builds
 * hidden, showing a row once it gets a chip. RowsFor does the wrapping from lengths alone, without
 * touching nodes.
 */
namespace Quorvane.Game.Levels;

/// <summary>A level's theme words as chips in a few rows, shortest first.</summary>
public sealed class ThemeWord : Component
{
    const int RowCount = 4;
    const int LettersInRow = 21;
    const int LettersBetweenChips = 2;

    /// <summary>The row of each chip, given the lengths of the words in order.</summary>
    public static IEnumerable<int> RowsFor(IEnumerable<int> lengths)
    {
        // Lengths 5, 6, 7 give rows 0, 0, 1: the row stands at 7, then 15 with the gaps, and 15 +
        // 7 is not below 21.
        var (row, used) = (0, 0);
        foreach (var length in lengths)
        {
            (row, used) = used + length < LettersInRow ? (row, used + length + LettersBetweenChips) : (row + 1, length);
            yield return row;
        }
    }

    public void SetData(List<string> list)
    {
        // Emptying and hiding the rows first lets SetData run again without old chips.
        foreach (var row in Node.Children)
            row.Hidden().DestroyChildren();
        var answers = list.OrderBy(answer => answer.Length).ToList();
        foreach (var (answer, index) in answers.Zip(RowsFor(answers.Select(answer => answer.Length))))
        {
            if (Node.Children.ElementAtOrDefault(index) is not { } row)
            {
                // Row numbers only grow, so once the rows run out, this word and the longer ones
                // after it get no chip.
                Logger.LogError("ThemeWord.SetItemListInfo has error!");
                continue;
            }
            row.Active = true;
            ResMgr.InstantiateWaitForCompletion(ThemeAnswerItem.Key, row).Get<ThemeAnswerItem>().SetData(answer);
        }
    }

    public static Node Template(string name) =>
        Kit.Column(name, 14, [.. Enumerable.Range(0, RowCount).Select(i => Kit.Row($"Row_{i}", 14).Hidden())])
            .With(new ThemeWord());
}
