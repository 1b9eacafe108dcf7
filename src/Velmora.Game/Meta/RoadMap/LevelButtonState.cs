namespace Velmora.Game;

/// <summary>Where a level lies on the player's way, in the order a level button lists its looks.</summary>
public enum LevelButtonState
{
    Passed = 0,
    Current = 1,
    NotPassed = 2,
}
