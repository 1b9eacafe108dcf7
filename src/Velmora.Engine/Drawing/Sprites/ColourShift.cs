namespace Velmora.Engine;

/// <summary>Repaints the sprite of its object; see <see cref="ColourChange"/>.</summary>
public sealed class ColourShift : Component
{
    public float Hue { get; set; }

    public float Saturation { get; set; } = 1;

    public float Brightness { get; set; } = 1;

    internal ColourChange? Change => !Enabled || (Hue, Saturation, Brightness) == (0, 1, 1) ? null : new ColourChange(Hue, Saturation, Brightness);
}
