using Velmora.Services;

namespace Velmora.Tests;

/// <summary>How a test's game differs from a new player's.</summary>
public sealed record DriverOptions
{
    public DateTimeOffset StartTime { get; init; } = new(2026, 3, 14, 12, 0, 0, TimeSpan.Zero);

    /// <summary>The scene to load at once; null for an empty one.</summary>
    public string? Scene { get; init; } = Content.GameContent.FirstScene;

    public (int Width, int Height) Size { get; init; } = (1280, 720);

    /// <summary>Changes to what the engine is started with: the locale, developer mode, another asset folder.</summary>
    public Func<AppOptions, AppOptions> App { get; init; } = options => options;

    /// <summary>Opens the services: with other options, or with one of them swapped for one that fails.</summary>
    public Func<ServiceOptions, OutsideServices> Services { get; init; } = OnDeviceServices.Open;

    /// <summary>Plays one frame; the benchmark measures and draws around it.</summary>
    public Action<App> PlayFrame { get; init; } = app => app.Step();

    /// <summary>Whether <see cref="GameDriver.Events"/> is kept, which costs memory for as long as the game runs.</summary>
    public bool RecordsEvents { get; init; } = true;

    /// <summary>Puts files into the data folder before the first start.</summary>
    public Action<string>? PrepareDataFolder { get; init; }

    /// <summary>Parts of the error messages that the test expects; any other error fails it.</summary>
    public IReadOnlyList<string> ExpectedErrors { get; init; } = [];
}
