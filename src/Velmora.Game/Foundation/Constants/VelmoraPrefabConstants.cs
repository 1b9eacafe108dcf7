/*
 * Ties each pop-up, pop-up part and object to the path of its template, so a resource that is
 * moved or renamed needs its path changed here too. The paths are relative, use forward slashes
 * and carry no file extension. They are plain strings: the compiler does not check that a resource
 * exists, so a wrong path shows up no earlier than loading.
 */
namespace Velmora.Game;

/// <summary>Resource paths of the game's templates. A path ending in BASE is completed with a name or an id.</summary>
public static class VelmoraPrefabConstants
{
    // Pop-ups
    public const string POPUP_SETTINGS = "PopUps/SettingsPopUp";
    public const string POPUP_QUIT = "PopUps/QuitPopUp";
    public const string POPUP_UPDATE_REQUIRED = "PopUps/UpdateRequiredPopUp";
    public const string POPUP_PAUSE = "PopUps/PausePopUp";
    /// <summary>
    /// The path agrees with the constant, while the events for this name in VelmoraLogConstants
    /// begin with WatchAndEarnPopUp_.
    /// </summary>
    public const string POPUP_WATCH_AND_CONTINUE = "PopUps/WatchAndContinuePopUp";
    public const string POPUP_WATCH_AND_EARN_COINS = "PopUps/WatchAndEarnCoinsPopUp";
    public const string POPUP_RATE_US = "PopUps/RateUsPopUp";
    public const string POPUP_SELECT_GAME_MODE = "PopUps/SelectGameModePopUp";
    public const string POPUP_LEVEL_COMPLETE = "PopUps/LevelCompletePopUp";
    public const string POPUP_LEVEL_FAILED = "PopUps/LevelFailedPopUp";
    public const string POPUP_BOOSTER = "PopUps/BoosterPopUp";
    public const string POPUP_LANGUAGE_CHANGE = "PopUps/LanguageChangePopUp";
    public const string POPUP_CATEGORY_COMPLETE = "PopUps/CategoryCompletePopUp";
    public const string POPUP_EASTER_EGG = "PopUps/EasterEggPopUp";
    public const string POPUP_ENDLESS_MODE_UNLOCKED = "PopUps/EndlessModeUnlockedPopUp";
    public const string POPUP_FB_LOGIN = "PopUps/FBLoginPopUp";
    public const string POPUP_DAILY_BONUS = "PopUps/DailyBonusPopUp";
    public const string POPUP_UNLOCK_CAR = "PopUps/UnlockCarPopUp";
    public const string POPUP_CROSS_PROMOTION = "PopUps/CrossPromotionPopUp";
    public const string POPUP_SHARE_AND_UNLOCK_CAR = "PopUps/ShareAndUnlockCarPopUp";
    public const string POPUP_UNBOUGHT_CHARACTER_PARTS = "PopUps/UnboughtCharacterPartsPopUp";
    /// <summary>
    /// The pop-up paths write LeaderBoard with a capital B, where the tutorial path below and the
    /// event names write Leaderboard. Keep each as it is, since a lookup may be case-sensitive.
    /// </summary>
    public const string POPUP_LEADERBOARD = "PopUps/LeaderBoardPopUp";
    public const string POPUP_LEADERBOARD_ACTIVATE = "PopUps/LeaderBoardActivatePopUp";
    public const string POPUP_CHANGE_NAME = "PopUps/ChangeNamePopUp";
    public const string POPUP_RATE = "PopUps/RatePopUp";

    // Parts of pop-ups
    public const string PREFAB_LEADERBOARD_ITEM = "PopUps/PopUpParts/LeaderBoardItem";
    public const string PREFAB_LEADERBOARD_ITEM_SPACE = "PopUps/PopUpParts/LeaderBoardItemSpace";
    public const string PREFAB_DAILY_BONUS_BUTTON = "PopUps/PopUpParts/DailyBonusButton";
    public const string PREFAB_LANGUAGE_BUTTON = "PopUps/PopUpParts/LanguageButton";

    // Objects
    public const string PREFAB_CARS_BASE = "Prefabs/Cars/";
    public const string PREFAB_CHARACTER_BASE = "Prefabs/Character/";
    /// <summary>
    /// Lies under PREFAB_CHARACTER_BASE but is written out in full, so moving that folder means
    /// changing both.
    /// </summary>
    public const string PREFAB_CHARACTER = "Prefabs/Character/Ragdoll_Character";
    /// <summary>
    /// Stops in the middle of a resource name, not at a folder: appending 3 gives
    /// Prefabs/Thumbnails/thumbnail_3.
    /// </summary>
    public const string PREFAB_THUMBNAIL_BASE = "Prefabs/Thumbnails/thumbnail_";
    /// <summary>
    /// Has no separator at the end, so the id follows directly: appending 3 gives
    /// Prefabs/Terrain/Level3.
    /// </summary>
    public const string PREFAB_LEVEL_BACKGROUND_BASE = "Prefabs/Terrain/Level";
    public const string PREFAB_COINREWARD_INDICATOR = "Prefabs/CoinRewardIndicator";
    public const string PREFAB_MAXDISTANCE_INDICATOR = "Prefabs/MaxDistanceIndicator";
    public const string PREFAB_REVIVE_LINE = "Prefabs/ReviveLine";
    public const string PREFAB_FUEL_GENERATOR = "Prefabs/FuelGenerator";
    public const string PREFAB_CHARACTER_PART_BUTTON = "Prefabs/CharacterPartButton";
    public const string PREFAB_COIN_FOR_ANIMATION = "Prefabs/CoinForAnimation";
    public const string PREFAB_SHURIKEN_MESSAGE = "Prefabs/ShurikenMessage";
    public const string PREFAB_TUTORIAL_STARTER = "Prefabs/TutorialStarter";
    public const string PREFAB_TUTORIAL_BOOSTER = "Prefabs/TutorialBooster";
    public const string PREFAB_TUTORIAL_LEADERBOARD = "Prefabs/TutorialLeaderboard";
    public const string PREFAB_TUTORIAL_DRAW_BLOCKER = "Prefabs/TutorialDrawBlocker";
    public const string PREFAB_TUTORIAL_CLEAR_LINES = "Prefabs/TutorialClearLines";
    public const string PREFAB_TWEEN_MESSAGE = "Prefabs/TweenMessage";
    /// <summary>
    /// With PARTICLE_FIREWORK appended this gives Prefabs/Particles/Firework_02.
    /// </summary>
    public const string PREFAB_PARTICLE_BASE = "Prefabs/Particles/";

    /// <summary>Under <see cref="PREFAB_PARTICLE_BASE"/>.</summary>
    public const string PARTICLE_FIREWORK = "Firework_02";
}
