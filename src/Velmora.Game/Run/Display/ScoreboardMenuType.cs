namespace Velmora.Game;

/// <summary>The items of the top bar, in the order the bar lists them.</summary>
public enum ScoreboardMenuType
{
    Coin = 0,
    Fuel = 1,
    Distance = 2,
    Sound = 3,
    Settings = 4,
}
