namespace Quorvane.Game.Board;

/// <summary>What a square holds.</summary>
public enum CellState
{
    /// <summary>No word passes through the square.</summary>
    none = 0,

    /// <summary>Empty and waiting for a letter.</summary>
    normal = 1,

    /// <summary>Shows its answer for good.</summary>
    filled = 2,

    /// <summary>Holds a typed letter that is not confirmed yet.</summary>
    inputted = 3,

    locked = 4,
}
