using System.Text.Json.Serialization;

namespace Velmora.Game;

/// <summary>The stored form of the chosen car.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(ActiveCarInfo))]
internal sealed partial class ActiveCarJson : JsonSerializerContext;
