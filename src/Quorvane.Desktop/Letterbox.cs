namespace Quorvane.Desktop;

/// <summary>Where the game's screen sits in a window that was not allowed to keep its shape.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    public static Letterbox Fit(Vector2 screen, int width, int height)
    {
        var scale = Math.Min(width / screen.X, height / screen.Y);
        var fittedWidth = Snap(screen.X * scale, width);
        var fittedHeight = Snap(screen.Y * scale, height);
        return new((width - fittedWidth) / 2, (height - fittedHeight) / 2, fittedWidth, fittedHeight);
    }

    /// <summary>Turns a pixel of the window into a point of the screen, whose y runs up.</summary>
    public Vector2 ToScreen(Vector2 pixel, Vector2 screen) =>
        new((pixel.X - X) / Width * screen.X, (1 - (pixel.Y - Y) / Height) * screen.Y);

    // Rounding must not leave a bar one pixel wide.
    static int Snap(float length, int room) => room - length < 2 ? room : Math.Max(1, (int)MathF.Round(length));
}
