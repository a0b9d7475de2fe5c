using Quorvane.Content.Levels;
using Quorvane.Game.Levels;

namespace Quorvane.Content.Blind;

/// <summary>Tries clues on a solver who has neither the answers nor any crossing letters.</summary>
public sealed class BlindSolve(IEnumerable<LevelFile> files)
{
    readonly List<(string Label, ThemedPuzzleQuestion Question)> clues =
    [
        .. files.SelectMany(file => file.Level.Questions, (file, question) => ($"{file.Name}.{question.ID}", question)),
    ];

    public int Count => clues.Count;

    /// <summary>One line a clue, such as "Main/4.6 (3,5) Frozen treat served in a cone".</summary>
    public IEnumerable<string> Sheet() =>
        clues.Select(clue => $"{clue.Label} ({clue.Question.Lengths}) {clue.Question.Clue}");

    /// <summary>The clues that lines such as "Main/4.6 ice cream" get wrong or leave out.</summary>
    public IEnumerable<string> Misses(IEnumerable<string> guessLines)
    {
        var guesses = guessLines
            .Select(line => line.Split((char[]?)null, 2, StringSplitOptions.RemoveEmptyEntries))
            .Where(fields => fields.Length == 2)
            .ToLookup(
                fields => fields[0],
                fields => string.Concat(fields[1].ToUpperInvariant().Where(char.IsAsciiLetter))
            );
        return from clue in clues
            let guess = guesses[clue.Label].LastOrDefault("nothing")
            where guess != clue.Question.Letters
            select $"{clue.Label}: guessed {guess} for {clue.Question.Letters}: {clue.Question.Clue}";
    }
}
