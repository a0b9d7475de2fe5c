/*
 * Fills one row of the word review from a word, its position in the list and the daily flag.
 * SetData also adapts the row to its text: a long clue makes it taller and a long answer is set
 * smaller. RowText and NumberOf need no node, and the panel that lists the rows also sorts by
 * NumberOf.
 */
using System.Text.RegularExpressions;

namespace Quorvane.Game.Levels;

/// <summary>One row of the word review: a word's number, its clue and its answer.</summary>
public sealed partial class ThemedPuzzleClueItem : Component
{
    public const string Key = "ThemedPuzzle/ClueItem.prefab";

    const int LongClue = 80;
    const float HeightPerCharacter = 2.5f;
    const int LongAnswer = 12;
    const float LongAnswerSize = 27;
    const float AnswerWidth = 260;

    /// <summary>The number tag, then the clue in a column of its own.</summary>
    public static string RowText(string numTag, string clue, bool isDailyPanel)
    {
        var shown = isDailyPanel ? ThemeReading().Match(clue).Groups[1].Value : clue;
        // The indent hangs wrapped lines beside the number and is wider from 10 up. The noparse
        // tag shows markup characters in a clue as they are. A daily clue without brackets leaves
        // the text empty, as a failed match has an empty group.
        return $"{numTag}.<indent={(NumberOf(numTag) < 10 ? 12 : 16)}%><noparse>{shown}</noparse>";
    }

    /// <summary>
    /// "12a" gives 12. A tag that is no number once its trailing a or d is gone gives 0.
    /// </summary>
    public static int NumberOf(string numTag) => int.TryParse(numTag.TrimEnd('a', 'd'), out var number) ? number : 0;

    public void SetData(ThemedPuzzleNormalWord word, int i, bool isDailyPanel)
    {
        var question = word.Question;
        // A clue of 100 characters makes the row 250 high; up to 80 it keeps its height. A null
        // clue fails the pattern.
        if (question.Clue is { Length: > LongClue and var length })
            Node.Height = HeightPerCharacter * length;
        Node.Find("Band").Active = i % 2 == 1;
        Node.Get<Label>("Clue").Text = RowText(word.numTag, question.Clue ?? "", isDailyPanel);
        Node.Get<Label>("Answer").Text = question.Answer;
        // From 13 letters on the size drops from 36 to 27. A null answer compares false and keeps
        // the size.
        if (question.Answer?.Length > LongAnswer)
            Node.Find("Answer").Styled(style => style with { Size = LongAnswerSize });
    }

    /// <summary>A daily clue ends with how its answer fits the theme, in square brackets.</summary>
    [GeneratedRegex(@"\[(.*)\]")]
    private static partial Regex ThemeReading();

    [View(Key)]
    static Node Template() =>
        new Node(
            "ClueItem",
            Kit.Box("Band", Palette.Sand, 24).Fill().Hidden(),
            Kit.Text("Clue", "", 33, weight: FontWeight.SemiBold)
                .Wrapping()
                .Aligned(Anchor.Left)
                .Fill(24, 6, AnswerWidth + 36, 6),
            Kit.Title("Answer", "", 36, Tone.Sky.Lip).Aligned(Anchor.Right).Wide(AnswerWidth).Pin(Anchor.Right, -24, 0)
        )
            .Sized(904, 132)
            .With(new ThemedPuzzleClueItem());
}
