namespace Velmora.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions(
    string DataFolder,
    string? BackendFile,
    string? RemoteConfig,
    (int Width, int Height)? Size,
    bool IsFullScreen,
    string? Scene,
    bool IsDeveloper);
