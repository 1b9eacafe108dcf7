/*
 * Collects the strings and limits that code has in common with scenes, tagged objects, stored data
 * and the backend. Most values are looked up by exact text, so a changed one must change at the
 * other end too. Those ending in PREFIX are completed by the caller.
 */
namespace Velmora.Game;

/// <summary>The game's fixed names and limits.</summary>
public static class VelmoraConstants
{
    // Scenes
    public const string SCENE_CAR_SELECTION = "CarSelection";
    public const string SCENE_MAP_SELECTION = "MapSelection";
    public const string SCENE_GAME = "GameScene";
    /// <summary>
    /// The name under which a scene is given the chosen vehicle, not the name of a scene.
    /// </summary>
    public const string SCENE_PARAMETER_SELECTED_VEHICLE_ID = "SelectedVehicleId";

    // Stored records and preferences
    public const string DATA_KEY_SCORE = "ScoreData";
    /// <summary>
    /// Data already saved on a device stays under the old text, so renaming a record key makes
    /// existing progress look absent.
    /// </summary>
    public const string DATA_KEY_LEVEL = "LevelData";
    public const string DATA_KEY_CHARACTER = "CharacterData";
    public const string DATA_KEY_BONUS = "BonusData";
    public const string PLAYERPREFS_SELECTED_CAR = "ActiveCarInfo";
    public const string PLAYERPREFS_SELECTED_MAP = "SelectedMap";
    /// <summary>
    /// Completed by the caller, which gives each suffix a stored maximum of its own.
    /// </summary>
    public const string PLAYERPREFS_MAX_SCORE_PREFIX = "MaxScore_";

    // Tags
    public const string TAG_CAR = "Car";
    /// <summary>
    /// Wheels carry a tag of their own, so a test for the whole car has to accept both, as
    /// ObstacleLogger does.
    /// </summary>
    public const string TAG_WHEEL = "Wheel";
    public const string TAG_CHARACTER = "Character";
    public const string TAG_ROAD = "Road";
    /// <summary>
    /// HurtSound cries out only on collisions with objects tagged like this, so a hard obstacle
    /// without the tag stays silent.
    /// </summary>
    public const string TAG_OBSTACLE = "Obstacle";
    public const string TAG_COIN_TARGET = "CoinTarget";
    public const string TAG_FUEL_TARGET = "FuelTarget";
    public const string TAG_STAR_TARGET = "StarTarget";
    public const string TAG_MAGNET = "Magnet";
    public const string TAG_START_POINT = "StartPoint";
    public const string TAG_REVIVE_POINT = "RevivePoint";
    public const string TAG_FX_CAMERA = "FxCamera";
    public const string TAG_LINE_DRAW_CONTROLLER = "LineDrawController";

    // Layers
    public const string LAYER_CAR = "Car";
    /// <summary>
    /// Some layers and tags have the same text, but they are separate settings of an object, and
    /// giving it one does not give it the other.
    /// </summary>
    public const string LAYER_ROAD = "Road";
    public const string LAYER_COIN = "Coin";
    public const string LAYER_OBSTACLE = "Obstacle";
    public const string LAYER_MAGNET = "Magnet";

    // Pools
    public const string POOL_COIN = "CoinPool";
    public const string POOL_FUEL = "FuelPool";
    public const string POOL_SHURIKEN = "ShurikenPool";
    public const string POOL_OBSTACLE = "ObstaclePool";
    public const string POOL_ROCK_GRAY = "RockPool_Gray";
    public const string POOL_ROCK_MAGENTA = "RockPool_Magenta";
    public const string POOL_BRICK = "BrickPool";
    public const string POOL_LINEDRAW_STAR = "Pool_LineDrawStar";
    /// <summary>
    /// The coin pack pools differ only in a number within the name; each needs its own value, or
    /// packs of different sizes would share a pool.
    /// </summary>
    public const string POOL_COIN_PACK = "CoinPack_Pool";
    public const string POOL_COIN_PACK_1 = "CoinPack1_Pool";
    public const string POOL_COIN_PACK_5 = "CoinPack5_Pool";
    public const string POOL_COIN_PACK_10 = "CoinPack10_Pool";
    public const string POOL_LOCK = "Pool_Lock";
    public const string POOL_CAR_COLOR_BUTTON = "Pool_CarColorButton";
    public const string POOL_CAR_INFO_BAR = "Pool_CarInfoBar";
    public const string POOL_ROADMAP_LEVEL = "Pool_RoadMapLevel";
    public const string POOL_ROADMAP_STEP = "Pool_RoadMapStep";

    // Counters
    public const int COIN_MAX = 999999;
    public const int FUEL_MAX = 25;
    /// <summary>
    /// On the same scale as FUEL_MAX: 10 of 25 is 40 percent of a full tank. Changing the maximum
    /// alone shifts that share.
    /// </summary>
    public const int FUEL_LOW_LIMIT = 10;

    // Backend
    public const string PLAYFAB_USER_DATA_KEY_BONUS = "Bonus";
    /// <summary>
    /// The total and daily boards have different prefixes, so the same suffix still leads to two
    /// separate leaderboards.
    /// </summary>
    public const string PLAYFAB_LEADERBOARD_TOTAL_HIGH_SCORES_DISTANCES_PREFIX = "TotalHighscoresDistances";
    public const string PLAYFAB_LEADERBOARD_DAILY_HIGH_SCORES_DISTANCES_PREFIX = "DailyHighscoresDistances";

    // Sharing
    public const string FACEBOOK_SHARE_MESSAGE_RANK = "My Global Rank is {0}. Wanna challenge with me?";
    /// <summary>
    /// The {0} is a composite-format placeholder, so the text has to go through string.Format or
    /// the like: a score of 120 gives "My High Score is : 120." and the rest.
    /// </summary>
    public const string FACEBOOK_SHARE_MESSAGE_SCORE = "My High Score is : {0}. Wanna challenge with me?";
    /// <summary>
    /// Has no placeholder and can be shared as it stands.
    /// </summary>
    public const string FACEBOOK_SHARE_MESSAGE_DOWNLOAD = "Velmora: Draw Your Own Road is the next generation of racing!";
}
