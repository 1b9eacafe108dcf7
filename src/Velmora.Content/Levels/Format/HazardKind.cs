namespace Velmora.Content;

/// <summary>What waits at the bottom of a pit.</summary>
public enum HazardKind
{
    Spikes,
    Water,
    Acid,
    Lava,
}
