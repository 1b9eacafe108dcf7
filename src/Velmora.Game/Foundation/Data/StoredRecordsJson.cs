using System.Text.Json.Serialization;

namespace Velmora.Game;

/// <summary>The JSON form of the records that <see cref="DataManager"/> keeps.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(ScoreData))]
[JsonSerializable(typeof(LevelData))]
[JsonSerializable(typeof(CharacterData))]
[JsonSerializable(typeof(BonusData))]
[JsonSerializable(typeof(CommonData))]
internal sealed partial class StoredRecordsJson : JsonSerializerContext;
