namespace Velmora.SoundGenerator;

/// <summary>A value that changes with the seconds since a note began.</summary>
internal delegate double Curve(double time);

/// <summary>The sources and envelopes that every instrument is made from.</summary>
internal static class Synth
{
    private const double ClickFreeAttack = 0.003;

    /// <summary>Sums harmonics one by one, which unlike a raw saw or square never aliases.</summary>
    public static double[] Tone(double seconds, Curve hertz, Curve volume, params double[] harmonics)
    {
        double phase = 0;
        return Render(seconds, time =>
        {
            phase += Math.Tau * hertz(time) / Track.SampleRate;
            double sum = 0;
            for (int i = 0; i < harmonics.Length; i++)
                sum += harmonics[i] * Math.Sin((i + 1) * phase);
            return sum * volume(time);
        });
    }

    public static double[] Noise(double seconds, Curve hertz, double sharpness, Curve volume)
    {
        var random = new Random(Track.Count(seconds));
        var filter = new Resonator(sharpness);
        return Render(seconds, time => filter.Pass(random.NextDouble() * 2 - 1, hertz(time)) * volume(time));
    }

    /// <summary>A buzz sent through the two resonances of a mouth, which decide the vowel.</summary>
    public static double[] Vowel(double seconds, Curve hertz, Curve jaw, Curve tongue, Curve volume)
    {
        double[] buzz = Tone(seconds, hertz, volume, Saw(24));
        Resonator first = new(5), second = new(7);
        return Render(seconds, time =>
        {
            double input = buzz[Track.Count(time)];
            return first.Pass(input, jaw(time)) + 0.7 * second.Pass(input, tongue(time));
        });
    }

    public static double[] Saw(int harmonics) => [.. Enumerable.Range(1, harmonics).Select(n => 1.0 / n)];

    public static Curve Steady(double value) => _ => value;

    public static Curve Glide(double from, double to, double seconds) =>
        time => from * Math.Pow(to / from, Math.Min(1, time / seconds));

    /// <summary>Sets in gradually, as a player's does on a long note.</summary>
    public static Curve Vibrato(double hertz, double depth) =>
        time => hertz * (1 + depth * Math.Min(1, time * 3) * Math.Sin(Math.Tau * 5.5 * time));

    public static Curve Struck(double halfLife) =>
        time => Math.Min(1, time / ClickFreeAttack) * Math.Pow(0.5, time / halfLife);

    public static Curve Held(double attack, double seconds, double release) =>
        time => Math.Clamp(Math.Min(time / attack, (seconds - time) / release), 0, 1);

    public static Curve Swell(double seconds) => time => Math.Pow(Math.Sin(Math.PI * time / seconds), 2);

    private static double[] Render(double seconds, Curve sample)
    {
        double[] samples = new double[Track.Count(seconds)];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = sample((double)i / Track.SampleRate);
        return samples;
    }
}
