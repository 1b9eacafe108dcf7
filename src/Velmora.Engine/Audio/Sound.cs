using System.Buffers.Binary;
using System.Collections.Concurrent;

namespace Velmora.Engine;

/// <summary>A clip: a WAV file of 16-bit samples. Clips never change, so all games share them.</summary>
public sealed class Sound
{
    private const int HeaderBytes = 44;

    private static readonly ConcurrentDictionary<string, Sound> Loaded = new();

    private readonly string file;

    private Sound(string path, string file)
    {
        this.file = file;
        Name = Path.GetFileName(path);

        using FileStream stream = File.OpenRead(file);
        Span<byte> header = stackalloc byte[HeaderBytes];
        if (stream.ReadAtLeast(header, HeaderBytes, throwOnEndOfStream: false) < HeaderBytes
            || !header.StartsWith("RIFF"u8) || !header[36..].StartsWith("data"u8) || header[34] != 16 || header[22] == 0)
        {
            throw new AssetException(path + ".wav", "it is not a plain 16-bit WAV file");
        }

        Channels = header[22];
        SampleRate = BinaryPrimitives.ReadInt32LittleEndian(header[24..]);
        Duration = (float)(stream.Length - HeaderBytes) / (sizeof(short) * Channels * SampleRate);
    }

    /// <summary>The resource's name without its folder.</summary>
    public string Name { get; }

    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>Seconds.</summary>
    public float Duration { get; }

    /// <summary>The little-endian samples, read when a sound card first asks for them.</summary>
    public byte[] Samples => field ??= File.ReadAllBytes(file)[HeaderBytes..];

    /// <summary>The clip at a resource path such as "Audio/Go", or null when there is none.</summary>
    public static Sound? Find(string path) =>
        Assets.FindFile(path + ".wav") is { } file ? Loaded.GetOrAdd(file, _ => new Sound(path, file)) : null;
}
