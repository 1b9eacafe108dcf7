using System.Text.Json.Serialization;

namespace Velmora.Game;

/// <summary>A paint on offer, and the colour shift that turns the car's art into it.</summary>
public sealed class CarColorInfo
{
    [JsonPropertyName("ct")] public ColorType ColorType;
    [JsonPropertyName("ci")] public ColorInfo? ColorInfo;

    public CarColorInfo() { }

    public CarColorInfo(CarColorInfo? other)
    {
        if (other is null)
            return;

        ColorType = other.ColorType;
        ColorInfo = new ColorInfo(other.ColorInfo);
    }
}
