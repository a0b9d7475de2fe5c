namespace Quorvane.Engine.Motion;

/// <summary>How a motion gathers and loses speed.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutSine,
    InCirc,
    InBack,
    OutBack,
}
