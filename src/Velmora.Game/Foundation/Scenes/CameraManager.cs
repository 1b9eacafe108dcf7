namespace Velmora.Game;

/// <summary>Hands out the camera of whichever scene is on screen.</summary>
public sealed class CameraManager : SingletonComponent<CameraManager>
{
    public Camera MainCamera => Camera.Main ?? throw new InvalidOperationException("The scene has no camera.");

    protected override void Start() => SetManagerReady();
}
