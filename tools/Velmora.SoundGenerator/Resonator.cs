namespace Velmora.SoundGenerator;

/// <summary>A band-pass filter whose centre may move from sample to sample.</summary>
internal sealed class Resonator(double sharpness)
{
    private double band;
    private double low;

    public double Pass(double input, double hertz)
    {
        double g = Math.Tan(Math.PI * hertz / Track.SampleRate);
        double output = (band + g * (input - low)) / (1 + g * (g + 1 / sharpness));
        low += 2 * g * output;
        band = 2 * output - band;
        return output / sharpness;
    }
}
