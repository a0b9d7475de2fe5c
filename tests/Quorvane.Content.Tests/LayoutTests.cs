/*
 * Runs the grid search on one fixed request and reads the draft back from its JSON, so that the
 * written text is what gets checked.
 */
using Newtonsoft.Json;
using Quorvane.Content.Checks;
using Quorvane.Content.Layout;
using Quorvane.Game.Levels;

namespace Quorvane.Content.Tests;

public class LayoutTests
{
    static readonly string[] Theme = ["ice-cream", "cone", "sundae", "scoop", "wafer", "sorbet"];

    static readonly LayoutRequest Request = new(
        Columns: 9,
        Rows: 8,
        Downs: 4,
        Acrosses: 4,
        [.. Theme.Select(LevelDraft.Letters)],
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Layout", "fill.txt")).ToUpperInvariant().Split()
    )
    {
        Featured = ["ICECREAM"],
    };

    [Theory, InlineData(1), InlineData(2), InlineData(3)]
    public void A_draft_is_a_proper_board_and_its_seed_repeats_it(int seed)
    {
        var draft = Draft(seed);
        var level = JsonConvert.DeserializeObject<ThemedPuzzleLevel>(draft)!;

        Assert.Empty(BoardRules.Faults(new(20, IsDaily: false, level)));
        // The 4 downs and 4 acrosses of the request.
        Assert.Equal(8, level.Questions.Count);
        // Theme words go down and fill words across, with no exceptions either way.
        Assert.All(
            level.Questions,
            question => Assert.Equal(question.IsVertical, Request.ThemeWords.Contains(question.Answer))
        );
        // The split comes from the hyphen in "ice-cream". Single also demands that the featured
        // word is placed exactly once.
        Assert.Equal("3,5", level.Questions.Single(question => question.Answer == "ICECREAM").wordSplit);
        Assert.Equal(draft, Draft(seed));
    }

    /// <summary>
    /// Only the fill words are replaced; the theme words stay.
    /// </summary>
    [Fact]
    public void Words_that_cannot_be_joined_give_no_grid() =>
        Assert.Null(new GridSearch(Request with { Fill = ["JAZZ", "QUIZ", "HYMN", "LYNX"] }, seed: 1).Run(200));

    static string Draft(int seed) => LevelDraft.Write(20, new GridSearch(Request, seed).Run(800)!, Theme);
}
