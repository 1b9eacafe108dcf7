using System.Text.Json.Serialization;

namespace Velmora.Game;

/// <summary>The JSON form of the list of reminders.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(List<LocalNotificationData>))]
internal sealed partial class NotificationJson : JsonSerializerContext;
