namespace Velmora.Tests;

/// <summary>An event as the cloud analytics got it.</summary>
public sealed record AnalyticsEvent(string Name, IReadOnlyDictionary<string, string> Parameters);
