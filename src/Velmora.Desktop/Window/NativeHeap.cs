using System.Runtime.InteropServices;

namespace Velmora.Desktop;

/// <summary>Tunes the C library's allocator, which holds the pixels of every sprite.</summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int LargeBlockBytes = 128 * 1024;
    private const int KeptFreeBytes = 8 << 20;
    private const int MaxArenas = -8;
    private const int Arenas = 2;

    /// <summary>Left alone, the GNU allocator learns to keep freed pictures for the thread that made them, and each scene adds to the last one's memory.</summary>
    public static void KeepSmall()
    {
        if (!OperatingSystem.IsLinux() || RuntimeInformation.RuntimeIdentifier.Contains("musl", StringComparison.Ordinal))
            return;

        _ = SetOption(MapThreshold, LargeBlockBytes);
        _ = SetOption(MaxArenas, Arenas);

        // Fixing the map threshold fixes this one too, at 128 KB. The top of the heap then rises and falls by some hundred
        // kilobytes many times a frame as the drawing's buffers come and go, and the system fills each new page with zeros.
        _ = SetOption(TrimThreshold, KeptFreeBytes);
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
