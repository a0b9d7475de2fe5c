/*
 * Checks the rules for single levels, for collections of levels and for blind solving. Most tests
 * take a sound sample level, spoil it in one respect and look for the matching line among the
 * reported faults. One spoilt value can break several rules, so these tests filter the lines or
 * search them for a fragment instead of comparing the whole report.
 */
using Quorvane.Content.Blind;
using Quorvane.Content.Checks;
using Quorvane.Game.Levels;

namespace Quorvane.Content.Tests;

public class LevelRuleTests
{
    /// <summary>
    /// Each key is both the name of a test case and text that the report must contain; its action
    /// spoils the themed sample in place. AGO, for instance, fills columns 3 to 5 of row 5, so its
    /// O lands right under HEEL and makes the run HEELO. The split "3,4" adds up to 7, but WHALES
    /// has 6 letters.
    /// </summary>
    static readonly Dictionary<string, Action<ThemedPuzzleLevel>> MainFaults = new()
    {
        ["disagrees with a word"] = level => level.Questions[3].Answer = "TOE",
        ["does not suit the screen"] = level => level.SizeCol = 12,
        ["empty edge"] = level => level.SizeRow = 5,
        ["not connected"] = level => AddAcross(level, x: 1, y: 5, "OWL"),
        ["the run HEELO is not an answer"] = level => AddAcross(level, x: 3, y: 5, "AGO"),
        ["2 crossings for 3 words"] = level => level.Questions.RemoveAll(question => question.ID is 2 or 4),
        ["needs 3 to 12 letters"] = level => level.Questions[2].Answer = "CO",
        ["only they, are coloured"] = level => level.Questions[0].Type = WordType.HorizontalColored,
        ["fewer than 3 coloured"] = level => level.Questions[2].Type = WordType.Vertical,
        ["has no clue"] = level => level.Questions[0].Clue = " ",
        ["gives it away with WHALING"] = level => level.Questions[1].Clue = "Victims of whaling",
        ["does not add up"] = level => level.Questions[1].wordSplit = "3,4",
        ["takes 75 characters"] = level =>
            (level.Questions[1].wordSplit, level.Questions[1].Clue) = ("3,3", new('x', 60)),
    };

    /// <summary>
    /// The same scheme for the daily sample. A key must not appear in both tables, because the test
    /// picks the sample by looking the key up here.
    /// </summary>
    static readonly Dictionary<string, Action<ThemedPuzzleLevel>> DailyFaults = new()
    {
        ["bracketed part"] = level => level.Questions[2].Clue = "Moo maker",
        ["names the hidden theme"] = level => level.Questions[0].Clue = "What farmers do to stray hens",
        ["different readings"] = level => level.ChooseThemes = ["Zoo", "Park", "Ranch"],
    };

    public static TheoryData<string> Faults => [.. MainFaults.Keys, .. DailyFaults.Keys];

    [Fact]
    public void Sound_levels_pass() =>
        Assert.Empty(ContentCheck.Faults(Sample.Themed()).Concat(ContentCheck.Faults(Sample.Daily())));

    [Theory, MemberData(nameof(Faults))]
    public void A_spoilt_level_is_reported(string fault)
    {
        // The action changes the level itself, so Sample has to build a new one on each call, or
        // one case would spoil the next.
        var file = DailyFaults.ContainsKey(fault) ? Sample.Daily() : Sample.Themed();
        (file.IsDaily ? DailyFaults : MainFaults)[fault](file.Level);

        Assert.Contains(ContentCheck.Faults(file), line => line.StartsWith(file.Name) && line.Contains(fault));
    }

    /// <summary>
    /// The whole word of the clue is returned in capitals, not the part that matches. A shared
    /// beginning is not enough: RAIN is found in "rainbow", but HAT is not found in "hates".
    /// </summary>
    [Theory]
    [InlineData("BAKE", "It is baking", "BAKING")]
    [InlineData("RUNNER", "One who runs", "RUNS")]
    [InlineData("RAIN", "It makes a rainbow", "RAINBOW")]
    [InlineData("ANT", "Insect on a plant", null)]
    [InlineData("HAT", "Nobody hates one", null)]
    public void Forms_of_an_answer_are_told_from_lookalikes(string answer, string clue, string? form) =>
        Assert.Equal(form, ClueRules.FormOf(answer, clue));

    // A made-up sixth answer, ICE CREAM, stands beside the sample's own; only what the clue names is looked at.
    [Theory]
    [InlineData(0, "Net a whale", "CATCH: its clue names WHALES")]
    [InlineData(1, "Giants worth catching", "WHALES: its clue names CATCH")]
    [InlineData(0, "Scoop up ice creams", "CATCH: its clue names ICE CREAM")]
    [InlineData(0, "Teach a cowhand to rope", null)]
    [InlineData(0, "Scoop of ice on a wheel", null)]
    public void A_clue_that_names_another_answer_of_its_grid_is_reported(int question, string clue, string? fault)
    {
        var file = Sample.Themed();
        var iceCream = Sample.Question(6, WordType.Horizontal, 1, 5, "ICECREAM", "Cone filler");
        // The split makes the report say ICE CREAM, with the space, although the answer is stored
        // as ICECREAM.
        iceCream.wordSplit = "3,5";
        file.Level.Questions.Add(iceCream);
        // Plurals and verb forms count as naming the answer: "whale" names WHALES and "catching"
        // names CATCH. Parts of words do not, such as TEA in "Teach" or COW in "cowhand", and
        // "ice" alone does not name ICE CREAM.
        file.Level.Questions[question].Clue = clue;

        Assert.Equal(
            fault is null ? [] : [$"Main/9: {fault}, another answer of its grid"],
            ContentCheck.Faults(file).Where(line => line.Contains("another answer"))
        );
    }

    // The across answer runs along the top row, and a down word hangs from each column that a case crosses.
    [Theory]
    [InlineData("GREY", new[] { 0 }, new[] { "GRAY" })]
    [InlineData("GREY", new[] { 0, 2 }, new string[0])]
    [InlineData("TSAR", new[] { 0 }, new[] { "TZAR" })]
    [InlineData("DISCS", new[] { 0 }, new[] { "DISKS" })]
    [InlineData("DARK GREY", new[] { 0 }, new[] { "GRAY" })]
    [InlineData("DARK GREY", new[] { 0, 6 }, new string[0])]
    [InlineData("TYRE", new[] { 0 }, new[] { "TIRE" })]
    [InlineData("TIRE", new[] { 0 }, new string[0])]
    public void A_variant_spelling_is_reported_unless_a_crossing_settles_it(
        string answer,
        int[] crossedColumns,
        string[] variants
    )
    {
        var file = Sample.Themed();
        // Answers are stored without spaces, and the split keeps the word lengths: DARK GREY
        // becomes DARKGREY with "4,4".
        var letters = answer.Replace(" ", "");
        var across = Sample.Question(1, WordType.Horizontal, 1, 1, letters, "Across");
        // Three rows are just enough for the down words, which have three letters each.
        if (answer.Contains(' '))
            across.wordSplit = string.Join(',', answer.Split(' ').Select(part => part.Length));
        (file.Level.SizeCol, file.Level.SizeRow) = (letters.Length, 3);
        // Columns in the cases count from 0 and positions on the board from 1. In DARKGREY column
        // 6 is the E, so the down word EOO starts at x = 7 and rules out GRAY. A crossing at
        // column 0 only confirms the D, so GRAY is still reported.
        file.Level.Questions =
        [
            across,
            .. crossedColumns.Select(
                (column, i) => Sample.Question(i + 2, WordType.Vertical, column + 1, 1, $"{letters[column]}OO", "Down")
            ),
        ];

        Assert.Equal(
            [.. variants.Select(variant => $"Main/9: {letters}: {variant} differs only at uncrossed squares")],
            ContentCheck.Faults(file).Where(line => line.Contains("uncrossed"))
        );
    }

    /// <summary>
    /// The word is reported in its listed form: "Biscuits" gives BISCUIT, and the hyphen of
    /// "first-floor" becomes a space. A clue that says it means the American sense passes.
    /// </summary>
    [Theory]
    [InlineData("Thin, dry, salty biscuit", "BISCUIT")]
    [InlineData("Biscuits for all of us", "BISCUIT")]
    [InlineData("Course before the entrée", "ENTRÉE")]
    [InlineData("Office on the first-floor", "FIRST FLOOR")]
    [InlineData("Pants, to an American", null)]
    [InlineData("Money put into an investment", null)]
    public void A_clue_that_reads_another_way_across_the_Atlantic_is_reported(string clue, string? word)
    {
        var file = Sample.Themed();
        file.Level.Questions[0].Clue = clue;

        Assert.Equal(
            word is null ? [] : [$"Main/9: CATCH: its clue says {word}, which means another thing across the Atlantic"],
            ContentCheck.Faults(file).Where(line => line.Contains("Atlantic"))
        );
    }

    [Fact]
    public void An_answer_may_come_four_times_and_a_clue_once()
    {
        // Five copies of one sample under different numbers, so every answer and clue repeats in
        // each file.
        var files = Enumerable.Range(1, 5).Select(Sample.Themed).ToList();

        // Two files are enough for a shared clue, which is quoted in capitals.
        Assert.Contains("Main/1, Main/2: they share the clue \"OCEAN GIANTS\"", CollectionRules.Repeats(files[..2]));
        Assert.DoesNotContain(CollectionRules.Repeats(files[..4]), line => line.Contains("answer"));
        // The fifth use of COW is the first to be reported; the four above give no such line.
        Assert.Contains(CollectionRules.Repeats(files), line => line.EndsWith("answer \"COW\""));
    }

    [Fact]
    public void Every_country_has_its_share_of_pictures_and_multi_part_answers_and_no_city_is_smaller()
    {
        // With one city per country and one level per city, each file is a country of its own,
        // which is why the faults name the range 2-2. The first file gets exactly the wanted
        // share: two picture clues, one theme picture and one multi-part answer.
        var (rich, poor) = (Sample.Themed(1), Sample.Themed(2));
        rich.Level.ThemeImage = "theme_farm";
        rich.Level.Questions[0].SpriteName = "clue_cat";
        rich.Level.Questions[1].SpriteName = "clue_whale";
        rich.Level.Questions[1].wordSplit = "3,3";
        // One word fewer than the level before it, which brings the last of the expected faults.
        poor.Level.Questions.RemoveAt(0);

        var faults = SpreadRules.Faults([rich, poor], new(Countries: 10, CitiesPerCountry: 1, LevelsPerCity: 1));

        Assert.Equal(
            [
                "Main/2-2: they have 0 picture clues, not the 2 wanted",
                "Main/2-2: they have 0 theme pictures, not the 1 wanted",
                "Main/2-2: they have 0 multi-part answers, not the 1 wanted",
                "Main/2-2: they have fewer words than the levels before them",
            ],
            faults
        );
    }

    [Fact]
    public void A_blind_solve_hides_the_answers_and_marks_wrong_and_missing_guesses()
    {
        var solve = new BlindSolve([Sample.Themed()]);

        Assert.Equal("Main/9.2 (6) Ocean giants", solve.Sheet().ElementAt(1));
        // Case, hyphens, a tab in place of the space and spaces around the line make no difference
        // to a guess, and an empty line is skipped. A line with a number and no guess counts as a
        // missing answer.
        Assert.Equal(
            [
                "Main/9.2: guessed SHARKS for WHALES: Ocean giants",
                "Main/9.4: guessed nothing for TEA: Hot drink [IT serves this]",
            ],
            solve.Misses(["Main/9.1 cat-ch", "Main/9.2 sharks", "", "Main/9.3\tCOW", "Main/9.4", " Main/9.5 heel "])
        );
    }

    static void AddAcross(ThemedPuzzleLevel level, int x, int y, string answer)
    {
        // The board grows to the new word's row, so that the word lies inside it and the fault
        // comes from its place among the other words.
        level.SizeRow = y;
        level.Questions.Add(Sample.Question(6, WordType.Horizontal, x, y, answer, "One more"));
    }
}
