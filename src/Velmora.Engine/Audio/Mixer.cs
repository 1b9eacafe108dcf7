namespace Velmora.Engine;

/// <summary>What the game wants heard; the host plays it if it can.</summary>
public sealed class Mixer
{
    private readonly Roster<Speaker> speakers = new(static speaker => speaker.IsPlaying);

    /// <summary>The volume over all speakers, from 0 to 1.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>Fills the list with the speakers that are playing.</summary>
    public void CollectPlaying(List<Speaker> playing)
    {
        playing.Clear();
        foreach (Speaker speaker in speakers)
            playing.Add(speaker);
    }

    internal void Enlist(Speaker speaker)
    {
        speakers.Prune();
        speakers.Add(speaker);
    }
}
