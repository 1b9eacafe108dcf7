namespace Velmora.Engine;

/// <summary>Plays one clip at a time, in real time. It keeps its own count of time, so it behaves alike with and without a sound card.</summary>
public sealed class Speaker : Component
{
    private double? startedAt;

    /// <summary>Giving it another clip, or none, stops what is playing.</summary>
    public Sound? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public float Volume { get; set; } = 1;

    public bool Loops { get; set; }

    public bool IsPlaying => IsRunning && startedAt is { } start && (Loops || GameTime.Real - start < Clip!.Duration);

    /// <summary>Goes up with every <see cref="Play"/>, which tells the host to begin again.</summary>
    public int PlayCount { get; private set; }

    /// <summary>Plays the clip from its beginning. Without one, nothing happens.</summary>
    public void Play()
    {
        if (Clip is null)
            return;

        startedAt = GameTime.Real;
        PlayCount++;
        App.Current.Mixer.Enlist(this);
    }

    public void Stop() => startedAt = null;

    protected internal override void Deactivated() => Stop();
}
