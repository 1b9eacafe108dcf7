using System.Text.Json.Serialization;

namespace Velmora.Services;

/// <summary>One event as it stands in an analytics file.</summary>
internal sealed record AnalyticsLine(
    [property: JsonPropertyName("time")] DateTimeOffset Time,
    [property: JsonPropertyName("name")] string Name,
    [property: JsonPropertyName("parameters"), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    IReadOnlyDictionary<string, string>? Parameters);
