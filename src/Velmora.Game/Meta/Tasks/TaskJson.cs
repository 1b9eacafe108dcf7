using System.Text.Json.Serialization;

namespace Velmora.Game;

/// <summary>The JSON form of the task definitions and of the stored progress.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(List<TaskInfo>), TypeInfoPropertyName = "Definitions")]
[JsonSerializable(typeof(List<ActiveTask>), TypeInfoPropertyName = "Progress")]
internal sealed partial class TaskJson : JsonSerializerContext;
