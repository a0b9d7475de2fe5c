namespace Quorvane.Desktop;

/// <summary>How far the window manager's frame reaches beyond each edge of a window.</summary>
public readonly record struct WindowFrame(int Left, int Top, int Right, int Bottom);
