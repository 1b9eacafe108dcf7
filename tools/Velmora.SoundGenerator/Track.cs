namespace Velmora.SoundGenerator;

/// <summary>A stretch of mono sound that notes are mixed into.</summary>
/// <param name="loops">What rings past the end of a loop comes round to its start, so the join cannot be heard.</param>
internal sealed class Track(double seconds, bool loops = false)
{
    public const int SampleRate = 44_100;

    private const double FadeOutSeconds = 0.015;

    public double[] Samples { get; } = new double[Count(seconds)];

    public double Seconds => seconds;

    public static int Count(double seconds) => (int)Math.Round(seconds * SampleRate);

    public Track Add(double at, double[] note, double gain = 1)
    {
        int start = Count(at);
        int length = loops ? note.Length : Math.Min(note.Length, Samples.Length - start);
        double fade = Count(FadeOutSeconds);
        for (int i = 0; i < length; i++)
            Samples[(start + i) % Samples.Length] += note[i] * gain * Math.Min(1, (length - 1 - i) / fade);
        return this;
    }

    /// <summary>Plays notes such as "C5 E5 G5" one after the other, <paramref name="step"/> seconds apart.</summary>
    public Track Play(double at, double step, string notes, Func<double, double[]> instrument, double gain = 1)
    {
        foreach (string note in notes.Split(' '))
        {
            Add(at, instrument(Pitch.Of(note)), gain);
            at += step;
        }

        return this;
    }
}
