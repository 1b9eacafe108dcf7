using System.Net.NetworkInformation;

namespace Velmora.Services;

/// <summary>What the on-device services need from whoever hosts the game.</summary>
public sealed record ServiceOptions
{
    public required string DataFolder { get; init; }

    /// <summary>The backend database, which players may share; by default "backend.db" in the data folder.</summary>
    public string? BackendFile { get; init; }

    /// <summary>A file or an http(s) address that holds a JSON object of remote settings by key.</summary>
    public string? RemoteConfig { get; init; }

    public required ServiceConfiguration Configuration { get; init; }
    public required TimeProvider Clock { get; init; }
    public required IDesktopShell Shell { get; init; }

    /// <summary>Queues an action for the game's next frame. Called from any thread.</summary>
    public required Action<Action> Post { get; init; }

    /// <summary>Takes a line about a failure that the game survives. Called on the main thread.</summary>
    public required Action<string> Log { get; init; }

    /// <summary>Does the work inside the call, so that its answer always arrives in the next frame and a run can be replayed.</summary>
    public bool WorkInline { get; init; }

    /// <summary>How long closing waits for each service's work under way. A locked file must not keep the game from quitting.</summary>
    public TimeSpan ClosingPatience { get; init; } = TimeSpan.FromSeconds(2);

    public Func<bool> IsNetworkAvailable { get; init; } = NetworkInterface.GetIsNetworkAvailable;
}
