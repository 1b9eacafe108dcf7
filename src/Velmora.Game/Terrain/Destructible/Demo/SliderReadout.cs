using System.Globalization;

namespace Velmora.Game;

/// <summary>A slider of a demo panel, and the label that shows its value.</summary>
public sealed record SliderReadout(Slider Slider, Label Text)
{
    /// <summary>Shows the slider's value, and returns it.</summary>
    public float Read()
    {
        Text.Text = Slider.Value.ToString("0.##", CultureInfo.InvariantCulture);
        return Slider.Value;
    }
}
