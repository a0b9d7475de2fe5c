using System.Collections;

namespace Quorvane.Game.Board;

// What follows a solved word: a wave over its squares, its reward, and then the next word or the win.
public abstract partial class BaseCellManager
{
    const float WaveStep = 0.1f;

    public bool GameFinished { get; private set; }
    public DataForReport ReportData { get; } = new();
    public int WrongTimes => ReportData.WrongTimes;

    /// <summary>A word has been solved. Its letters may have finished crossing words too, which then celebrate with it.</summary>
    public virtual void OnCompleteOneWord(BaseWord word, bool playAni, Action? overCallback)
    {
        List<BaseWord> solved = [.. FindNewlySolved(null).Union([word])];
        if (solved.Count > 1)
            CacheLevelProgress();
        MultiWordCompleteProcess(solved, playAni, null, overCallback);
    }

    /// <summary>Completes whatever a booster has solved. The callback runs once the words are done, at once if there are none.</summary>
    public void CheckMultiWord(BaseWord? excludeWord, bool playAni, BaseWord? skipAniWord, Action? overCallback)
    {
        var solved = FindNewlySolved(excludeWord);
        CacheLevelProgress();
        if (solved.Count > 0)
        {
            MultiWordCompleteProcess(solved, playAni, skipAniWord, overCallback);
            return;
        }
        CurWord?.FocusDefaultCell();
        overCallback?.Invoke();
    }

    public void CheckGame()
    {
        if (GameManager.GameTempData.isLevelFinish)
            return;
        if (CheckIsFull())
            GameManager.WinGame();
        else
            FocusOneNotFilledWord();
    }

    public virtual void OnWordWrong(BaseWord word, string wrongword)
    {
        ReportData.WrongTimes++;
        GameManager.GameTempData.WrongCount++;
    }

    public virtual void OnGameCompleted()
    {
        GameFinished = true;
        focusWordFlag.Node.Active = false;
    }

    /// <summary>Copies the words into the level's progress record, in memory.</summary>
    public abstract void CacheLevelProgress();

    protected virtual void OnWordCompleted(List<BaseWord> words) => ReportData.OnCompleteWord();

    /// <summary>
    /// Gives the reward for solved words to the board at once, and returns the routine that shows it arriving. Play goes
    /// on when the routine ends.
    /// </summary>
    protected abstract IEnumerator HintByAnswer(List<BaseWord> words);

    List<BaseWord> FindNewlySolved(BaseWord? keepsItsLetters) =>
        GetNotCompleteWord().FindAll(word => word.CheckComplete(updateCell: word != keepsItsLetters));

    /// <remarks>
    /// Each celebration bans input until it has ended, with its list of words standing for it. A letter that one of them
    /// flies in can finish another word, whose celebration then holds a ban of its own.
    /// </remarks>
    void MultiWordCompleteProcess(List<BaseWord> words, bool playAni, BaseWord? skipAniWord, Action? overCallback)
    {
        OnWordCompleted(words);
        GameManager.BanClick(words, true);
        // Earned in this frame at the latest, and so stored with the words; only the letters' flight waits for the wave.
        var reward = RewardOf(words);
        var waving = words.FindAll(word => playAni && word != skipAniWord);
        Node.StartRoutine(WordCompleteProcess(words, waving, reward, overCallback));
    }

    IEnumerator WordCompleteProcess(
        List<BaseWord> words,
        List<BaseWord> waving,
        IEnumerator reward,
        Action? overCallback
    )
    {
        foreach (var crest in waving.SelectMany(word => word.Cells.Index()).GroupBy(it => it.Index, it => it.Item))
        {
            foreach (var cell in crest)
                cell.PlayCompletedAni();
            yield return WaveStep;
        }
        yield return SpecialProcess(words, reward, overCallback);
    }

    IEnumerator SpecialProcess(List<BaseWord> words, IEnumerator reward, Action? overCallback)
    {
        yield return reward;
        CheckGame();
        CacheLevelProgress();
        GameManager.BanClick(words, false);
        overCallback?.Invoke();
    }
}
