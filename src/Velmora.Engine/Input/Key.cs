namespace Velmora.Engine;

/// <summary>The keys that the game knows.</summary>
[Flags]
public enum Key
{
    None = 0,
    Back = 1,
    Left = 2,
    Right = 4,
    Enter = 8,
    Backspace = 16,
    DeveloperPanel = 32,
}
