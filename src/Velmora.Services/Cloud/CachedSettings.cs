namespace Velmora.Services;

/// <summary>The last remote settings fetched, and a digest of where from: an address may hold a key.</summary>
internal sealed record CachedSettings(string Source, IReadOnlyDictionary<string, string> Values);
