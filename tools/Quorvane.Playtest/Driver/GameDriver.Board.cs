namespace Quorvane.Playtest;

// The level being played.
public sealed partial class GameDriver
{
    public ThemedPuzzleGameManager? Session
    {
        get
        {
            Enter();
            return UIMgr.Get<ThemedPuzzleGameUI>()?.Session;
        }
    }

    public ThemedPuzzleCellManager Board => Session?.CellManager ?? throw Failure("No level is being played.");

    /// <summary>Whether the keyboard is out of reach, so that a letter key would not go in now.</summary>
    public bool IsTypingBlocked =>
        Session?.GetEntity<BaseKeyBoard>()?.GetOneKey("G")?.Node is not { } key
        || Pointer.PressTargetAt(key.WorldRect.Center) != key;

    public BaseWord Word(string answer) =>
        Board.Words.Find(word => word.Answer == answer) ?? throw Failure($"{answer} is not on the board.");

    /// <summary>A word as its squares are drawn, with "$" for a bee's coin and "." for an empty square.</summary>
    public string Shown(string answer) => string.Concat(Word(answer).Cells.Select(Drawn));

    /// <summary>Whether a bee is still flying, on the screen or already off it as it leaves.</summary>
    public bool BeesInFlight => Board.Node.Find("BeeAnimPos").Children.Count > 0;

    /// <summary>How many squares of the board are drawn with their own answer.</summary>
    public int AnswersShown =>
        Board.Words.SelectMany(word => word.Cells).Distinct().Count(cell => Drawn(cell) == cell.Answer);

    // What the square draws, not what its model holds: a letter on its way is the model's before it is drawn.
    static string Drawn(BaseCell cell) =>
        cell.Node.Find("Content/Letter").Get<Label>() is { IsRunning: true, Text: [_, ..] text } ? text
        : cell.Node.Find("Content/BeeCoin").IsActiveInHierarchy ? "$"
        : ".";

    /// <summary>Enters a main level from wherever the game stands, without the map, and waits until it is on screen.</summary>
    public void EnterLevel(int id)
    {
        WaitUntil(() => !SceneMgr.IsSceneChanging, what: "the scene to settle");
        var before = Session;
        SystemManager.ThemedPuzzleSystem.EnterThemedPuzzleGame(id);
        WaitUntil(() => Session != before && Session is not null && !SceneMgr.IsSceneChanging, what: $"level {id}");
    }

    /// <summary>Counts the first city's first levels as finished and enters the next, with the bee offer switched off.</summary>
    public void EnterLevelAfter(int finished)
    {
        DataMgr.CurrentCityLevelList = [.. Enumerable.Range(1, finished)];
        WithoutBeeOffer().EnterLevel(finished + 1);
    }

    public void WaitUntilTyping() =>
        WaitUntil(() => !IsTypingBlocked && Board.CurWord is not null, what: "the keyboard");

    /// <summary>Reaches an unfinished word with the Tab key.</summary>
    public void TabTo(string answer)
    {
        WaitUntilTyping();
        for (var left = Board.Words.Count; Board.CurWord != Word(answer); left--)
        {
            if (left == 0)
                throw Failure($"Tab does not reach {answer}.");
            Press(Key.Tab);
            WaitUntilTyping();
        }
    }

    /// <summary>Types the selected word's missing letters, and waits for what follows.</summary>
    public void SolveWord()
    {
        WaitUntilTyping();
        var word = Board.CurWord!;
        while (!word.IsComplete && Board.CurWord == word && !IsTypingBlocked && Board.CurCell is { } cell)
            Type(cell.Answer);
        WaitForNextWord();
    }

    /// <summary>Waits until the celebrations have ended, with input back, the win or a window.</summary>
    public void WaitForNextWord() =>
        WaitUntil(() => Board.GameFinished || !IsTypingBlocked || Windows.Count > 0, what: "the next word");

    public void SolveLevel()
    {
        while (!Board.GameFinished)
            SolveWord();
    }
}
