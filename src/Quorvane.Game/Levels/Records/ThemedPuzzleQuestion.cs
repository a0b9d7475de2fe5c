using Newtonsoft.Json;

namespace Quorvane.Game.Levels;

/// <summary>One clue of a level and the place of its answer on the grid.</summary>
public sealed class ThemedPuzzleQuestion : BaseQuestionEntity
{
    readonly CardPicture picture = new();

    /// <summary>The name of the picture clue; empty for a text clue.</summary>
    public string? SpriteName { get; set; }

    /// <summary>The column of the first letter, counted from 1.</summary>
    public int PosX { get; set; }

    /// <summary>The row of the first letter, counted from 1.</summary>
    public int PosY { get; set; }

    public WordType Type { get; set; } = WordType.Horizontal;
    public int banLetter { get; set; }

    /// <summary>The number on the word's first square.</summary>
    public int Number { get; set; }

    public bool IsHorizontal => Type is WordType.Horizontal or WordType.HorizontalColored;
    public bool IsVertical => Type is WordType.Vertical or WordType.VerticalCore or WordType.VerticalColored;

    [JsonIgnore]
    public Sprite? ImageSprite => picture.Sprite;

    [JsonIgnore]
    public bool HasPicture => !string.IsNullOrEmpty(SpriteName);

    /// <summary>The answer's letters in capitals, each with its square, counted from 0 at the top left.</summary>
    public IEnumerable<(int Row, int Col, char Letter)> Squares() =>
        (Answer ?? "")
            .ToUpperInvariant()
            .Select((letter, i) => IsHorizontal ? (PosY - 1, PosX - 1 + i, letter) : (PosY - 1 + i, PosX - 1, letter));

    public bool LoadLocalImage() => picture.Load(SpriteName);

    public void Release() => picture.Release();
}
