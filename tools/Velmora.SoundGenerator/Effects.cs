/*
 * Builds the game's sound effects from synthesized tones, noise and vowels. Each effect is a Track
 * of fixed length, onto which Add lays a finished sound at a given second and Play lays a row of
 * notes through an instrument. The chained calls return the track, so layers that overlap in time
 * form one effect. The helpers hold the effects that are shared by several names or need more than
 * a line.
 */
using static Velmora.SoundGenerator.Instruments;
using static Velmora.SoundGenerator.Synth;

namespace Velmora.SoundGenerator;

/// <summary>Every sound effect by its clip name. The tuned ones are in C major, like the music they play over.</summary>
internal static class Effects
{
    /// <summary>
    /// The collection is filled when the method is called, not while it is enumerated, so each call
    /// synthesizes all the tracks again.
    /// </summary>
    public static IEnumerable<(string Name, Track Track)> All() =>
    [
        ("ButtonClick", new Track(0.1).Add(0, Tone(0.1, Glide(520, 880, 0.03), Struck(0.018), 1, 0.2))),
        ("PopUpClose", new Track(0.16).Add(0, Tone(0.16, Glide(760, 300, 0.1), Struck(0.03), 1, 0.2))),
        ("CoinCollect", new Track(0.3).Play(0, 0.06, "G5 C6", Chime)),
        ("CoinReward", new Track(1.1).Play(0, 0.065, "C6 G5 E6 C6 G6 E6 A6 G6", Chime).Play(0.55, 0, "E6 C7", Bell, 0.6)),
        ("FuelCollect", new Track(0.6).Play(0, 0.08, "G3 C4 E4", Bubble).Play(0.25, 0, "G5", Chime, 0.7)),
        ("StarCollect", new Track(0.8).Play(0, 0.045, "E6 G6 A6 C7 E7", Bell)),
        ("LevelCompleteStar1", Star("G4 C5 E5 C6")),
        ("LevelCompleteStar2", Star("C5 E5 G5 E6")),
        ("LevelCompleteStar3", Star("E5 G5 C6 E6 G6 C7")),
        ("Countdown", Beep("G5", 0.16)),
        ("CountdownFinish", Beep("C6", 0.3)),
        ("Ready", new Track(0.5).Add(0, Engine(98, 0.5))),
        ("Set", new Track(0.55).Add(0, Engine(131, 0.55))),
        ("Go", new Track(0.9).Add(0, Engine(196, 0.9)).Play(0, 0, "C5 E5 G5", hertz => Brass(hertz, 0.55), 0.4)),
        ("LevelCompleted", Fanfare()),
        ("LevelFailed", SadTrombone()),
        ("ShurikenCut", Slice()),
        ("Woosh", new Track(0.45).Add(0, Noise(0.45, Glide(400, 2600, 0.45), 2, Swell(0.45)))),
        ("Woohoo", Woohoo()),
        ("Hurt1", Oof(hertz: 210, seconds: 0.16, jaw: 430)),
        ("Hurt2", Oof(hertz: 290, seconds: 0.24, jaw: 720)),
        ("Hurt3", Oof(hertz: 170, seconds: 0.2, jaw: 560)),
    ];

    /// <summary>
    /// Six notes 0.055 s apart put the last one at 0.275 s, which leaves the bell more than 0.6 s
    /// to ring within the track.
    /// </summary>
    private static Track Star(string notes) => new Track(0.9).Play(0, 0.055, notes, Bell);

    private static Track Beep(string note, double seconds) =>
        new Track(seconds).Add(0, Tone(seconds, Steady(Pitch.Of(note)), Held(0.005, seconds, seconds / 2), 1, 0, 0.12));

    /// <summary>
    /// The runs step by 0.12 s with notes of 0.13 s, so neighbours overlap slightly and sound
    /// joined. The second run starts at 0.6 and has two notes, so the next beat falls at 0.84,
    /// where the chord, bells and cymbal enter together. A step of 0 makes the four brass notes one
    /// chord, which ends at 1.84 s, inside the 2 s track.
    /// </summary>
    private static Track Fanfare() =>
        new Track(2)
            .Play(0, 0.12, "G4 C5 E5 G5", hertz => Brass(hertz, 0.13))
            .Play(0.6, 0.12, "E5 G5", hertz => Brass(hertz, 0.13))
            .Play(0.84, 0, "C4 G4 E5 C6", hertz => Brass(hertz, 1), 0.55)
            .Play(0.84, 0.07, "C6 E6 G6 C7", Bell, 0.4)
            .Add(0.84, Cymbal(), 0.8);

    /// <summary>
    /// Four notes fall by semitones from G3 to E3. The first three last 0.26 s in steps of 0.28 s,
    /// which leaves short gaps. The fourth starts at 3 × 0.28 = 0.84 s, wavers, and ends at 1.69 s,
    /// just inside the track.
    /// </summary>
    private static Track SadTrombone() =>
        new Track(1.7)
            .Play(0, 0.28, "G3 F#3 F3", hertz => Wah(Steady(hertz), 0.26))
            .Add(0.84, Wah(Vibrato(Pitch.Of("E3"), 0.03), 0.85));

    /// <summary>
    /// Both resonances rise over the first 0.15 s while the pitch follows its own curve, which
    /// gives each note its opening "wah".
    /// </summary>
    private static double[] Wah(Curve hertz, double seconds) =>
        Vowel(seconds, hertz, Glide(320, 700, 0.15), Glide(700, 1200, 0.15), Held(0.03, seconds, seconds / 3));

    /// <summary>
    /// A short burst of falling noise comes first, and two high tones follow 0.02 s later. Their
    /// ratio of about 1.52 is no whole number, so they ring like metal and not like one note.
    /// </summary>
    private static Track Slice() =>
        new Track(0.45)
            .Add(0, Noise(0.2, Glide(7000, 1800, 0.15), 2, Struck(0.04)), 2)
            .Add(0.02, Tone(0.4, Steady(2210), Struck(0.06), 0.5))
            .Add(0.02, Tone(0.4, Steady(3370), Struck(0.045), 0.3));

    /// <summary>
    /// The first vowel rises until 0.22 s, a breath of noise follows for the "h", and the second
    /// vowel falls from 0.27 s. It starts 0.03 s before the breath ends, so the syllables run
    /// together.
    /// </summary>
    private static Track Woohoo() =>
        new Track(0.75)
            .Add(0, Vowel(0.22, Glide(300, 460, 0.2), Glide(320, 440, 0.1), Steady(850), Held(0.04, 0.22, 0.06)))
            .Add(0.22, Noise(0.08, Steady(1000), 2, Swell(0.08)), 0.5)
            .Add(0.27, Vowel(0.46, Glide(660, 420, 0.46), Glide(620, 420, 0.46), Steady(950), Held(0.03, 0.46, 0.25)));

    /// <summary>A bump, a falling vowel as the mouth closes, and the breath of the "f".</summary>
    private static Track Oof(double hertz, double seconds, double jaw) =>
        new Track(seconds + 0.14)
            .Add(0, Kick(), 0.3)
            .Add(0.01, Vowel(
                seconds,
                Glide(hertz, hertz * 0.65, seconds),
                Glide(jaw, 320, seconds),
                Glide(jaw + 480, 780, seconds),
                Held(0.012, seconds, 0.05)))
            .Add(seconds - 0.03, Noise(0.16, Steady(3800), 0.8, Swell(0.16)), 0.14);
}
