using System.Text.Json.Serialization;

namespace Velmora.Services;

/// <summary>The JSON forms of the files that the services read and write.</summary>
[JsonSourceGenerationOptions(RespectNullableAnnotations = true)]
[JsonSerializable(typeof(ServiceConfiguration))]
internal sealed partial class ServicesJson : JsonSerializerContext;
