namespace Velmora.Game;

/// <summary>What a pop-up, the ribbon or a tutorial can keep still for a while.</summary>
[Flags]
public enum Hold
{
    Nothing = 0,
    Time = 1,
    Drawing = 2,
}
