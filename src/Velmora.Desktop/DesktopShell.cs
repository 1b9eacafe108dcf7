using System.Runtime.InteropServices;
using SDL;
using Velmora.Services;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>What the game asks of the desktop around its window.</summary>
internal sealed unsafe class DesktopShell : IDesktopShell
{
    /// <summary>The player's first language, such as "de" or "pt-BR".</summary>
    public static string Locale
    {
        get
        {
            using SDLPointerArray<SDL_Locale>? locales = SDL_GetPreferredLocales();
            return locales is { Count: > 0 }
                ? $"{Marshal.PtrToStringUTF8((nint)locales[0].language)}-{Marshal.PtrToStringUTF8((nint)locales[0].country)}".TrimEnd('-')
                : "en";
        }
    }

    public bool SetClipboard(string text) => SDL_SetClipboardText(text);

    public bool OpenUrl(string address) => SDL_OpenURL(address);
}
