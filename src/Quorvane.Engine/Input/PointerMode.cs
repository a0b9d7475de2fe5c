namespace Quorvane.Engine.Input;

/// <summary>What the pointer does on a branch of the tree.</summary>
public enum PointerMode
{
    Normal,

    /// <summary>The branch still stops the pointer, but nothing in it answers.</summary>
    Swallow,

    /// <summary>The pointer goes through the branch to what it covers.</summary>
    PassThrough,
}
