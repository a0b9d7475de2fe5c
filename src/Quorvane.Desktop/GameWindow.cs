/*
 * Owns the SDL window and gives the stage memory to draw in. The constructor starts SDL's video
 * and creates the window. Show fetches the window's surface, wraps the part inside the letterbox
 * as a Skia pixmap, lets the stage draw there and pushes the result to the display. The wrapping
 * is kept between pictures and renewed when the surface's address or size changes, or after
 * Invalidate. Dispose shuts down all of SDL, so whatever else uses SDL has to be released before
 * it.
 */
using SkiaSharp;

namespace Quorvane.Desktop;

/// <summary>The native window: it keeps the screen's shape and lends its pixels to the stage.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const float ShareOfDisplay = 0.9f;

    readonly SDL_Window* window;
    readonly Vector2 screen;
    (nint Pixels, int Width, int Height) wrapped;
    SKPixmap? pixels;

    /// <summary>Takes the picture first on a display whose pixels are not BGRA.</summary>
    SDL_Surface* converting;

    /// <summary>Opens at the given height, or else at half the screen's size or as much as fits the display.</summary>
    public GameWindow(Vector2 screen, int? height = null)
    {
        NativeHeap.ReturnLargeBlocks();
        this.screen = screen;
        StartVideo();
        // A height of 540 for a screen 1080 high gives the scale 0.5, which halves the width too.
        // Without a height the division yields null, and FittingScale decides.
        var size = screen * (height / screen.Y ?? FittingScale(screen));
        window = SDL_CreateWindow(
            "Quorvane",
            (int)MathF.Round(size.X),
            (int)MathF.Round(size.Y),
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        );
        if (window is null)
            throw new StartupException($"Cannot open a window: {SDL_GetError()}");
        // Equal lower and upper limits fix the shape. A window manager may ignore them, which is
        // why drawing still goes through Letterbox.
        SDL_SetWindowAspectRatio(window, screen.X / screen.Y, screen.X / screen.Y);
        SDL_SetWindowMinimumSize(window, (int)screen.X / 8, (int)screen.Y / 8);
    }

    public bool TakesText
    {
        set => _ = value ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
    }

    public Vector2 ToScreen(float x, float y)
    {
        int width,
            height;
        // Mouse positions come in window units, which on a dense display are larger than pixels,
        // so the box is fitted to the window's size here and to the surface's size in Wrap.
        SDL_GetWindowSize(window, &width, &height);
        return Letterbox.Fit(screen, width, height).ToScreen(new(x, y), screen);
    }

    /// <summary>Shows the plain colour of the sky, which needs nothing loaded.</summary>
    public void ShowSky()
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null)
            return;
        SDL_FillSurfaceRect(target, null, SDL_MapSurfaceRGB(target, 0x4F, 0xA8, 0xE6));
        SDL_UpdateWindowSurface(window);
    }

    public void Show(Stage stage)
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null)
            return;
        // Comparing the address as well as the size also catches a buffer replaced by another of
        // equal size. The first call wraps because wrapped starts out empty, so pixels is set
        // below.
        if (wrapped != (target->pixels, target->w, target->h))
            Wrap(target);
        stage.Draw(pixels!);
        if (converting is not null)
            SDL_BlitSurface(converting, null, target, null);
        SDL_UpdateWindowSurface(window);
    }

    /// <summary>Brings a window that a resize has pushed past the usable part of its display back onto it.</summary>
    public void KeepOnDisplay()
    {
        // The system places a maximized or full-screen window, so it is left alone.
        if (
            (
                SDL_GetWindowFlags(window)
                & (SDL_WindowFlags.SDL_WINDOW_MAXIMIZED | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN)
            ) != 0
        )
            return;
        int x,
            y,
            width,
            height,
            top,
            left,
            bottom,
            right;
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(window), &room))
            return;
        // Without known borders, the window is fitted as if it had no frame.
        if (!SDL_GetWindowBordersSize(window, &top, &left, &bottom, &right))
            top = left = bottom = right = 0;
        SDL_GetWindowPosition(window, &x, &y);
        SDL_GetWindowSize(window, &width, &height);
        var now = new WindowArea(x, y, width, height);
        var kept = now.KeptWithin(new(room.x, room.y, room.w, room.h), new(left, top, right, bottom), screen);
        // Only a difference is sent, so once the window has taken its new place, the resize event
        // that follows changes nothing and the exchange stops.
        if ((kept.Width, kept.Height) != (width, height))
            SDL_SetWindowSize(window, kept.Width, kept.Height);
        if ((kept.X, kept.Y) != (x, y))
            SDL_SetWindowPosition(window, kept.X, kept.Y);
    }

    /// <summary>Forgets the window's pixels, which the system replaces when the size changes.</summary>
    public void Invalidate() => wrapped = default;

    public void Dispose()
    {
        Unwrap();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    void Wrap(SDL_Surface* target)
    {
        Unwrap();
        // Noted before target may be switched to the converting surface, because Show compares
        // these values with the window's own surface.
        wrapped = (target->pixels, target->w, target->h);
        if (
            target->format is not (SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888)
        )
            target = converting = SDL_CreateSurface(target->w, target->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        // Blackens the whole surface once per wrapping; the stage draws only inside the box, so
        // the bars stay black.
        SDL_FillSurfaceRect(target, null, SDL_MapSurfaceRGB(target, 0, 0, 0));
        var box = Letterbox.Fit(screen, target->w, target->h);
        var info = new SKImageInfo(box.Width, box.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        // Starts at the box's first pixel: with X 10, Y 20, a pitch of 4096 and 4 bytes a pixel,
        // that is 20 * 4096 + 10 * 4 = 81,960 bytes in. Keeping the surface's pitch makes each row
        // step over the bars.
        pixels = new(info, target->pixels + box.Y * target->pitch + box.X * info.BytesPerPixel, target->pitch);
    }

    void Unwrap()
    {
        pixels?.Dispose();
        SDL_DestroySurface(converting);
        // Show takes a non-null value to mean that a copy is needed, and a second Unwrap must not
        // free the surface twice.
        converting = null;
    }

    static void StartVideo()
    {
        SDL_SetAppMetadata("Quorvane", null as string, "com.example.quorvane");
        // With XInput2, a fast click can arrive twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Leaves SIGINT and SIGTERM to the handlers that DesktopGame registers.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        if (OperatingSystem.IsLinux())
        {
            // X11 takes plain pixels without loading OpenGL. The list also rules out drivers that show nothing.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland");
        }
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"There is no display to open a window on ({SDL_GetError()}).");
        // The driver is known only after SDL_Init, and the hint has to be in place before the
        // window's surface is first fetched.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    static float FittingScale(Vector2 screen)
    {
        var display = SDL_GetPrimaryDisplay();
        // A content scale of 1 gives 0.5 and a scale of 2 gives 1; a failed query returns 0 and
        // counts as 1. For a 1920 by 1080 screen in a room of 800 by 600, the limit is 0.9 * 800 /
        // 1920 = 0.375, which wins over 0.5.
        var wanted = Math.Max(1, SDL_GetDisplayContentScale(display)) / 2;
        SDL_Rect room;
        return SDL_GetDisplayUsableBounds(display, &room)
            ? Math.Min(wanted, ShareOfDisplay * Math.Min(room.w / screen.X, room.h / screen.Y))
            : wanted;
    }
}
