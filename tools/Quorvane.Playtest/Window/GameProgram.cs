using System.Diagnostics;

namespace Quorvane.Playtest;

/// <summary>A published game to start: a build for this system, or a Windows build under the Wine loader named.</summary>
sealed record GameProgram(string File, string? Wine = null)
{
    public bool IsUnderWine => Wine is not null;

    /// <summary>Makes the Wine prefix ready, so that setting it up neither slows the game's start nor adds to its output.</summary>
    public void Prepare()
    {
        if (Wine is not null)
            Shell.Run(Wine, "wineboot", "--init");
    }

    public ProcessStartInfo Start(params IEnumerable<string> arguments)
    {
        if (Wine is null)
            return new(File, arguments);
        var start = new ProcessStartInfo(Wine, [File, .. arguments]);
        // Wine's own notes on standard error would be taken for the game's.
        start.Environment["WINEDEBUG"] = "-all";
        // With its compiled code kept apart from writable memory, as it is by default, the runtime fails under Wine 8
        // seconds into the game, as it frees code that it compiled.
        start.Environment["DOTNET_EnableWriteXorExecute"] = "0";
        return start;
    }

    /// <summary>A path of this system as the game names it: Wine's drive Z: is the root folder.</summary>
    public string PathOf(string path) => Wine is null ? path : $"Z:{Path.GetFullPath(path).Replace('/', '\\')}";
}
