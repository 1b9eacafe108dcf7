namespace Velmora.Game;

/// <summary>The two boards of a map: the best distance ever, and today's.</summary>
public enum LeaderboardType
{
    Total,
    Daily,
}
