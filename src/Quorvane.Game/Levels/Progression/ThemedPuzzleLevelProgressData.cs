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

    public override string ToString() => JsonConvert.SerializeObject(this);
}
