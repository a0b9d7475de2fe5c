using System.Collections;

namespace Quorvane.Game.Levels;

// Solved words send letters into the unfinished ones.
public partial class ThemedPuzzleCellManager
{
    public int GetNeedFlyCountMain(List<BaseWord> words) =>
        words.Sum(word =>
            Puzzles.GetFlyLetterCount(Progress.LevelID, word.Answer.Length, Progress.level_progress, IsAcross(word))
        );

    public static int GetNeedFlyCountDaily(List<BaseWord> words) => words.Sum(_ => Rng.Range(1, 3));

    /// <remarks>
    /// The squares are filled on the board as they are chosen, so that the letters are stored with the words that earned
    /// them, and a second flight cannot choose them again.
    /// </remarks>
    protected override IEnumerator HintByAnswer(List<BaseWord> words)
    {
        // How much of the level is done decides how many letters come.
        CacheLevelProgress();
        // A word that its squares spell already is solved as soon as they are shown, and needs no letter.
        var freeCells = GetNotCompleteWord()
            .Where(word => !word.IsSpelledOnBoard)
            .OrderBy(word => (!IsAcross(word), word.BaseQuestion.ID))
            .Select(word => word.GetNotFillCells());
        var need = Puzzles.IsDaily ? GetNeedFlyCountDaily(words) : GetNeedFlyCountMain(words);
        var targets = RewardTargets.HandleCanFlyCellListDaily(freeCells, need);
        if (targets.Count == 0)
            return Nothing();

        List<BaseCell> solved = [.. words.OrderBy(word => word.BaseQuestion.ID).SelectMany(word => word.Cells)];
        var sources = Util.RandomFromList(solved, targets.Count);
        targets.ForEach(cell => cell.PromiseRewardLetter());
        EarnRewardsOfFinishedWords();
        return Fly(targets.Select((target, i) => (sources[i % sources.Count], target)).ToList());
    }

    // The sources are read when the letters leave, as the board may have moved under them meanwhile.
    IEnumerator Fly(List<(BaseCell Source, BaseCell Target)> letters)
    {
        yield return LetterFlight.Fly(this, letters.Select(letter => (letter.Source.Node.Position, letter.Target)));
    }
}
