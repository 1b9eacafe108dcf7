namespace Velmora.Game;

/// <summary>The lessons a player is shown once each. Saves hold these numbers.</summary>
public enum TutorialType
{
    Starter = 0,
    Booster = 1,
    Leaderboard = 2,
    DrawBlocker = 3,
    ClearLines = 4,
}
