namespace Velmora.Engine;

/// <summary>A repaint: the hue is turned by so many degrees, and saturation and brightness are multiplied. Greys keep their lack of colour.</summary>
public readonly record struct ColourChange(float Hue, float Saturation, float Brightness)
{
    /// <summary>Repaints premultiplied RGBA pixels. It is done once, as a sprite is rasterised, and keeps colours more vivid than a colour matrix would.</summary>
    internal void ApplyTo(Span<byte> pixels)
    {
        for (; pixels.Length >= 4; pixels = pixels[4..])
        {
            (float red, float green, float blue) = (pixels[0], pixels[1], pixels[2]);
            float value = Math.Max(red, Math.Max(green, blue));
            if (value == 0)
                continue;

            float chroma = value - Math.Min(red, Math.Min(green, blue));
            float sextant = chroma == 0 ? 0 : value == red ? (green - blue) / chroma : value == green ? 2 + (blue - red) / chroma : 4 + (red - green) / chroma;
            sextant += Hue / 60;
            float saturation = Math.Clamp(chroma / value * Saturation, 0, 1);
            value = Math.Clamp(value * Brightness, 0, pixels[3]);

            for (int channel = 0; channel < 3; channel++)
            {
                float k = ((5 - 2 * channel + sextant) % 6 + 6) % 6;
                pixels[channel] = (byte)(value * (1 - saturation * Math.Clamp(Math.Min(k, 4 - k), 0, 1)));
            }
        }
    }
}
