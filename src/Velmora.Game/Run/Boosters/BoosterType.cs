namespace Velmora.Game;

/// <summary>What a booster does for the run.</summary>
public enum BoosterType
{
    Magnet = 0,
    Fuel = 1,
}
