/*
 * Offers two switches as developer commands, which DeveloperPanel finds by their attribute.
 */
namespace Velmora.Content;

/// <summary>Switches the tools that act on the pointer.</summary>
internal sealed class DeveloperTools : Component
{
    [DeveloperCommand("Toggle Recording Hand")]
    public void ToggleRecordingHand() => Require<RecordModeController>().Enabled ^= true;

    [DeveloperCommand("Toggle Drag Tool")]
    public void ToggleDragTool()
    {
        if (Scene.Find<Drag>() is { } drag)
        {
            // The dragger is an object of its own, so removing the Drag component would leave it
            // behind.
            drag.dragger.DestroyNow();
            drag.Remove();
        }
        else
        {
            // Without a main camera the whole call is skipped, its arguments too, so no stray
            // dragger is spawned.
            Camera.Main?.Object.Add(new Drag { dragger = new SceneObject("Dragger").With(new Body { Kind = BodyKind.Static }, new SpringJoint()).Spawn() });
        }
    }
}
