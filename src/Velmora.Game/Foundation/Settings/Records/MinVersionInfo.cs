namespace Velmora.Game;

/// <summary>The oldest application version that may still be played.</summary>
public sealed class MinVersionInfo
{
    public string Android = "";
    public string IOS = "";
}
