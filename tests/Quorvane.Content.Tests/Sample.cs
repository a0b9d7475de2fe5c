/*
 * Builds level files in memory, a themed one and a daily one derived from it, both on the same
 * five crossing words. Each call makes new objects, so a test can spoil its level without
 * affecting another test.
 */
using Quorvane.Content.Levels;
using Quorvane.Game.Levels;

namespace Quorvane.Content.Tests;

/// <summary>A small faultless level for tests to spoil.</summary>
static class Sample
{
    // C A T C H .
    // O . E . E .
    // W H A L E S
    // . . . . L .
    public static LevelFile Themed(int number = 9) =>
        new(
            number,
            IsDaily: false,
            new()
            {
                ID = number,
                SizeCol = 6,
                SizeRow = 4,
                Theme = $"Odds and ends {number}",
                Questions =
                [
                    Question(1, WordType.Horizontal, 1, 1, "CATCH", "Grab a ball"),
                    Question(2, WordType.Horizontal, 1, 3, "WHALES", "Ocean giants"),
                    Question(3, WordType.VerticalColored, 1, 1, "COW", "Moo maker [IT has one]"),
                    Question(4, WordType.VerticalColored, 3, 1, "TEA", "Hot drink [IT serves this]"),
                    Question(5, WordType.VerticalColored, 5, 1, "HEEL", "Back of a foot [ITS mud sticks here]"),
                ],
            }
        );

    public static LevelFile Daily()
    {
        // The with expression copies the record shallowly, so Level is still the object Themed
        // built; the edits below stay private only because Themed makes a new one per call.
        var file = Themed() with { IsDaily = true };
        file.Level.Theme = "Farm";
        file.Level.ChooseThemes = ["Zoo", "Farm", "Park"];
        return file;
    }

    /// <summary>
    /// Positions count from 1 at the top left: TEA starts at column 3, row 1, and ends on the A of
    /// WHALES in row 3.
    /// </summary>
    public static ThemedPuzzleQuestion Question(int id, WordType type, int x, int y, string answer, string clue) =>
        new()
        {
            ID = id,
            Type = type,
            PosX = x,
            PosY = y,
            Answer = answer,
            Clue = clue,
        };
}
