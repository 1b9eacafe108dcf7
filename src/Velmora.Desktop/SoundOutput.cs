/*
 * Keeps one SDL audio stream for each speaker that is playing, all bound to the default playback
 * device. Each call of Follow asks the mixer what is playing, drops the streams that no longer
 * fit, then lets Feed create, adjust and refill the rest. If no device could be opened, Follow
 * returns at once and no stream is ever made.
 */
using SDL;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>Plays the game's speakers on the sound card, one stream each. Without a card it does nothing.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private readonly Mixer mixer;
    private readonly SDL_AudioDeviceID device;
    private readonly List<Speaker> playing = [];
    private readonly Dictionary<Speaker, Voice> voices = [];

    public SoundOutput(Mixer mixer)
    {
        this.mixer = mixer;
        AlsaMessages.Silence();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
        if (device == 0)
            Log.Info($"There is no sound: {SDL_GetError()}");
    }

    /// <summary>Makes what is heard match what the game is playing.</summary>
    public void Follow(bool isPaused)
    {
        if (device == 0)
            return;

        _ = isPaused ? SDL_PauseAudioDevice(device) : SDL_ResumeAudioDevice(device);
        mixer.CollectPlaying(playing);
        foreach ((Speaker speaker, Voice voice) in voices)
        {
            // A changed PlayCount means the speaker was started again. Its old stream goes, and
            // Feed makes a new one in the same call, so the sound begins from its start.
            if (playing.Contains(speaker) && speaker.PlayCount == voice.PlayCount)
                continue;

            SDL_DestroyAudioStream((SDL_AudioStream*)voice.Stream);
            // Removing an entry does not break the enumeration of a Dictionary in current .NET,
            // but adding one would, so Feed must come after this loop.
            voices.Remove(speaker);
        }

        foreach (Speaker speaker in playing)
            Feed(speaker);
    }

    public void Dispose()
    {
        foreach (Voice voice in voices.Values)
            SDL_DestroyAudioStream((SDL_AudioStream*)voice.Stream);
        if (device != 0)
            SDL_CloseAudioDevice(device);
    }

    private void Feed(Speaker speaker)
    {
        Sound clip = speaker.Clip!;
        bool isNew = !voices.TryGetValue(speaker, out Voice voice);
        if (isNew)
        {
            var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_S16LE, channels = clip.Channels, freq = clip.SampleRate };
            // Only the clip's own format is given. Binding sets the output side to the device's,
            // and SDL converts between them.
            voices[speaker] = voice = new Voice((nint)SDL_CreateAudioStream(&format, null), speaker.PlayCount);
            SDL_BindAudioStream(device, (SDL_AudioStream*)voice.Stream);
        }

        var stream = (SDL_AudioStream*)voice.Stream;
        SDL_SetAudioStreamGain(stream, speaker.Volume * mixer.Volume);

        // A loop's next round is queued a second early, so that it joins without a gap even across a slow frame.
        if (isNew || (speaker.Loops && SDL_GetAudioStreamQueued(stream) < clip.SampleRate * clip.Channels * sizeof(short)))
        {
            // At 44,100 Hz in stereo the limit is 44,100 × 2 × 2 = 176,400 bytes. SDL copies the
            // samples, so they need to stay pinned only during the call.
            fixed (byte* samples = clip.Samples)
                SDL_PutAudioStreamData(stream, (nint)samples, clip.Samples.Length);
        }
    }

    private readonly record struct Voice(nint Stream, int PlayCount);
}
