namespace Velmora.Game;

/// <summary>One map: its gravity and what it takes to open it.</summary>
public sealed class MapInfo
{
    public int order;
    public MapType mapType;
    public string title = "";
    public float gravity;
    public int price;

    /// <summary>How far a run on this map must get to unlock the next one.</summary>
    public float photoFinishDistance;

    public int levelRequirement;
}
