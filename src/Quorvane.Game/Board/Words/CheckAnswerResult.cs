namespace Quorvane.Game.Board;

/// <summary>The outcome of checking a word.</summary>
public enum CheckAnswerResult
{
    none = 0,
    right = 1,

    /// <summary>Wrong, even if some letters were kept.</summary>
    wrong = 2,

    /// <summary>The word still has an empty square.</summary>
    miss = 3,
}
