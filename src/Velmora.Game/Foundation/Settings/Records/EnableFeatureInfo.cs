/*
 * Holds on/off flags that stay false unless the settings JSON turns them on.
 */
namespace Velmora.Game;

/// <summary>Switches for optional features.</summary>
public sealed class EnableFeatureInfo
{
    public bool EnableClearLinesButton;
    public bool EnableLeaderboard;
    public bool EnableOneLinkUrl;
    public bool EnableAntiRollBar;
}
