using System.Runtime.InteropServices;

namespace Quorvane.Desktop;

/// <summary>Linux's sound library, which prints each of its errors to the terminal unless it is told otherwise.</summary>
static unsafe class SoundLibraryErrors
{
    /// <summary>Drops the library's own messages: the game says in its own words what a failure means for the player.</summary>
    public static void Silence()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<nint, int, nint, int, nint, void>, int>)setHandler)(&Ignore);
    }

    /// <remarks>The library passes the message's values after these, which a handler is free to leave unread.</remarks>
    [UnmanagedCallersOnly]
    static void Ignore(nint file, int line, nint function, int error, nint format) { }
}
