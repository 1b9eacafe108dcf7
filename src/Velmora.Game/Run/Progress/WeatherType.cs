namespace Velmora.Game;

/// <summary>The weather of a level. The level list holds these numbers.</summary>
public enum WeatherType
{
    Sunny = 0,
    Rainy = 1,
    Snowy = 2,
}
