/*
 * Answers what the game asks of its device by passing each request to SDL, the window, the speaker
 * or the error output. Region and language are read once, when the host is built, so a change in
 * the system's settings during play goes unnoticed.
 */
using System.Runtime.InteropServices;

namespace Quorvane.Desktop;

/// <summary>The desktop as the game's device.</summary>
sealed class DesktopHost(GameWindow window, Speaker speaker, bool verbose) : IHost
{
    /// <summary>
    /// Falls back to US when the system lists no locale, or when the first one names no country.
    /// </summary>
    public string Region { get; } = FindLocale().Region ?? "US";

    /// <summary>The invariant culture knows no language names, so a rarer language goes by its code.</summary>
    public string Language { get; } =
        FindLocale().Language switch
        {
            null or "en" => "English",
            "de" => "German",
            "es" => "Spanish",
            "fr" => "French",
            "it" => "Italian",
            "ja" => "Japanese",
            "pt" => "Portuguese",
            "zh" => "Chinese",
            var code => code,
        };

    public IAudioDevice Audio => speaker;

    public bool OpenAddress(string address)
    {
        if (!Addresses.MayOpen(address))
        {
            Log.Warning("Only mail and web addresses are opened.");
            return false;
        }
        if (SDL_OpenURL(address))
            return true;
        Log.Warning($"The system could not open an address: {SDL_GetError()}");
        return false;
    }

    public void CopyToClipboard(string text) => SDL_SetClipboardText(text);

    public void SetTextInput(bool active) => window.TakesText = active;

    /// <summary>
    /// Errors are written even when verbose is off; lesser entries need it on.
    /// </summary>
    public void Write(LogEntry entry)
    {
        if (verbose || entry.Level >= LogLevel.Error)
            Console.Error.WriteLine($"{entry.Level}: {entry.Text}");
    }

    static unsafe (string? Language, string? Region) FindLocale()
    {
        // The count guards the look at the first locale. Both strings are copied into managed
        // memory before SDL_free releases the block that holds them.
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var language = count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0]->language) : null;
        var region = count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0]->country) : null;
        SDL_free(locales);
        return (language, region);
    }
}
