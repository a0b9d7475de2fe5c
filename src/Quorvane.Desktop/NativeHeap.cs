using System.Runtime.InteropServices;

namespace Quorvane.Desktop;

/// <summary>The C allocator, which holds the game's cached pixels.</summary>
static unsafe class NativeHeap
{
    const int MapThresholdOption = -3;
    const int LargeBlock = 128 * 1024;

    /// <summary>
    /// Has large blocks go back to the system when they are freed. Left to itself, Linux's allocator learns to keep them,
    /// and the holes that dropped pictures leave grow to tens of megabytes.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var mallopt)
        )
            ((delegate* unmanaged<int, int, int>)mallopt)(MapThresholdOption, LargeBlock);
    }
}
