namespace Velmora.Game;

/// <summary>Why a level run ended without success.</summary>
public enum LevelFailReason
{
    Crash = 0,
    Fuel = 1,
    Time = 2,
    Draw = 3,
    Coin = 4,
    Flip = 5,
}
