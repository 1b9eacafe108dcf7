using System.Text.Json.Serialization;

namespace Velmora.Game;

/// <summary>The JSON form of a gift on the backend.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(RemoteBonusInfo))]
internal sealed partial class BonusJson : JsonSerializerContext;
