/*
 * Builds a small crossword level, stores it in a GameSetup as the asset the game loads, and starts
 * a driven game on it. Start stops before the level is opened, Play goes on until letters can be
 * typed, and the extension methods then act on the open board or describe it as short text for
 * assertions. Make, Squares and the drawing below describe the same grid and must change together.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quorvane.Game.Tests;

/// <summary>
/// A level for tests, and a game that plays it with no guide or offer in the way. EARTH has a picture clue.
/// <code>
/// PLANET..
/// A...A...
/// ICECREAM
/// N...T...
/// TOP.H...
/// </code>
/// </summary>
static class SmallLevel
{
    /// <summary>
    /// The words have 5 + 5 + 6 + 8 + 3 = 27 letters, and 5 squares are shared by two words, which
    /// leaves 22.
    /// </summary>
    public const int Squares = 22;

    /// <summary>
    /// Positions count from 1, column first. The change runs last, so it can override anything set
    /// here.
    /// </summary>
    public static ThemedPuzzleLevel Make(int id = 1, Action<ThemedPuzzleLevel>? change = null)
    {
        var level = new ThemedPuzzleLevel
        {
            ID = id,
            version = 1,
            SizeCol = 8,
            SizeRow = 5,
            Theme = "Shipped",
            Questions =
            [
                Question(5, "EARTH", 5, 1, WordType.VerticalColored),
                Question(4, "paint", 1, 1, WordType.VerticalColored),
                Question(1, "PLANET", 1, 1),
                Question(2, "ICECREAM", 1, 3),
                Question(3, "TOP", 1, 5),
            ],
        };
        // These are places in the list, not question ids: 0 is EARTH and 3 is ICECREAM, split into
        // ICE and CREAM. Reordering the questions would move both settings to other words.
        level.Questions[0].SpriteName = "clue_moon";
        level.Questions[3].wordSplit = "3,5";
        change?.Invoke(level);
        return level;
    }

    public static ThemedPuzzleQuestion Question(
        int id,
        string answer,
        int x,
        int y,
        WordType type = WordType.Horizontal
    ) =>
        new()
        {
            ID = id,
            Answer = answer,
            Clue = $"Clue {id}",
            PosX = x,
            PosY = y,
            Type = type,
        };

    /// <summary>Starts a game in which every solved word earns that many letters.</summary>
    public static GameDriver Start(ThemedPuzzleLevel? level = null, GameSetup? setup = null, int rewardLetters = 0)
    {
        (level, setup) = (level ?? Make(), setup ?? new());
        // A level file that the setup already holds under this path is kept, while the reward
        // table is always replaced. Both are written into the caller's own setup.
        setup.Assets.TryAdd($"Levels/Main/{level.ID}.json", JsonConvert.SerializeObject(level));
        setup.Assets["Config/classicflyletterconfig.json"] = RewardTable(rewardLetters);
        foreach (var guide in (string[])["FirstEnter", "Finger", "Bulb", "Lightning"])
            setup.Prefs[$"LocalData.Guide{guide}"] = true;
        return GameDriver.Start(setup).Started().WithoutBeeOffer();
    }

    public static GameDriver Play(ThemedPuzzleLevel? level = null, GameSetup? setup = null, int rewardLetters = 0)
    {
        var game = Start(level, setup, rewardLetters);
        game.Open(level?.ID ?? 1);
        return game;
    }

    extension(GameDriver game)
    {
        public void Open(int id = 1)
        {
            game.EnterLevel(id);
            game.WaitUntilTyping();
        }

        public void Leave()
        {
            game.Tap("Help/SettingBtn");
            game.TapWhenReady("Drawer/BackBtn");
            // The session can end before the scene change does, so both are awaited before the
            // next step.
            game.WaitUntil(() => game.Session is null && !SceneMgr.IsSceneChanging);
        }

        public string State(string answer) => game.Word(answer).StateInfo;

        /// <summary>The selected word and the place of the focus in it, such as "TOP:1".</summary>
        public string Focus() =>
            $"{game.Board.CurWord!.Answer}:{game.Board.CurWord.Cells.IndexOf(game.Board.CurCell!)}";

        public void TapCell(string answer, int index) => game.Tap(game.Word(answer).Cells[index].Node);

        /// <summary>Each word as it is drawn, and as its record keeps it.</summary>
        public List<string> Snapshot() =>
            game.Board.Words.ConvertAll(word =>
                $"{game.Shown(word.Answer)} {word.StateInfo} {word.CellsState} {word.IsComplete} {word.HintCount}"
            );
    }

    /// <summary>
    /// One row covers words of 3 to 12 letters in both directions, with the same number twice in
    /// each cell: 2 letters give "2,2".
    /// </summary>
    static string RewardTable(int letters)
    {
        var row = new JObject { ["LevelPosition"] = "1,999", ["LevelProgress"] = "0,100" };
        foreach (var length in Enumerable.Range(3, 10))
            row[$"HorizonQuestionLength{length}"] = row[$"VerticalQuestionLength{length}"] = $"{letters},{letters}";
        return new JArray(row).ToString();
    }
}
