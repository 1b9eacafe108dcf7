using Velmora.Services;

namespace Velmora.Tests;

/// <summary>Remembers what the game put on the clipboard and which addresses it opened.</summary>
public sealed class RecordingShell : IDesktopShell
{
    public string? Clipboard { get; private set; }

    public List<string> OpenedAddresses { get; } = [];

    public bool SetClipboard(string text)
    {
        Clipboard = text;
        return true;
    }

    public bool OpenUrl(string address)
    {
        OpenedAddresses.Add(address);
        return true;
    }
}
