/*
 * Copies the tracked object's position in every late update, and its rotation only when asked; the
 * tracked object must be set beforehand.
 */
namespace KelvaneGenerator;

/// <summary>Stays on another object.</summary>
public sealed class FollowTransform : Component
{
    public SceneObject tracking_transform = null!;
    public bool rotation;

    protected override void LateUpdate()
    {
        Object.Position = tracking_transform.Position;
        if (rotation)
            Object.Rotation = tracking_transform.Rotation;
    }
}
