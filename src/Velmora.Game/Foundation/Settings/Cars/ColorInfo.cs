using System.Text.Json.Serialization;

namespace Velmora.Game;

/// <summary>A colour shift: degrees added to the hue, and factors for saturation and brightness.</summary>
public sealed class ColorInfo
{
    [JsonPropertyName("h")] public float Hue;
    [JsonPropertyName("s")] public float Saturation;
    [JsonPropertyName("br")] public float Brightness;

    public ColorInfo() { }

    public ColorInfo(ColorInfo? other)
    {
        if (other is not null)
            (Hue, Saturation, Brightness) = (other.Hue, other.Saturation, other.Brightness);
    }

    public void ApplyTo(IEnumerable<ColourShift> shifts)
    {
        foreach (ColourShift shift in shifts)
            (shift.Hue, shift.Saturation, shift.Brightness) = (Hue, Saturation, Brightness);
    }
}
