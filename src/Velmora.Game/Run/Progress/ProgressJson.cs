using System.Text.Json.Serialization;

namespace Velmora.Game;

/// <summary>The JSON form of the level list, and of the distance records that older versions kept one to a key.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(List<LevelInfo>), TypeInfoPropertyName = "Levels")]
[JsonSerializable(typeof(PlayerScore))]
public sealed partial class ProgressJson : JsonSerializerContext;
