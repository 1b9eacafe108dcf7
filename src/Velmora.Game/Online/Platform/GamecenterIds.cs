/*
 * Names four leaderboards as compile-time constants, so a changed value reaches another assembly
 * only when that assembly is rebuilt.
 */
namespace Velmora.Game;

/// <summary>The ids of the iOS game service's boards.</summary>
public static class GamecenterIds
{
    public const string LEADERBOARD_TOTAL_COUNTRYSIDE = "leaderboard_total_countryside";
    public const string LEADERBOARD_TOTAL_ROCKYHILLS = "leaderboard_total_rockyhills";
    public const string LEADERBOARD_TOTAL_MARS = "leaderboard_total_mars";
    public const string LEADERBOARD_TOTAL_ENDLESS = "leaderboard_total_endless";
}
