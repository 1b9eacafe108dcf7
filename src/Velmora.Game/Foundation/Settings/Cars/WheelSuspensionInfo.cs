using System.Text.Json.Serialization;

namespace Velmora.Game;

/// <summary>The spring between a wheel and the body.</summary>
public sealed class WheelSuspensionInfo
{
    [JsonPropertyName("dr")] public float DampingRatio;
    [JsonPropertyName("f")] public float Frequency;

    /// <summary>The direction the wheel travels in, in degrees: 90 is straight up.</summary>
    [JsonPropertyName("a")] public float Angle;
}
