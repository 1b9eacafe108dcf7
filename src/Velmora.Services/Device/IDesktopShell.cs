namespace Velmora.Services;

/// <summary>The two things that only the window's host can do. Each returns whether it worked.</summary>
public interface IDesktopShell
{
    /// <summary>Called on the main thread.</summary>
    bool SetClipboard(string text);

    /// <summary>Hands a checked address to the system's handler. Called off the main thread, so it may block.</summary>
    bool OpenUrl(string address);
}
