namespace Velmora.Content;

/// <summary>What waits at the bottom of a pit.</summary>
public enum HazardKind
{
    Spikes,

    /// <summary>Water, acid or lava, as suits the map.</summary>
    Pool,
}
