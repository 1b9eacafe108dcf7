/*
 * Mixes the whole tune into one looping track. Compose walks the sections of Form bar by bar,
 * moving a running time on by one bar length, and adds melody, backing and drums at that time.
 * Eighth turns a position in the bar into swung seconds, and all the parts use it, so they stay
 * together. The track has to loop because the echoes and ringing notes of the last bar run past
 * its end.
 */
using static Velmora.SoundGenerator.Instruments;

namespace Velmora.SoundGenerator;

/// <summary>The music: 32 swung bars in C major that lead back into their own start.</summary>
internal static class Theme
{
    private const double Beat = 60.0 / 126;
    private const double BarLength = 4 * Beat;

    /// <summary>The share of a beat that its first eighth takes.</summary>
    private const double Swing = 0.58;

    /// <summary>
    /// The root goes to the bass and the notes to the guitar. A bar naming a chord that is not
    /// listed here makes Compose throw.
    /// </summary>
    private static readonly Dictionary<string, Chord> Chords = new()
    {
        ["C"] = new("C2", "E4 G4 C5"),
        ["Dm"] = new("D2", "D4 F4 A4"),
        ["D"] = new("D2", "D4 F#4 A4"),
        ["Em"] = new("E2", "E4 G4 B4"),
        ["F"] = new("F2", "F4 A4 C5"),
        ["G"] = new("G2", "D4 G4 B4"),
        ["Am"] = new("A2", "E4 A4 C5"),
    };

    // A bar is eight eighths: a note starts, "-" holds it and "." rests.
    private static readonly Bar[] Verse =
    [
        new("C", "E5 G5 . E5 C5 - D5 E5"),
        new("Am", "A5 - G5 E5 - - . ."),
        new("F", "F5 A5 . F5 C5 - D5 F5"),
        new("G", "G5 - F5 D5 - - . G4"),
        new("C", "E5 G5 . E5 C5 - E5 G5"),
        new("Am", "C6 - B5 A5 - - G5 E5"),
        new("G", "D5 E5 F5 G5 . B4 D5 -"),
        new("C", "C5 - - - . . . ."),
    ];

    private static readonly Bar[] Chorus =
    [
        new("F", "A5 - - C6 - - A5 -"),
        new("G", "B5 - - G5 - - D5 -"),
        new("Em", "G5 - - B5 - - G5 E5"),
        new("Am", "A5 - - - . E5 G5 A5"),
        new("F", "C6 - - A5 - - F5 A5"),
        new("C", "G5 - - E5 - - C5 E5"),
        new("D", "F#5 - A5 - D6 - C6 -"),
        new("G", "B5 - G5 - . D5 E5 F5"),
    ];

    private static readonly Bar[] Bridge =
    [
        new("Am", "A4 C5 E5 . A5 . E5 ."),
        new("Em", "G4 B4 E5 . G5 . E5 ."),
        new("F", "A4 C5 F5 . A5 G5 F5 ."),
        new("C", "E5 . C5 . G4 . . ."),
        new("Dm", "D5 F5 A5 . D6 . A5 ."),
        new("Am", "C5 E5 A5 . C6 . A5 ."),
        new("F", "F5 . F5 G5 A5 . F5 ."),
        new("G", "G5 . D5 . B4 G4 B4 D5"),
    ];

    private static readonly Section[] Form =
    [
        new(Verse, (hertz, _) => Marimba(hertz), HasBackbeat: true),
        new(Chorus, (hertz, seconds) => Blend(Whistle(hertz, seconds), 0.5, Bell(hertz), 0.3), HasBackbeat: true),
        new(Verse, (hertz, seconds) => Blend(Brass(hertz / 2, seconds), 0.35, Marimba(hertz), 0.7), HasBackbeat: true),
        new(Bridge, (hertz, _) => Blend(Marimba(hertz), 0.7, Bell(hertz * 2), 0.2), HasBackbeat: false),
    ];

    public static Track Compose()
    {
        // 32 bars of 4 beats at 126 beats a minute come to about 60.95 s.
        var track = new Track(Form.Sum(section => section.Bars.Length) * BarLength, loops: true);
        double at = 0;
        foreach (Section section in Form)
        {
            foreach (Bar bar in section.Bars)
            {
                AddMelody(track, at, bar.Melody.Split(' '), section.Lead);
                AddBacking(track, at, Chords[bar.Chord]);
                // Records compare by value, so a section's last bar must differ from its earlier
                // ones, or those would get the closing snares too.
                AddDrums(track, at, section.HasBackbeat, endsSection: bar == section.Bars[^1]);
                at += BarLength;
            }
        }

        return track;
    }

    private static void AddMelody(Track track, double bar, string[] eighths, Func<double, double, double[]> lead)
    {
        for (int start = 0; start < eighths.Length; start++)
        {
            if (eighths[start] is "-" or ".")
                continue;

            // The note lasts through the holds that follow it: in "E5 G5 . E5 C5 - D5 E5" the C5
            // starts at 4 and ends at 6, which is one beat. Holds are counted within one bar only,
            // so a note cannot be tied into the next.
            int end = start + 1 + eighths.Skip(start + 1).TakeWhile(eighth => eighth == "-").Count();
            double[] note = lead(Pitch.Of(eighths[start]), Eighth(end) - Eighth(start));
            track.Add(bar + Eighth(start), note).Add(bar + Eighth(start) + Beat, note, 0.14);
        }
    }

    private static void AddBacking(Track track, double bar, Chord chord)
    {
        // Pairs of eighth and semitones above the root: for C2 the bass plays C2, C2, G2, C3, G2.
        foreach ((int eighth, int interval) in new[] { (0, 0), (3, 0), (4, 7), (6, 12), (7, 7) })
            track.Add(bar + Eighth(eighth), Bass(Pitch.Transpose(Pitch.Of(chord.Root), interval)), 0.55);
        // The guitar strums between the beats, its notes 8 ms apart.
        for (int offbeat = 1; offbeat < 8; offbeat += 2)
            track.Play(bar + Eighth(offbeat), 0.008, chord.Notes, Guitar, 0.17);
    }

    private static void AddDrums(Track track, double bar, bool hasBackbeat, bool endsSection)
    {
        for (int eighth = 0; eighth < 8; eighth++)
        {
            double at = bar + Eighth(eighth);
            track.Add(at, Shaker(), eighth % 2 == 0 ? 0.3 : 0.45);
            if (eighth % 4 == 0)
                track.Add(at, Kick(), 0.7);
            // The backbeat falls on eighths 2 and 6, the second and fourth beats. A section's last
            // bar has snares on 5, 6 and 7 even without a backbeat.
            if ((hasBackbeat && eighth % 4 == 2) || (endsSection && eighth >= 5))
                track.Add(at, Snare(), 0.55);
        }
    }

    /// <summary>
    /// Whole beats come from integer division, and an odd index adds the swing: 3 gives 1.58 beats,
    /// about 0.75 s. An index of 8 gives the end of the bar.
    /// </summary>
    private static double Eighth(int index) => (index / 2 + index % 2 * Swing) * Beat;

    /// <summary>
    /// The track is as long as the longer sound, so neither is cut short.
    /// </summary>
    private static double[] Blend(double[] first, double firstGain, double[] second, double secondGain) =>
        new Track((double)Math.Max(first.Length, second.Length) / Track.SampleRate)
            .Add(0, first, firstGain)
            .Add(0, second, secondGain)
            .Samples;

    private sealed record Chord(string Root, string Notes);

    private sealed record Bar(string Chord, string Melody);

    private sealed record Section(Bar[] Bars, Func<double, double, double[]> Lead, bool HasBackbeat);
}
