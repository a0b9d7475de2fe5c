using System.Collections;

namespace Quorvane.Game.Levels;

// Solved words send letters into the unfinished ones.
public partial class ThemedPuzzleCellManager
{
    /// <summary>Squares that a letter is on its way to. A second flight must not count them as free.</summary>
    readonly HashSet<BaseCell> awaitingLetter = [];

    public int GetNeedFlyCountMain(List<BaseWord> words) =>
        words.Sum(word =>
            Puzzles.GetFlyLetterCount(Progress.LevelID, word.Answer.Length, Progress.level_progress, IsAcross(word))
        );

    public static int GetNeedFlyCountDaily(List<BaseWord> words) => words.Sum(_ => Rng.Range(1, 3));

    protected override IEnumerator HintByAnswer(List<BaseWord> words)
    {
        var freeCells = GetNotCompleteWord()
            .OrderBy(word => (!IsAcross(word), word.BaseQuestion.ID))
            .Select(GetCanFlyCells);
        var need = Puzzles.IsDaily ? GetNeedFlyCountDaily(words) : GetNeedFlyCountMain(words);
        var targets = RewardTargets.HandleCanFlyCellListDaily(freeCells, need);
        if (targets.Count == 0)
            yield break;

        List<BaseCell> solved = [.. words.OrderBy(word => word.BaseQuestion.ID).SelectMany(word => word.Cells)];
        var sources = Util.RandomFromList(solved, targets.Count);
        awaitingLetter.UnionWith(targets);
        yield return LetterFlight.Fly(
            this,
            targets.Select((target, i) => (sources[i % sources.Count].Node.Position, target))
        );
        awaitingLetter.ExceptWith(targets);
    }

    IEnumerable<BaseCell> GetCanFlyCells(BaseWord word) => word.GetNotFillCells().Except(awaitingLetter);
}
