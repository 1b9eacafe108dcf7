using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>
/// Hears of the window being taken from outside: destroyed, or its connection to the display closed, as a window
/// manager's kill does. The X library ends the process on an error or a lost connection that nothing handles, and the
/// next frame's copy to a window that has gone is such an error, before any event says that the window has gone.
/// </summary>
internal static unsafe class X11Errors
{
    private static delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int> previous;
    private static ulong watched;
    private static volatile bool hasLostWindow;
    private static volatile bool hasLostConnection;

    /// <summary>True once the window has gone, from then on.</summary>
    public static bool HasLostWindow => hasLostWindow;

    /// <summary>True once the connection to the display has gone, and the window with it.</summary>
    public static bool HasLostConnection => hasLostConnection;

    /// <summary>Listens for the loss of this window, where it is on X11.</summary>
    public static void Watch(SDL_Window* window)
    {
        SDL_PropertiesID properties = SDL_GetWindowProperties(window);
        ulong id = (ulong)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        nint display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        if (id == 0 || display == 0 || !NativeLibrary.TryLoad("libX11.so.6", out nint x11)
            || !NativeLibrary.TryGetExport(x11, "XSetErrorHandler", out nint setErrorHandler))
        {
            return;
        }

        watched = id;
        previous = ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int>, delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int>>)setErrorHandler)(&OnError);

        // A lost connection is the end of the display, but not of the process: the library's own handlers would end it
        // at once. Once these two have returned, the library's calls on that display do nothing. Versions before 1.7 of
        // the library cannot be kept from ending it.
        if (NativeLibrary.TryGetExport(x11, "XSetIOErrorHandler", out nint setLostHandler) && NativeLibrary.TryGetExport(x11, "XSetIOErrorExitHandler", out nint setLostExit))
        {
            _ = ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int>, nint>)setLostHandler)(&OnConnectionLost);
            ((delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, nint, void>, nint, void>)setLostExit)(display, &AfterConnectionLost, 0);
        }
    }

    /// <summary>An error about the game's window is taken as its loss, and so is every error after that, which only follows from it.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(nint display, XErrorEvent* error)
    {
        if (hasLostWindow || error->ResourceId == watched)
        {
            hasLostWindow = true;
            return 0;
        }

        return previous is null ? 0 : previous(display, error);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnConnectionLost(nint display)
    {
        hasLostConnection = hasLostWindow = true;
        return 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void AfterConnectionLost(nint display, nint data) => hasLostConnection = hasLostWindow = true;

    /// <summary>The start of the X library's description of an error, as far as it is read here.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct XErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }
}
