using System.Text.Json.Serialization;

namespace Velmora.Game;

/// <summary>How the gates of one stretch of the endless course are placed.</summary>
public sealed class Difficulty
{
    [JsonPropertyName("gd")] public float GapDistance;
    [JsonPropertyName("py")] public float PositionY;
    [JsonPropertyName("dtp")] public float DistanceToPrev;

    public Difficulty() { }

    public Difficulty(float gapDist, float posY, float distToPrev) => (GapDistance, PositionY, DistanceToPrev) = (gapDist, posY, distToPrev);
}
