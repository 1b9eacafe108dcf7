using System.Text.Json.Serialization;

namespace Velmora.Services;

/// <summary>The JSON forms of the files that the services read and write.</summary>
[JsonSourceGenerationOptions(RespectNullableAnnotations = true)]
[JsonSerializable(typeof(ServiceConfiguration))]
[JsonSerializable(typeof(IReadOnlyDictionary<string, string>))]
[JsonSerializable(typeof(AnalyticsLine))]
[JsonSerializable(typeof(CachedSettings))]
[JsonSerializable(typeof(NotificationSchedule))]
internal sealed partial class ServicesJson : JsonSerializerContext;
