/*
 * Adds the application id to each notification and appends it to the outbox as one line of JSON on
 * the file worker. Initialize must come before Post, or the post is refused.
 */
using System.Text.Json.Nodes;

namespace Velmora.Services;

/// <summary>Stores posted notifications in an outbox file. With no server, none is delivered and none arrives.</summary>
internal sealed class OutboxPushService(Worker worker, CappedLineFile outbox) : IPushService
{
    private string appId = "";

    public void Initialize(string appId, bool showWhileInFront) => this.appId = appId;

    public void ClearShown() { }

    public void Post(JsonObject notification, Action onSuccess, Action<ServiceError> onError)
    {
        bool hasAppId = appId.Length > 0;
        // The copy leaves the caller's object unchanged and keeps its later edits out of the
        // queued line.
        JsonNode line = notification.DeepClone();
        line["app_id"] = appId;
        worker.Run(() =>
        {
            if (!hasAppId)
                throw new RefusalException(ServiceErrorKind.NotAuthorized, "The push service has no application id.");
            outbox.Append(line.ToJsonString());
        }, onSuccess, onError);
    }
}
