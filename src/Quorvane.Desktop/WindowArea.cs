namespace Quorvane.Desktop;

/// <summary>A window's place on the desktop, in the system's units, with y down.</summary>
public readonly record struct WindowArea(int X, int Y, int Width, int Height)
{
    /// <summary>
    /// Where a window that has just been resized must go to lie wholly in <paramref name="room"/>, with the frame that the
    /// window manager draws round it. One too big for the room takes the largest size of the screen's shape that fits, as
    /// a window manager that keeps the shape would otherwise grow it past the room again.
    /// </summary>
    public WindowArea KeptWithin(WindowArea room, WindowFrame frame, Vector2 screen)
    {
        var (left, top) = (room.X + frame.Left, room.Y + frame.Top);
        var (roomWidth, roomHeight) = (room.Width - frame.Left - frame.Right, room.Height - frame.Top - frame.Bottom);
        var (width, height) = (Width, Height);
        if (width > roomWidth || height > roomHeight)
            (width, height) =
                roomWidth * screen.Y < roomHeight * screen.X
                    ? (roomWidth, (int)(roomWidth * (double)screen.Y / screen.X))
                    : ((int)(roomHeight * (double)screen.X / screen.Y), roomHeight);
        return new(
            Math.Clamp(X, left, Math.Max(left, left + roomWidth - width)),
            Math.Clamp(Y, top, Math.Max(top, top + roomHeight - height)),
            width,
            height
        );
    }
}
