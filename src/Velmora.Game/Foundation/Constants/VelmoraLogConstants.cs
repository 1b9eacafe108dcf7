/*
 * Fixes the spelling of the events for the run, the garage, sharing, the pop-ups and the
 * application, so that callers name a constant instead of repeating text. Nothing here runs or
 * holds state. The values are compile-time constants, which the compiler copies into the code that
 * uses them, so an assembly built against an old value keeps it until it is rebuilt. Constant and
 * value do not match word for word everywhere, so search for the value when starting from a
 * dashboard. A value ending in an underscore forms a longer name once text is appended.
 */
namespace Velmora.Game;

/// <summary>Analytics event names of the game. Dashboards depend on them, misspellings included.</summary>
public static class VelmoraLogConstants
{
    // Run and line drawing
    public const string EVENT_FLIP_FRONT = "Flip_Front";
    public const string EVENT_FLIP_BACK = "Flip_Back";
    public const string EVENT_CLEAR_ALL_LINES = "ClearAllLines";
    /// <summary>
    /// The plain DrawLine below is the beginning of this value, so a filter on that prefix counts
    /// both events; match the whole name to tell them apart.
    /// </summary>
    public const string EVENT_DRAW_LINE_MAX = "DrawLine_Max";
    public const string EVENT_DRAW_LINE = "DrawLine";
    public const string EVENT_SHURIKEN_VISIBLE = "Shuriken_Visible";
    public const string EVENT_SHURIKEN_PASSED = "Shuriken_Passed";
    /// <summary>
    /// There is no underscore before Collected, unlike the two shuriken events above, so a filter
    /// on Shuriken_ finds those two and misses this one.
    /// </summary>
    public const string EVENT_SHURIKEN_COLLECTED = "ShurikenCollected";
    /// <summary>
    /// The closing underscore keeps appended text apart from the stem: appending 3 gives
    /// InventoryItemCollected_3. Dropping it would produce different event names.
    /// </summary>
    public const string EVENT_INVENTORY_ITEM_COLLECTED = "InventoryItemCollected_";
    public const string EVENT_LEVEL_STAR_COLLECTED = "LevelStarCollected";
    public const string EVENT_COIN_REWARD = "CoinReward_";
    public const string EVENT_PAUSE_CLICKED = "Pause_Clicked";
    public const string EVENT_RESTART_GAME = "RestartGame";
    /// <summary>
    /// A stem: whatever is appended becomes part of the event name, so a change in the appended
    /// text yields a different event.
    /// </summary>
    public const string EVENT_OBSTACLE_LOGGER_PREFIX = "Obstacle_";
    public const string EVENT_PHOTO_FINISH = "PhotoFinish";
    /// <summary>
    /// To compare starts with completions, append the same text to both stems: LevelStarted_4 then
    /// pairs with LevelCompleted_4.
    /// </summary>
    public const string EVENT_LEVEL_STARTED = "LevelStarted_";
    public const string EVENT_LEVEL_COMPLETED = "LevelCompleted_";
    /// <summary>
    /// The difficulties are three whole names rather than a stem and a suffix, so a further
    /// difficulty needs a constant of its own.
    /// </summary>
    public const string EVENT_SEGMENT_DIFFICULTY_HARD = "SegmentDifficulty_Hard";
    public const string EVENT_SEGMENT_DIFFICULTY_MEDIUM = "SegmentDifficulty_Medium";
    public const string EVENT_SEGMENT_DIFFICULTY_EASY = "SegmentDifficulty_Easy";
    public const string EVENT_TUTORIAL_STARTED = "TutorialStarted_";
    public const string EVENT_TUTORIAL_FINISHED = "TutorialFinished_";

    // Leaderboards
    public const string EVENT_LEADERBOARD_CLICKED = "Leaderboard_Clicked";
    public const string EVENT_LEADERBOARD_FRIENDS = "Leaderboard_Friends";
    public const string EVENT_LEADERBOARD_WORLD_WIDE = "Leaderboard_Worldwide";
    public const string EVENT_LEADERBOARD_CLOSED = "Leaderboard_Closed";
    public const string EVENT_LEADERBOARD_INVITE_FRIENDS = "Leaderboard_InviteFriends";
    public const string EVENT_LEADERBOARD_SHARE_RANK = "Leaderboard_ShareRank";
    /// <summary>
    /// Has no _Start ending, and is itself the beginning of the two values below, so a filter by
    /// prefix adds all three together.
    /// </summary>
    public const string EVENT_LEADERBOARD_ACTIVATE_POPUP = "LeaderboardActivatePopUp";
    public const string EVENT_LEADERBOARD_ACTIVATE_POPUP_OK = "LeaderboardActivatePopUp_Ok";
    public const string EVENT_LEADERBOARD_ACTIVATE_POPUP_CANCEL = "LeaderboardActivatePopUp_Cancel";

    // Garage and driver
    public const string EVENT_CAR_SELECTION_START = "CarSelection_Start";
    public const string EVENT_CAR_SELECTION_PLAY = "CarSelection_Play";
    public const string EVENT_NEXT_CAR_CLICKED = "NextCarClicked";
    public const string EVENT_PREV_CAR_CLICKED = "PrevCarClicked";
    /// <summary>
    /// Ends in an underscore where the next and previous clicks above do not: BuyCarClicked_5, with
    /// 5 appended, against a bare NextCarClicked.
    /// </summary>
    public const string EVENT_BUY_CAR_CLICKED = "BuyCarClicked_";
    public const string EVENT_CAR_COLOR_SELECTED = "CarColorSelected_";
    /// <summary>
    /// The verb comes first in this value, so a filter on CarSelection_ does not find it beside the
    /// start and play events.
    /// </summary>
    public const string EVENT_RESET_CAR_SELECTION = "ResetCarSelection";
    /// <summary>
    /// The value ends in _Started where other pop-ups have _Start, so a search for names ending in
    /// _Start passes over it.
    /// </summary>
    public const string EVENT_UNLOCK_CAR_STARTED = "UnlockCarPopUp_Started";
    public const string EVENT_UNLOCK_CAR_OK = "UnlockCarPopUp_Ok";
    public const string EVENT_UNLOCK_NEXT_VEHICLE_SUGGESTION = "UnlockNextVehicleSuggestion";
    public const string EVENT_UNLOCK_NEXT_VEHICLE_SUGGESTION_OK = "UnlockNextVehicleSuggestion_Ok";
    public const string EVENT_UNBOUGHT_CHARACTER_PARTS_POPUP_START = "UnboughtCharacterPartsPopUp_Start";
    public const string EVENT_UNBOUGHT_CHARACTER_PARTS_POPUP_BUY = "UnboughtCharacterPartsPopUp_Buy";
    public const string EVENT_UNBOUGHT_CHARACTER_PARTS_POPUP_CANCEL = "UnboughtCharacterPartsPopUp_Cancel";
    public const string EVENT_CHARACTER_CUSTOMIZATION_OPEN = "CharacterCustomization_Open";
    public const string EVENT_CHARACTER_CUSTOMIZATION_CLOSE = "CharacterCustomization_Close";
    public const string EVENT_CHARACTER_CUSTOMIZATION_SELECT = "CharacterCustomization_Select";
    public const string EVENT_CHARACTER_CUSTOMIZATION_REMOVE = "CharacterCustomization_Remove";
    /// <summary>
    /// The two purchase results have one underscore more than their neighbours: split at
    /// underscores, CharacterCustomization_Buy_Success gives three parts and
    /// CharacterCustomization_Equip two.
    /// </summary>
    public const string EVENT_CHARACTER_CUSTOMIZATION_BUY_SUCCESS = "CharacterCustomization_Buy_Success";
    public const string EVENT_CHARACTER_CUSTOMIZATION_BUY_FAIL = "CharacterCustomization_Buy_Fail";
    public const string EVENT_CHARACTER_CUSTOMIZATION_EQUIP = "CharacterCustomization_Equip";
    public const string EVENT_CHARACTER_CUSTOMIZATION_RESET = "CharacterCustomization_Reset";
    public const string EVENT_CHARACTER_CUSTOMIZATION_NOHAT = "CharacterCustomization_NoHat";
    public const string EVENT_CHARACTER_CUSTOMIZATION_NOGLASSES = "CharacterCustomization_NoGlasses";

    // Social sharing and unlocking by sharing
    public const string EVENT_FB_LOGIN_POPUP_LOGIN = "FBLoginPopUp_Login";
    public const string EVENT_FB_LOGIN_POPUP_START = "FBLoginPopUp_Start";
    public const string EVENT_FB_LOGIN_POPUP_CANCEL = "FBLoginPopUp_Cancel";
    public const string EVENT_FB_SHARE_FEED_GET_BONUS = "FBShareFeed_GetBonus";
    public const string EVENT_SPECIALOFFER_SHARE_AND_UNLOCK_BUTTON_CLICKED = "SpecialOfferButton_ShareAndUnlock_Clicked";
    /// <summary>
    /// Does not begin like the UnlockCar_ events below, so a filter on UnlockCar_ leaves it out.
    /// </summary>
    public const string EVENT_SHARE_AND_UNLOCK_CAR = "ShareAndUnlockCar_";
    public const string EVENT_UNLOCK_CAR_LIKE_US = "UnlockCar_LikeUs";
    public const string EVENT_UNLOCK_CAR_INVITE_FRIENDS = "UnlockCar_InviteFriends";
    public const string EVENT_UNLOCK_CAR_SHARE_AND_LIKE = "UnlockCar_ShareAndLike";
    public const string EVENT_SHARE_ON_GOOGLE_PLUS = "GooglePlusShare";

    // Pop-ups of the run and the menus
    public const string EVENT_PAUSE_POPUP_RESUME = "PausePopUp_Resume";
    public const string EVENT_PAUSE_POPUP_BACK_TO_MENU = "PausePopUp_BackToMainMenu";
    public const string EVENT_BOOSTER_POPUP_START = "BoosterPopUp_Start";
    public const string EVENT_BOOSTER_POPUP_CLOSE = "BoosterPopUp_Close";
    public const string EVENT_BOOSTER_POPUP_BOOSTER_CLICKED = "BoosterPopUp_Booster_Clicked";
    public const string EVENT_BOOSTER_POPUP_BOOSTER_USED = "BoosterPopUp_Booster_Used";
    public const string EVENT_EASTER_EGG_POPUP_START = "EasterEggPopUp_Start";
    public const string EVENT_EASTER_EGG_POPUP_OK = "EasterEggPopUp_Ok";
    public const string EVENT_CATEGORY_COMPLETE_POPUP_START = "CategoryCompletePopUp_Start";
    public const string EVENT_CATEGORY_COMPLETE_POPUP_CONTINUE = "CategoryCompletePopUp_Continue";
    public const string EVENT_CATEGORY_COMPLETE_POPUP_NEXT_CATEGORY = "CategoryCompletePopUp_NextCategory";
    /// <summary>
    /// The values of these three begin with EndlessModePopUp_, without the constant's word for
    /// category, so they fall outside a filter on CategoryCompletePopUp_.
    /// </summary>
    public const string EVENT_CATEGORY_ENDLESS_MODE_POPUP_START = "EndlessModePopUp_Start";
    public const string EVENT_CATEGORY_ENDLESS_MODE_POPUP_CANCEL = "EndlessModePopUp_Cancel";
    public const string EVENT_CATEGORY_ENDLESS_MODE_POPUP_PLAY = "EndlessModePopUp_Play";
    /// <summary>
    /// These four values say WatchAndEarnPopUp_ while their constants say continue. The coin pop-up
    /// below uses WatchAndEarnCoinsPopUp_, so a filter on WatchAndEarn takes in both pop-ups, and
    /// one on WatchAndEarnPopUp_ keeps them apart.
    /// </summary>
    public const string EVENT_WATCH_AND_CONTINUE_POPUP_START = "WatchAndEarnPopUp_Start";
    public const string EVENT_WATCH_AND_CONTINUE_POPUP_CONTINUE = "WatchAndEarnPopUp_Continue";
    public const string EVENT_WATCH_AND_CONTINUE_POPUP_CLOSE = "WatchAndEarnPopUp_Close";
    public const string EVENT_WATCH_AND_CONTINUE_POPUP_COUNTDOWN = "WatchAndEarnPopUp_Countdown";
    public const string EVENT_WATCH_AND_EARN_COINS_POPUP_START = "WatchAndEarnCoinsPopUp_Start";
    /// <summary>
    /// The value ends in _Continue although the constant ends in OK, so a search for names ending
    /// in _Ok does not find it.
    /// </summary>
    public const string EVENT_WATCH_AND_EARN_COINS_POPUP_OK = "WatchAndEarnCoinsPopUp_Continue";
    public const string EVENT_WATCH_AND_EARN_COINS_POPUP_CLOSE = "WatchAndEarnCoinsPopUp_Close";
    public const string EVENT_GAMEMODE_POPUP_START = "GameModePopUp_Start";
    public const string EVENT_GAMEMODE_POPUP_CLOSE = "GameModePopUp_Close";
    public const string EVENT_GAMEMODE_POPUP_LEVELS = "GameModePopUp_Levels";
    public const string EVENT_GAMEMODE_POPUP_ENDLESS = "GameModePopUp_Endless";
    public const string EVENT_BACKBUTTON_MAPSELECT = "BackButton_MapSelect";
    public const string EVENT_BACKBUTTON_GAMEOVER = "BackButton_GameOver";

    // Prompts, settings and application
    public const string EVENT_CROSS_PROMOTION_POPUP_START = "CrossPromotionPopUp_Start";
    public const string EVENT_CROSS_PROMOTION_POPUP_DOWNLOAD = "CrossPromotionPopUp_Download";
    public const string EVENT_CROSS_PROMOTION_POPUP_CLOSE = "CrossPromotionPopUp_Close";
    public const string EVENT_CHANGE_NAME_POPUP_START = "ChangeNamePopUp_Start";
    public const string EVENT_CHANGE_NAME_POPUP_OK = "ChangeNamePopUp_Ok";
    public const string EVENT_CHANGE_NAME_POPUP_CLOSE = "ChangeNamePopUp_Close";
    public const string EVENT_CHANGE_NAME_POPUP_WRONG_NAME = "ChangeNamePopUp_WrongName";
    public const string EVENT_CHANGE_NAME_POPUP_ALREADY_TAKEN = "ChangeNamePopUp_AlreadyTaken";
    public const string EVENT_CHANGE_NAME_POPUP_SUCCESS = "ChangeNamePopUp_Success";
    public const string EVENT_QUIT_BUTTON_CLICKED = "QuitButton_Clicked";
    public const string EVENT_QUIT_POPUP_START = "QuitPopUp_Start";
    public const string EVENT_QUIT_POPUP_PLAY = "QuitPopUp_Play";
    public const string EVENT_QUIT_POPUP_QUIT = "QuitPopUp_Quit";
    /// <summary>
    /// RateUs_ and RatePopUp_ are two families of names, just as there are two templates,
    /// PopUps/RateUsPopUp and PopUps/RatePopUp. Figures for both need both prefixes.
    /// </summary>
    public const string EVENT_RATEUS_OPENED = "RateUs_Opened";
    public const string EVENT_RATE_US_FEEDBACK_YES = "RateUs_Feedback_Yes";
    public const string EVENT_RATE_US_FEEDBACK_NO = "RateUs_Feedback_No";
    public const string EVENT_RATE_US_LIKE_YES = "RateUs_Like_Yes";
    public const string EVENT_RATE_US_LIKE_NO = "RateUs_Like_No";
    /// <summary>
    /// The middle word of the value names the question, Rate here against Like and Feedback above;
    /// the constant leaves that word out.
    /// </summary>
    public const string EVENT_RATE_US_YES = "RateUs_Rate_Yes";
    public const string EVENT_RATE_US_NO = "RateUs_Rate_No";
    public const string EVENT_RATE_POPUP_START = "RatePopUp_Start";
    public const string EVENT_RATE_POPUP_RATE = "RatePopUp_Rate";
    public const string EVENT_RATE_POPUP_STAR_SELECTED = "RatePopUp_Star_Selected";
    public const string EVENT_RATE_POPUP_CLOSE = "RatePopUp_Close";
    public const string EVENT_LANGUAGE_CHANGE_POPUP_START = "LanguageChangePopUp_Start";
    public const string EVENT_LANGUAGE_CHANGE_POPUP_CLOSE = "LanguageChangePopUp_Close";
    public const string EVENT_LANGUAGE_CHANGE_POPUP_SELECT = "LanguageChangePopUp_Select";
    /// <summary>
    /// The settings values begin with Settings_ and lack PopUp in the stem, and closing is
    /// Settings_ClosePopUp, so a search for names ending in _Close misses it.
    /// </summary>
    public const string EVENT_SETTING_POPUP_START = "Settings_Start";
    public const string EVENT_SETTING_POPUP_CLOSE = "Settings_ClosePopUp";
    public const string EVENT_SETTING_POPUP_PRIVACY_POLICY = "Settings_PrivacyPolicy";
    public const string EVENT_SETTING_POPUP_FBPAGE = "Settings_FacebookPage";
    public const string EVENT_SETTING_POPUP_RATEUS = "Settings_RateUs";
    public const string EVENT_SETTING_POPUP_LANGUAGE = "Settings_Language";
    /// <summary>
    /// A stem that shares its beginning with the two whole names below: appending Start or Ok would
    /// give exactly those names, and the events would be counted together. The constant is spelled
    /// differently from its value, and the value is what a dashboard sees.
    /// </summary>
    public const string EVENT_UPDATE_REQUEIRED = "UpdateRequired_";
    public const string EVENT_UPDATE_REQUIRED_START = "UpdateRequired_Start";
    public const string EVENT_UPDATE_REQUIRED_OK = "UpdateRequired_Ok";
    public const string EVENT_LOW_MEMORY = "LowMemory";
    public const string EVENT_APP_DOWLOAD_SOURCE = "AppDownloadSource";
    public const string EVENT_LOADING_COMPLETED = "LoadingCompleted";

    // Maps, daily bonus and bonuses
    public const string EVENT_UNLOCKMAP_CLICKED = "UnlockMap_Clicked_";
    /// <summary>
    /// The doubled l belongs to the name that dashboards match; another spelling would be counted
    /// as a separate event.
    /// </summary>
    public const string EVENT_UNLOCKMAP_SUCCESSFUL = "UnlockMap_Successfull_";
    public const string EVENT_UNLOCKMAP_FAILED = "UnlockMap_Failed_";
    /// <summary>
    /// Popup has a small u in these three values, against PopUp in the pop-up names above, so a
    /// case-sensitive search for PopUp misses them.
    /// </summary>
    public const string EVENT_DAILYBONUS_POPUP_START = "DailyBonusPopup_Start";
    public const string EVENT_DAILYBONUS_POPUP_CLAIM = "DailyBonusPopup_Claim";
    public const string EVENT_DAILYBONUS_POPUP_GIVE_REWARD = "DailyBonusPopup_GiveReward";
    /// <summary>
    /// This value and the reset below leave out Popup, so a filter on DailyBonusPopup_ does not
    /// count them, while one on DailyBonus counts all five.
    /// </summary>
    public const string EVENT_DAILYBONUS_ALREADY_CLAIMED = "DailyBonus_AlreadyClaimed";
    public const string EVENT_DAILYBONUS_RESET = "DailyBonus_Reset";
    public const string EVENT_BONUS_GET = "Bonus_Get";
    public const string EVENT_ACTIVATE_BONUS = "ActivateBonus";
}
