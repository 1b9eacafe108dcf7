using System.Text.Json.Serialization;

namespace Velmora.Game;

/// <summary>The JSON form of the language list and of the translation files.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(List<Language>), TypeInfoPropertyName = "Languages")]
[JsonSerializable(typeof(Translation))]
public sealed partial class LocalizationJson : JsonSerializerContext;
