namespace Velmora.Game;

/// <summary>What a camera shows, by the name the game's rules use.</summary>
public static class CameraExtensions
{
    public static Area OrthographicBounds(this Camera camera) => camera.Bounds;
}
