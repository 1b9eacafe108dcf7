namespace Velmora.Game;

/// <summary>How far a run must have got to be offered a continue.</summary>
public sealed class WatchForRewardInfo
{
    public int Distance;

    /// <summary>Of the best distance on the map.</summary>
    public int Percentage;
}
