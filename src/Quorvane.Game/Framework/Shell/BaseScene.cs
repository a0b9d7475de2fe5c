namespace Quorvane.Game.Framework;

/// <summary>One of the places that the player can be in: a view behind the windows, and its main page.</summary>
public abstract class BaseScene : BaseObject
{
    /// <summary>The class of the scene's main page.</summary>
    public abstract Type BaseUI { get; }
}
