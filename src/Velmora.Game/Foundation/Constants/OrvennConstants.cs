/*
 * Names the stored records and preferences, whose values must stay stable because data saved under
 * an old key is not found under a new one.
 */
namespace Velmora.Game;

/// <summary>Storage keys of the shared managers.</summary>
public static class OrvennConstants
{
    public const string DATA_KEY_COMMON = "CommonData";
    public const string PLAYERPREFS_INVENTORY_PREFIX = "Inventory_";
    public const string PLAYERPREFS_KEY_ACHIEVEMENT = "AchievementData";
    public const string PLAYERPREFS_PLAYERNAME = "PlayerName";
    public const string PLAYFAB_DATA_KEYWORD_DISPLAYNAME = "DisplayName";
}
