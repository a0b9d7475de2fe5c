using System.Runtime.InteropServices;

namespace Quorvane.Desktop;

/// <summary>The desktop as the game's device.</summary>
sealed class DesktopHost(GameWindow window, Speaker speaker, bool verbose) : IHost
{
    public string Region { get; } = FindRegion() ?? "US";

    public IAudioDevice Audio => speaker;

    public void OpenAddress(string address)
    {
        if (!Addresses.MayOpen(address))
            Log.Warning("Only mail and web addresses are opened.");
        else if (!SDL_OpenURL(address))
            Log.Warning($"The system could not open an address: {SDL_GetError()}");
    }

    public void CopyToClipboard(string text) => SDL_SetClipboardText(text);

    public void SetTextInput(bool active) => window.TakesText = active;

    public void Write(LogEntry entry)
    {
        if (verbose || entry.Level >= LogLevel.Error)
            Console.Error.WriteLine($"{entry.Level}: {entry.Text}");
    }

    static unsafe string? FindRegion()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var region = count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0]->country) : null;
        SDL_free(locales);
        return region;
    }
}
