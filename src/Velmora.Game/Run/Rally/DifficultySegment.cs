namespace Velmora.Game;

/// <summary>How much a level is eased for a player who keeps failing it. <see cref="VeryHard"/> is the level as designed.</summary>
public enum DifficultySegment
{
    Easy,
    Medium,
    Hard,
    VeryHard,
}
