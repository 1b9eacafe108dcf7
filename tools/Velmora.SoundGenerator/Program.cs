/*
 * Renders the effects and the theme, levels each one and writes it as a WAV file into the folder
 * given as the sole argument.
 */
using Velmora.SoundGenerator;

if (args is not [string folder])
{
    Console.Error.WriteLine("Usage: dotnet run --project tools/Velmora.SoundGenerator -- assets/Audio");
    return 2;
}

Directory.CreateDirectory(folder);
foreach ((string name, Track track) in Effects.All().Append(("MainMenuBackground", Theme.Compose())))
{
    WavFile.Write(Path.Combine(folder, name + ".wav"), Mastering.Level(track.Samples));
    Console.WriteLine(FormattableString.Invariant($"{name,-20} {track.Seconds,6:0.00} s"));
}

return 0;
