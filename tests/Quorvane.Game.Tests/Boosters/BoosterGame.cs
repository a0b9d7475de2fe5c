using Newtonsoft.Json;

namespace Quorvane.Game.Tests.Boosters;

/// <summary>Games on a small board of known words, at a level count that has every hint unlocked.</summary>
static class BoosterGame
{
    const int Finished = 9;

    /// <summary>Five across words, the first two joined by three down words.</summary>
    static readonly (string Answer, int Row, int Column, bool IsAcross)[] Ladder =
    [
        ("CRANE", 1, 1, true),
        ("BLOOM", 3, 1, true),
        ("TIGER", 4, 1, true),
        ("MOUSE", 5, 1, true),
        ("PLANT", 6, 1, true),
        ("CAB", 1, 1, false),
        ("AGO", 1, 3, false),
        ("ELM", 1, 5, false),
    ];

    public static GameDriver AtHome(bool tablet = false, params string[] only)
    {
        var questions = Ladder
            .Where(word => only.Length == 0 || only.Contains(word.Answer))
            .Select(
                (word, i) =>
                    new
                    {
                        ID = i + 1,
                        Type = word.IsAcross ? 1 : 2,
                        PosX = word.Column,
                        PosY = word.Row,
                        word.Answer,
                        Clue = "A clue",
                    }
            );
        var level = new
        {
            ID = Finished + 1,
            version = 1,
            Theme = "Test",
            SizeCol = 7,
            SizeRow = 6,
            Questions = questions,
        };
        var setup = new GameSetup
        {
            Tablet = tablet,
            Assets = { [$"Levels/Main/{level.ID}.json"] = JsonConvert.SerializeObject(level) },
        };
        var game = GameDriver.Start(setup).AtHome(Finished);
        return game.Owning(EItemType.Coin, 1000).Owning(EItemType.Finger, 0);
    }

    public static GameDriver InLevel(bool tablet = false) => AtHome(tablet).Play();

    extension(GameDriver game)
    {
        public BaseSkillManager Hints => game.Session!.GetEntity<BaseSkillManager>()!;

        /// <summary>Enters the level, and waits out whatever comes before play.</summary>
        public GameDriver Play()
        {
            game.EnterLevel(Finished + 1);
            game.WaitUntilTyping();
            return game;
        }

        /// <summary>Ends the game in that way, starts it again, and goes back into the level.</summary>
        public GameDriver ReturnAfter(Ending how)
        {
            game.EndAndRestart(how);
            game.Started();
            return game.Play();
        }

        public GameDriver Owning(EItemType item, int count)
        {
            ItemMgr.AddItem(item, count - Owned(item), ItemSource.None);
            return game;
        }

        public Vector2 Square(string answer, int index) => game.Word(answer).Cells[index].Node.Position;

        /// <summary>Aims a hint by dragging it, or by tapping it and then the target.</summary>
        public void Aim(string hint, Vector2 target, bool byDrag)
        {
            if (byDrag)
                game.Drag(game.CenterOf($"Hints/{hint}"), target);
            else
            {
                game.Tap($"Hints/{hint}");
                game.Wait(0.3);
                game.Tap(target);
            }
        }
    }
}
