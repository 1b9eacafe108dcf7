namespace Velmora.Game;

/// <summary>The worlds a run can take place in. Saves hold these numbers and names.</summary>
public enum MapType
{
    Earth = 0,
    Mars = 1,
    StoneAge = 2,
    Endless = 3,
}
