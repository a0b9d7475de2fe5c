namespace Quorvane.Game.Levels;

/// <summary>Decides whether a level can be built and won, before the player is let into it.</summary>
public static class LevelCheck
{
    public const int MaxColumns = 20;
    public const int MaxRows = 60;

    /// <summary>Far more than a level needs: a clue or theme runs to a line or two, a level to a dozen questions.</summary>
    public const int MaxTextLength = 200;

    public const int MaxQuestions = 200;

    /// <summary>The first thing wrong with the level, or null when it is fit to play as level <paramref name="id"/>.</summary>
    public static string? FindFault(ThemedPuzzleLevel level, int id)
    {
        if (level.ID != id)
            return $"it carries the ID {level.ID}";
        if (level.SizeCol is < 1 or > MaxColumns || level.SizeRow is < 1 or > MaxRows)
            return $"its size is {level.SizeCol} by {level.SizeRow}";
        if (level.Questions.Any(question => question is null))
            return "a question is missing";
        if (level.Questions.Count > MaxQuestions)
            return $"it has {level.Questions.Count} questions";
        if (Texts(level).FirstOrDefault(text => text.Length > MaxTextLength) is { } text)
            return $"a text of {text.Length} characters begins \"{text[..20]}\"";

        var questions = level.AnsweredQuestions().ToList();
        if (questions.Count == 0)
            return "it has no words";
        // Saved progress is keyed by answer and by question id, so neither may repeat.
        if (FirstRepeat(questions.Select(question => question.Answer!.ToUpperInvariant())) is { } answer)
            return $"the answer {answer} appears twice";
        if (FirstRepeat(questions.Select(question => $"{question.ID}")) is { } questionId)
            return $"the question id {questionId} appears twice";
        return FindGridFault(level, questions);
    }

    static string? FindGridFault(ThemedPuzzleLevel level, List<ThemedPuzzleQuestion> questions)
    {
        Dictionary<(int Row, int Col), char> letters = [];
        HashSet<(int Row, int Col, bool Across)> taken = [];
        foreach (var question in questions)
        {
            foreach (var (row, col, letter) in question.Squares())
            {
                if (!char.IsAsciiLetterUpper(letter))
                    return $"{question.Answer} holds more than the letters A to Z";
                if (row < 0 || row >= level.SizeRow || col < 0 || col >= level.SizeCol)
                    return $"{question.Answer} leaves the grid";
                if (!letters.TryAdd((row, col), letter) && letters[(row, col)] != letter)
                    return $"{question.Answer} disagrees with a word that crosses it";
                if (!taken.Add((row, col, question.IsHorizontal)))
                    return $"{question.Answer} runs over another word";
            }
        }
        return null;
    }

    static IEnumerable<string> Texts(ThemedPuzzleLevel level) =>
        ((string?[])[level.Theme, level.ThemeImage, .. level.ChooseThemes ?? []])
            .Concat(
                level.Questions.SelectMany(question => (string?[])[question.Answer, question.Clue, question.SpriteName])
            )
            .OfType<string>();

    static string? FirstRepeat(IEnumerable<string> texts)
    {
        HashSet<string> seen = [];
        return texts.FirstOrDefault(text => !seen.Add(text));
    }
}
