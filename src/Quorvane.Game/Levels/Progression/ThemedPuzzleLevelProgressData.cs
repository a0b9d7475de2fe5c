using Newtonsoft.Json;

namespace Quorvane.Game.Levels;

/// <summary>A half-played board, word by word. The member names are the stored format.</summary>
public sealed class ThemedPuzzleLevelProgressData : BaseGameProgressData
{
    /// <summary>Each answer's <c>StateInfo</c>.</summary>
    public Dictionary<string, string> levelData = [];

    public bool IsNewRecord = true;
    public Dictionary<string, int> wordHints = [];
    public Dictionary<string, bool> wordUseHint2 = [];

    /// <summary>Each answer's <c>CellsState</c>.</summary>
    public Dictionary<string, string> cellsState = [];

    public int BeeUsedCount;
    public int hintCount;
    public Dictionary<int, Dictionary<int, KeyValuePair<int, int>>> flyMap = [];

    /// <summary>The percentage of the across words' squares that are filled.</summary>
    public int level_progress;

    /// <summary>Wrong answers by question id.</summary>
    public Dictionary<int, int> wrongTimesDic = [];

    /// <summary>The order of solving by question id; 0 until solved.</summary>
    public Dictionary<int, int> finishSepDic = [];

    public Dictionary<int, List<KeyValuePair<int, int>>> wordFlyCellDic = [];

    /// <summary>Copies the words' state into the record.</summary>
    public void CacheMemary(List<BaseWord> words)
    {
        foreach (var word in words)
        {
            levelData[word.Answer] = word.StateInfo;
            wordHints[word.Answer] = word.HintCount;
            cellsState[word.Answer] = word.CellsState;
            if (word.IsKeyboardHintUsed)
                wordUseHint2[word.Answer] = true;
        }
        var across = words.Where(ThemedPuzzleCellManager.IsAcross).SelectMany(word => word.Cells).ToList();
        level_progress =
            across.Count == 0 ? 0 : 100 * across.Count(cell => cell.State == CellState.filled) / across.Count;
    }

    /// <summary>Gives the words the state that the record has for them.</summary>
    public void Restore(List<BaseWord> words)
    {
        foreach (var word in words)
        {
            if (levelData.GetValueOrDefault(word.Answer) is { } letters)
                word.StateInfo = letters;
            if (cellsState.GetValueOrDefault(word.Answer) is { } coins)
                word.CellsState = coins;
            word.HintCount = wordHints.GetValueOrDefault(word.Answer);
            word.IsKeyboardHintUsed = wordUseHint2.GetValueOrDefault(word.Answer);
        }
    }

    public override string ToString() => JsonConvert.SerializeObject(this);
}
