namespace Quorvane.Game.Levels;

/// <summary>The kind of level being played.</summary>
public enum GameMode
{
    None = 0,
    Main = 1,
    Daily = 2,
}
