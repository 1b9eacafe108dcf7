using System.Text.Json.Nodes;

namespace Velmora.Services;

/// <summary>Notifications that one player sends to another.</summary>
public interface IPushService
{
    /// <param name="showWhileInFront">Shows what arrives during play as an ordinary system notification.</param>
    void Initialize(string appId, bool showWhileInFront);

    void ClearShown();

    /// <summary>Posts a notification with the members "contents", "send_after" and "include_player_ids".</summary>
    void Post(JsonObject notification, Action onSuccess, Action<ServiceError> onError);
}
