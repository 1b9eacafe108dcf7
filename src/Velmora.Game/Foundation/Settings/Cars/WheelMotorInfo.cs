using System.Text.Json.Serialization;

namespace Velmora.Game;

/// <summary>The motor of one wheel.</summary>
public sealed class WheelMotorInfo
{
    /// <summary>Degrees a second.</summary>
    [JsonPropertyName("ms")] public int MotorSpeed;

    /// <summary>The most torque the motor gives.</summary>
    [JsonPropertyName("mf")] public int MotorForce;
}
