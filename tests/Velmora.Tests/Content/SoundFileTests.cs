/*
 * Measures the packaged WAV files sample by sample, for even loudness, headroom, matching ends and
 * music without gaps.
 */
using System.Runtime.InteropServices;

namespace Velmora.Tests;

public sealed class SoundFileTests
{
    private const int SampleRate = 44_100;
    /// <summary>
    /// Read skips this many bytes and takes all the rest as 16-bit samples, so a file with a longer
    /// header would have header bytes measured as sound.
    /// </summary>
    private const int HeaderBytes = 44;

    private static readonly string Folder = Path.Combine(AssetCopy.Packaged, "Audio");

    [Fact]
    public void Every_clip_is_equally_loud_and_neither_clips_nor_clicks()
    {
        string[] files = Directory.GetFiles(Folder, "*.wav");

        Assert.NotEmpty(files);
        Assert.All(files, file =>
        {
            double[] samples = Read(file);
            Assert.InRange(samples.Max(Math.Abs), 0, 0.9);
            // The loudest twentieth of a second (2205 samples) sets a clip's level, so silence
            // around a short effect does not lower it.
            Assert.InRange(samples.Chunk(SampleRate / 20).Max(Decibels), -18, -15);

            // An effect starts and ends in silence and a loop ends where it starts: either way the two ends meet.
            Assert.InRange(samples[0] - samples[^1], -0.005, 0.005);
        });
    }

    [Fact]
    public void The_music_is_long_and_never_falls_silent()
    {
        double[] music = Read(Path.Combine(Folder, "MainMenuBackground.wav"));

        Assert.True(music.Length >= 45 * SampleRate);
        Assert.InRange(music.Chunk(SampleRate).Min(Decibels), -30, 0);
    }

    /// <summary>
    /// A constant 0.1 gives -20, and pure silence gives negative infinity, which falls outside the
    /// ranges tested.
    /// </summary>
    private static double Decibels(double[] samples) => 10 * Math.Log10(samples.Average(sample => sample * sample));

    private static double[] Read(string file) =>
        [.. MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(file).AsSpan(HeaderBytes)).ToArray().Select(sample => sample / 32768.0)];
}
