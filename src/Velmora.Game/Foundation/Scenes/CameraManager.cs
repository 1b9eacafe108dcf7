namespace Velmora.Game;

/// <summary>Hands out the camera of whichever scene is on screen.</summary>
public sealed class CameraManager : SingletonComponent<CameraManager>
{
    private readonly Lookup<Camera> mainCamera = new();

    public Camera MainCamera => mainCamera.Required;

    protected override void Start() => SetManagerReady();
}
