namespace Velmora.Game;

/// <summary>The paints a car can be offered in. Saves hold these numbers.</summary>
public enum ColorType
{
    White = 0,
    Black = 1,
    Red = 2,
    Blue = 3,
    Green = 4,
    Yellow = 5,
    Orange = 6,
    Pink = 7,
    Purple = 8,
    Brown = 9,
    Turquoise = 10,
    KhakiGreen = 11,
}
