using System.Text.Json.Serialization;

namespace Velmora.Game;

/// <summary>The JSON form of the records that <see cref="DataManager"/> keeps.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
// WIRE: [JsonSerializable(typeof(ScoreData))]
// WIRE: [JsonSerializable(typeof(LevelData))]
// WIRE: [JsonSerializable(typeof(CharacterData))]
// WIRE: [JsonSerializable(typeof(BonusData))]
[JsonSerializable(typeof(CommonData))]
internal sealed partial class StoredRecordsJson : JsonSerializerContext;
