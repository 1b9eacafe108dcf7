namespace Velmora.SoundGenerator;

/// <summary>Brings every clip to one loudness, so that the game can play them all at one volume.</summary>
internal static class Mastering
{
    /// <summary>The level of a clip's loudest moment. It leaves room for several effects at once over the music.</summary>
    private const double TargetDecibels = -16;

    private const double MomentSeconds = 0.05;

    public static short[] Level(double[] samples)
    {
        double gain = Math.Pow(10, TargetDecibels / 20) / LoudestMoment(samples);
        return [.. samples.Select(sample => checked((short)Math.Round(sample * gain * short.MaxValue)))];
    }

    private static double LoudestMoment(double[] samples)
    {
        int window = Track.Count(MomentSeconds);
        double energy = 0, most = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i];
            if (i >= window)
                energy -= samples[i - window] * samples[i - window];
            most = Math.Max(most, energy);
        }

        return Math.Sqrt(most / window);
    }
}
