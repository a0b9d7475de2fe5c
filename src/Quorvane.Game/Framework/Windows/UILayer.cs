namespace Quorvane.Game.Framework;

/// <summary>The sorting layers, from the lowest up.</summary>
public enum UILayer
{
    Default,
    UI,
}
