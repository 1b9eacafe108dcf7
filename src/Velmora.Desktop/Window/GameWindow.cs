using SDL;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>The game's window, drawn with OpenGL where there is any and on the CPU where there is not.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Velmora: Brastel";
    private const int IconPixels = 128;
    private const float LargestShareOfDesktop = 0.85f;

    private readonly IScreen screen;
    private readonly Action handOver;
    private bool hasIcon;

    /// <exception cref="StartException">There is no display.</exception>
    public GameWindow((int Width, int Height)? size, bool isFullScreen, bool waitsForMonitor = true)
    {
        NativeHeap.KeepSmall();
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");

        // With no display SDL falls back on a driver that draws into nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartException("There is no display to open the window on.");

        (int width, int height) = size ?? DefaultSize();
        SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | (isFullScreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0);

        GlScreen.RequestFormat();
        Handle = SDL_CreateWindow(Title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Handle is not null && GlScreen.TryOpen(Handle, waitsForMonitor) is { } accelerated)
        {
            screen = accelerated;
        }
        else
        {
            SDL_DestroyWindow(Handle);
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            Handle = SDL_CreateWindow(Title, width, height, flags);
            screen = Handle is not null ? new CpuScreen(Handle) : throw new StartException($"The window cannot be opened: {SDL_GetError()}");
        }

        handOver = screen.HandOver;
        SDL_SetWindowMinimumSize(Handle, 320, 240);
        X11Errors.Watch(Handle);
    }

    public string ScreenKind => screen is GlScreen ? "OpenGL" : "the CPU";

    internal SDL_Window* Handle { get; }

    internal bool IsMinimised => SDL_GetWindowFlags(Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    internal (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (width, height);
        }
    }

    /// <summary>True after a change of size, until a whole picture of the new size is on screen.</summary>
    internal bool ShowsOldSize => screen.ShowsOldSize;

    /// <summary>Draws the game's present state and puts it on screen, unless the screen already shows that very picture.</summary>
    /// <param name="evenIfSame">For a window that has lost its picture, or been resized.</param>
    public void Show(App app, bool evenIfSame = false)
    {
        (int width, int height) = PixelSize;
        if (IsMinimised || !app.DrawIfChanged(screen.Begin(width, height), evenIfSame, handOver))
        {
            screen.Finish();
            return;
        }

        screen.Present();

        if (!hasIcon)
            SetIcon();
    }

    /// <summary>
    /// Puts the frame last drawn on screen now, instead of with the next. A loop that has time to spare before its next frame
    /// calls this, so that the picture is not a frame late; one that is behind goes on at once and gains the time.
    /// </summary>
    public void Finish() => screen.Finish();

    public void Dispose()
    {
        screen.Dispose();
        SDL_DestroyWindow(Handle);

        // SDL would close its other connection to a display that has gone, and the X library would end the process there.
        if (!X11Errors.HasLostConnection)
            SDL_Quit();
    }

    internal void Resized() => screen.Resized();

    internal static void Sleep(double seconds) => SDL_DelayNS((ulong)(seconds * 1e9));

    internal void SwitchFullScreen() => SDL_SetWindowFullscreen(Handle, !SDL_GetWindowFlags(Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    /// <summary>Tells the player why the game ends, since one started from an icon has no console.</summary>
    internal void Tell(string failure) => SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, failure, Handle);

    /// <summary>The design size, enlarged as the desktop enlarges everything, as far as there is room.</summary>
    private static (int Width, int Height) DefaultSize()
    {
        SDL_DisplayID monitor = SDL_GetPrimaryDisplay();
        SDL_Rect desktop = default;
        SDL_GetDisplayUsableBounds(monitor, &desktop);

        Vector2 room = new Vector2(desktop.w, desktop.h) * LargestShareOfDesktop / Display.DesignSize;
        float scale = Math.Min(SDL_GetDisplayContentScale(monitor), Math.Min(room.X, room.Y));
        Vector2 size = Display.DesignSize * Math.Max(scale, 1);
        return ((int)size.X, (int)size.Y);
    }

    private void SetIcon()
    {
        hasIcon = true;
        (byte[] pixels, int width, int height) = Sprite.Load("Sprites/AppIcon").ToPixels(IconPixels);
        fixed (byte* first = pixels)
        {
            SDL_Surface* icon = SDL_CreateSurfaceFrom(width, height, SDL_PIXELFORMAT_RGBA32, (nint)first, width * 4);
            SDL_SetWindowIcon(Handle, icon);
            SDL_DestroySurface(icon);
        }
    }
}
