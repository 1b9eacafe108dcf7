/*
 * Writes the RIFF header, the format chunk and then the samples, in the fixed order and field
 * widths that WAV readers expect, replacing any file at the path.
 */
namespace Velmora.SoundGenerator;

/// <summary>Writes 16-bit mono PCM.</summary>
internal static class WavFile
{
    /// <summary>
    /// Counts the bytes between the size field and the samples: 4 for "WAVE", 24 for the format
    /// chunk and 8 for the data chunk's header.
    /// </summary>
    private const int HeaderBytesAfterSize = 36;
    private const int FormatBytes = 16;
    private const short Pcm = 1;
    private const short Channels = 1;

    public static void Write(string path, short[] samples)
    {
        int dataBytes = samples.Length * sizeof(short);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderBytesAfterSize + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(Pcm);
        file.Write(Channels);
        file.Write(Track.SampleRate);
        file.Write(Track.SampleRate * sizeof(short));
        file.Write((short)sizeof(short));
        file.Write((short)(sizeof(short) * 8));
        file.Write("data"u8);
        file.Write(dataBytes);
        foreach (short sample in samples)
            file.Write(sample);
    }
}
