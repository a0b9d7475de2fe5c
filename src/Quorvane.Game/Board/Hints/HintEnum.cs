namespace Quorvane.Game.Board;

/// <summary>The hint that a use pays for.</summary>
public enum HintEnum
{
    Finger = 1,
    Bulb = 2,
    Lightning = 3,
}
