namespace Velmora.Game;

/// <summary>Cuts to a close-up while its object is active. A zoom would have every sprite rasterised again at each size on the way.</summary>
public sealed class CameraCloseUp : Component
{
    public required Camera camera;
    public Vector2 focus;
    public float halfHeight;

    private (Vector2 Focus, float HalfHeight) wideShot;

    protected override void Activated()
    {
        wideShot = (camera.Object.Position, camera.HalfHeight);
        (camera.Object.Position, camera.HalfHeight) = (focus, halfHeight);
    }

    protected override void Deactivated() => (camera.Object.Position, camera.HalfHeight) = wideShot;
}
