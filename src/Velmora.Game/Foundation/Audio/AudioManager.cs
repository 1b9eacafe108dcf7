/*
 * Holds one looping speaker for music, a row of effect channels and one speaker for button clicks,
 * all fed through PlayMusic. The saved sound setting decides at the start whether clips are
 * loaded, and MuteAudio later switches between loading and clearing them. Effects take the channel
 * at effectCounter and give the count back through a timed routine, while music volume glides in a
 * routine of its own.
 */
namespace Velmora.Game;

/// <summary>Plays the music, the effects on a fixed number of channels, and the click of the buttons.</summary>
public sealed class AudioManager : SingletonComponent<AudioManager>
{
    /// <summary>Stands for <see cref="effectVolume"/>.</summary>
    public const float DefaultVolume = -1;

    private const string AudioFolder = "Audio/";
    private const float VolumeTolerance = 0.05f;

    public readonly Speaker buttonEffect = new();
    /// <summary>
    /// Names are matched to free channels by position, so names beyond the number of free channels
    /// are not preloaded.
    /// </summary>
    public readonly List<string> preloadEffectList = [];
    public float effectVolume = 1;
    public string backgroundMusic = "";
    public string buttonClickSound = "";
    public bool autoStartBgMusic;

    private readonly Speaker bgMusic = new() { Loops = true };
    private readonly List<Speaker> audioEffectList = [];

    /// <summary>How many effects are sounding, and so the channel that the next one takes.</summary>
    private int effectCounter;

    private float bgVolumeTarget;
    private Routine? bgVolumeTunerRoutine;

    public bool IsSoundEnabled { get; private set; }

    /// <summary>How many effect channels are made when the manager starts.</summary>
    public int EffectCapacity { get; set; } = 20;

    public static void StopMusic(Speaker? source) => source?.Stop();

    /// <summary>The effect is dropped when every channel is busy.</summary>
    public void PlayAudioEffect(string audioKey, float volume = DefaultVolume)
    {
        // With 20 channels the valid indexes are 0 to 19, so a count of 20 means that none is
        // left.
        if (!IsSoundEnabled || effectCounter >= audioEffectList.Count)
            return;

        Speaker channel = audioEffectList[effectCounter];
        PlayMusic(channel, audioKey, play: true);
        // Without a clip there is no duration to wait for, so the channel must not be counted as
        // taken.
        if (channel.Clip is not { } clip)
            return;

        effectCounter++;
        // Only exactly -1 selects effectVolume; other values are limited, so -0.5 becomes 0 and 2
        // becomes 1.
        channel.Volume = volume == DefaultVolume ? effectVolume : Math.Clamp(volume, 0, 1);
        Run(ReleaseAudioEffect(clip.Duration));
    }

    public void PlayBackgroundMusic(string audioKey) => PlayMusic(bgMusic, audioKey, play: true);

    /// <summary>Glides there on game time.</summary>
    public void SetBGMusicVolume(float volume)
    {
        bgVolumeTarget = volume;
        // A glide still under way has to stop first, or two routines would move the same volume in
        // one frame and speed it up.
        bgVolumeTunerRoutine?.Stop();
        bgVolumeTunerRoutine = Run(TuneBackgroundVolume());
    }

    public void MuteAudio(bool mute)
    {
        App.Current.Mixer.Volume = mute ? 0 : 1;
        // Must change before the loading below, since PlayMusic does nothing while sound is
        // disabled.
        IsSoundEnabled = !mute;
        if (mute)
        {
            UnloadBGMusics();
            UnloadSoundEffects();
        }
        else
        {
            // Unmuting starts the music whatever autoStartBgMusic says, whereas effects are only
            // made ready.
            LoadBGMusics(play: true);
            LoadSoundEffects(play: false);
        }
    }

    protected override void Start()
    {
        IsSoundEnabled = DataManager.Common.isSoundEnabled;
        App.Current.Mixer.Volume = IsSoundEnabled ? 1 : 0;

        // Speakers have to exist before the clips are loaded onto them, and the manager reports
        // ready last because the sound switch and the button clicks test that before using it.
        Object.Add(bgMusic);
        for (int i = 0; i < EffectCapacity; i++)
            audioEffectList.Add(Object.Add<Speaker>());
        Object.Add(buttonEffect);

        LoadBGMusics(autoStartBgMusic);
        LoadSoundEffects(play: false);
        SetBGMusicVolume(MusicVolume.Normal);
        SetManagerReady();
    }

    /// <summary>The one way a clip reaches a channel. A channel that is already playing it goes on undisturbed.</summary>
    private void PlayMusic(Speaker source, string audioName, bool play)
    {
        if (!IsSoundEnabled)
            return;

        // The clip is looked up only when the name differs, so a preloaded effect starts without
        // another search.
        if (source.Clip?.Name != audioName)
            source.Clip = Sound.Find(AudioFolder + audioName);
        if (play && !source.IsPlaying)
            source.Play();
    }

    private void LoadBGMusics(bool play) => PlayMusic(bgMusic, backgroundMusic, play);

    private void UnloadBGMusics() => bgMusic.Clip = null;

    private void LoadSoundEffects(bool play)
    {
        // Skips the channels that are sounding, so their clips are not replaced. With 2 effects
        // playing and 3 names, channels 2, 3 and 4 are filled; Zip stops at the shorter list.
        foreach ((Speaker channel, string name) in audioEffectList.Skip(effectCounter).Zip(preloadEffectList))
            PlayMusic(channel, name, play);
        PlayMusic(buttonEffect, buttonClickSound, play: false);
    }

    private void UnloadSoundEffects()
    {
        foreach (Speaker channel in audioEffectList)
            channel.Clip = null;
        buttonEffect.Clip = null;
    }

    private IEnumerator<Wait> ReleaseAudioEffect(float duration)
    {
        yield return Wait.Seconds(duration);
        // Clearing the clips on mute leaves the count alone, so this is the only place where it
        // goes down.
        effectCounter--;
    }

    private IEnumerator<Wait> TuneBackgroundVolume()
    {
        do
        {
            yield return Wait.EndOfFrame;
            // Moves by a share of the remaining gap: from 1 towards 0.4 with a Delta of 0.02, the
            // first step gives 0.988. Steps shrink as the gap does, so the loop ends within the
            // tolerance and the exact target is set afterwards.
            bgMusic.Volume = float.Lerp(bgMusic.Volume, bgVolumeTarget, GameTime.Delta);
        }
        while (Math.Abs(bgMusic.Volume - bgVolumeTarget) >= VolumeTolerance);

        bgMusic.Volume = bgVolumeTarget;
    }
}
