using System.Text.Json.Serialization;

namespace Velmora.Game;

/// <summary>The JSON form of the catalogue of driver parts, whose vectors are written with lower-case x, y and z.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, PropertyNameCaseInsensitive = true)]
[JsonSerializable(typeof(CharacterPartCollection))]
public sealed partial class WardrobeJson : JsonSerializerContext;
