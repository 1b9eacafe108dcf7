namespace Velmora.Game;

/// <summary>The music steps back whenever the car is not driving.</summary>
internal static class MusicVolume
{
    public const float Normal = 0.4f;
    public const float Quiet = 0.1f;
}
