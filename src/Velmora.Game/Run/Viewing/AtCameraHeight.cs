namespace Velmora.Game;

/// <summary>Keeps an object level with the camera, so that it is seen however high or low the car passes.</summary>
public sealed class AtCameraHeight : Component
{
    protected override void LateUpdate() => Object.Position = Object.Position with { Y = CameraManager.Instance.MainCamera.Object.Position.Y };
}
