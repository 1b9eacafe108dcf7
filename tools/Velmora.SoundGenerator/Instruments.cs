/*
 * Renders single notes and drum hits to sample arrays by giving Synth a pitch curve, a volume
 * curve and the strengths of the harmonics, or by filtering noise. Struck sounds have a fixed
 * length and die away by half-lives, while held ones take their length from the caller. Layered
 * sounds are mixed on a short Track, whose samples are returned.
 */
using static Velmora.SoundGenerator.Synth;

namespace Velmora.SoundGenerator;

/// <summary>The band: each method plays one note.</summary>
internal static class Instruments
{
    public static double[] Bell(double hertz) => Tone(0.8, Steady(hertz), Struck(0.1), 1, 0.3, 0.08, 0.1);

    public static double[] Chime(double hertz) => Tone(0.35, Steady(hertz), Struck(0.045), 1, 0, 0.15);

    /// <summary>
    /// The layer at four times the pitch halves every 14 ms, so it colours only the start of the
    /// note.
    /// </summary>
    public static double[] Marimba(double hertz) =>
        new Track(0.6)
            .Add(0, Tone(0.6, Steady(hertz), Struck(0.09), 1, 0.1))
            .Add(0, Tone(0.1, Steady(hertz * 4), Struck(0.014), 0.4))
            .Samples;

    public static double[] Guitar(double hertz) => Tone(0.25, Steady(hertz), Struck(0.04), 1, 0.6, 0.45, 0.2, 0.15, 0.06);

    public static double[] Whistle(double hertz, double seconds) =>
        Tone(seconds, Vibrato(hertz, 0.007), Held(0.015, seconds, 0.07), 1, 0.15, 0.22, 0.03, 0.06);

    public static double[] Brass(double hertz, double seconds) =>
        Tone(seconds, Vibrato(hertz, 0.006), Held(0.02, seconds, seconds / 3), 1, 0.7, 0.55, 0.35, 0.22, 0.12, 0.06);

    public static double[] Bass(double hertz) => Tone(0.36, Steady(hertz), Struck(0.15), 1, 0.55, 0.25, 0.1);

    public static double[] Bubble(double hertz) => Tone(0.14, Glide(hertz, hertz * 2.2, 0.1), Struck(0.03), 1, 0.15);

    public static double[] Kick() => Tone(0.22, Glide(150, 48, 0.08), Struck(0.045), 1);

    public static double[] Snare() =>
        new Track(0.2)
            .Add(0, Noise(0.2, Steady(2600), 0.7, Struck(0.03)), 1.4)
            .Add(0, Tone(0.1, Glide(230, 170, 0.05), Struck(0.02), 0.5))
            .Samples;

    public static double[] Shaker() => Noise(0.08, Steady(8500), 1.5, Struck(0.013));

    public static double[] Cymbal() => Noise(1.4, Steady(7000), 0.8, Struck(0.2));

    /// <summary>A blip of the throttle: up to <paramref name="hertz"/> and down again.</summary>
    public static double[] Engine(double hertz, double seconds)
    {
        // The swell runs from 0 to 1 and back, so at 100 Hz the pitch climbs from 50 to 100 and
        // returns. The volume starts to fall at half time, trembling 31 times a second between
        // half and full.
        Curve throttle = Swell(seconds);
        Curve volume = Held(0.04, seconds, seconds / 2);
        return Tone(
            seconds,
            time => hertz * (0.5 + 0.5 * throttle(time)),
            time => volume(time) * (0.75 + 0.25 * Math.Sin(Math.Tau * 31 * time)),
            Saw(14));
    }
}
