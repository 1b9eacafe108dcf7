/*
 * Holds one wheel's mass, suspension and motor settings under short JSON keys; CarInfo.GetWheel
 * finds it by WheelType.
 */
using System.Text.Json.Serialization;

namespace Velmora.Game;

/// <summary>The tuning of one wheel.</summary>
public sealed class CarWheelInfo
{
    [JsonPropertyName("wt")] public CarWheelType WheelType;
    [JsonPropertyName("m")] public float Mass;
    [JsonPropertyName("si")] public WheelSuspensionInfo SuspensionInfo = new();
    [JsonPropertyName("mi")] public WheelMotorInfo MotorInfo = new();
}
