using System.Text.Json.Serialization;

namespace Velmora.Content;

/// <summary>The JSON form of the road map's layout.</summary>
[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, UseStringEnumConverter = true, RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(RoadMapLayout))]
internal sealed partial class RoadMapJson : JsonSerializerContext;
