namespace Velmora.Engine;

/// <summary>What the host decides for a game before it starts.</summary>
public sealed record AppOptions
{
    /// <summary>Where the player's files live. It must exist.</summary>
    public required string DataFolder { get; init; }

    public string AssetFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public string Version { get; init; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>The language the device is set to, such as "de" or "pt-BR".</summary>
    public string Locale { get; init; } = "en";

    public bool IsDeveloper { get; init; }

    public Action<LogEntry>? Log { get; init; }

    /// <summary>Forces a collection. It stops every thread, so a host that runs many games at once may do without.</summary>
    public Action CollectGarbage { get; init; } = GC.Collect;
}
