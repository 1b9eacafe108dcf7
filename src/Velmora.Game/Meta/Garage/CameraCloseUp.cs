namespace Velmora.Game;

/// <summary>Draws the camera in while its object is active, and lets it go back afterwards.</summary>
public sealed class CameraCloseUp : Component
{
    private const float Seconds = 0.4f;

    public required Camera camera;
    public Vector2 focus;
    public float halfHeight;

    private (Vector2 Focus, float HalfHeight) wideShot;

    protected override void Created() => wideShot = (camera.Object.Position, camera.HalfHeight);

    protected override void Activated() => Glide(focus, halfHeight);

    protected override void Deactivated()
    {
        if (!camera.IsGone)
            Glide(wideShot.Focus, wideShot.HalfHeight);
    }

    private void Glide(Vector2 to, float toHalfHeight)
    {
        Tween.StopAll(camera);
        Animate.Move(camera, to, Seconds);
        Animate.Value(camera, () => camera.HalfHeight, value => camera.HalfHeight = value, toHalfHeight, Seconds);
    }
}
