using System.Collections;

namespace Quorvane.Game.Board;

// Letters that are the board's before they are shown landing, and the rewards of the words that they finish.
public abstract partial class BaseCellManager
{
    /// <summary>The reward of each word that promised letters have finished, to fly once the word is shown solved.</summary>
    readonly Dictionary<BaseWord, IEnumerator> earned = [];

    /// <summary>Puts the letters of these squares on the board now, for a hint that shows them arriving later.</summary>
    public void Promise(IEnumerable<BaseCell> cells)
    {
        foreach (var cell in cells)
            cell.Promise();
        EarnRewardsOfFinishedWords();
    }

    /// <summary>
    /// Earns now the reward of every word that promised letters have finished, so that it is stored in the frame that
    /// paid for them, though the words are solved only when the letters are shown landing.
    /// </summary>
    public void EarnRewardsOfFinishedWords()
    {
        var finished = GetNotCompleteWord().FindAll(word => word.IsSpelledOnBoard && !earned.ContainsKey(word));
        if (finished.Count == 0)
            return;
        // Taken before the reward is drawn, as its own letters may finish further words, which earn rewards of their own.
        finished.ForEach(word => earned[word] = Nothing());
        var reward = HintByAnswer(finished);
        finished.ForEach(word => earned[word] = reward);
    }

    /// <summary>The reward of solved words: the one earned already for the words that promised letters finished, and
    /// a new one for the rest.</summary>
    IEnumerator RewardOf(List<BaseWord> words)
    {
        var early = words.FindAll(earned.ContainsKey);
        List<IEnumerator> rewards = [.. early.Select(word => earned[word]).Distinct()];
        early.ForEach(word => earned.Remove(word));
        if (early.Count < words.Count)
            rewards.Add(HintByAnswer([.. words.Except(early)]));
        return InTurn(rewards);
    }

    /// <summary>A reward that brings nothing, and so shows nothing arriving.</summary>
    protected static IEnumerator Nothing()
    {
        yield break;
    }

    static IEnumerator InTurn(List<IEnumerator> routines)
    {
        foreach (var routine in routines)
            yield return routine;
    }
}
