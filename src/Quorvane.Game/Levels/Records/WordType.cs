namespace Quorvane.Game.Levels;

/// <summary>A word's direction and look. Level files store the number.</summary>
public enum WordType
{
    Horizontal = 1,
    Vertical = 2,
    VerticalCore = 3,
    HorizontalColored = 4,
    VerticalColored = 5,
}
