using System.Text.Json.Serialization;

namespace Velmora.Game;

/// <summary>The JSON form of the settings and of every record they hold.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(FirebaseSettings))]
public sealed partial class SettingsJson : JsonSerializerContext;
