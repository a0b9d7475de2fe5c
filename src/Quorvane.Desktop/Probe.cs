namespace Quorvane.Desktop;

/// <summary>How the benchmark times a start: the program prints a line at its first frame and at its first picture.</summary>
public enum Probe
{
    None,

    /// <summary>Only a window and one frame, with no game: the yardstick.</summary>
    Bare,

    Game,
}
