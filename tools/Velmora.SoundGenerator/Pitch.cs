namespace Velmora.SoundGenerator;

/// <summary>Turns note names into frequencies, in equal temperament.</summary>
internal static class Pitch
{
    private const string Semitones = "C D EF G A B";

    /// <summary>The frequency of a note such as "A4" or "F#5".</summary>
    public static double Of(string note)
    {
        int semitone = Semitones.IndexOf(note[0]) + (note[1] == '#' ? 1 : 0);
        int octave = note[^1] - '0';
        return Transpose(440, semitone - 9 + 12 * (octave - 4));
    }

    public static double Transpose(double hertz, int semitones) => hertz * Math.Pow(2, semitones / 12.0);
}
