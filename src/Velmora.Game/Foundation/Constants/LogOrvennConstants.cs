/*
 * Keeps the event names in one place so that the same text is sent each time. Analytics services
 * group events by name, so a changed value starts a new series and separates it from earlier data.
 */
namespace Velmora.Game;

/// <summary>Analytics event names of the shared managers.</summary>
public static class LogOrvennConstants
{
    public const string EVENT_CONNECTION_MANAGER_STATUS = "ConnectionStatus";
    public const string EVENT_OFFLINE_TO_ONLINE = "Connection_OfflineToOnline";
    public const string EVENT_ACHIEVEMENT_BUTTON_CLICKED = "Achievement_Button_Clicked";
    /// <summary>
    /// GameAnalyticsLogHelper sends this one; the Facebook and Firebase helpers use names of their
    /// own for the same event.
    /// </summary>
    public const string EVENT_ACHIEVEMENT_UNLOCKED = "Achievement_Unlocked";
    public const string EVENT_INTERSTITIAL_AD_SHOW = "InterstitialAd_Show";
    public const string EVENT_REWARDED_VIDEO_AD_CLICKED = "RewardedVideoAd_Clicked";
    public const string EVENT_REWARDED_VIDEO_AD_SHOW = "RewardedVideoAd_Show";
    public const string EVENT_REMOVE_ADS = "RemoveAds";
    public const string EVENT_FRIEND_ADD = "FriendAdd";
    /// <summary>
    /// Completed with the new state of the switch. C# writes a bool with a capital, so the events
    /// are "ToggleAudio_True" and "ToggleAudio_False".
    /// </summary>
    public const string EVENT_TOGGLE_AUDIO = "ToggleAudio_";
    public const string EVENT_GC_LOGIN_FINISH = "GC_Login_Finish";
    public const string EVENT_SEND_NOTIFICATION_TO_FRIEND_SUCCEESS = "SendNotificationToFriend_Success";
    public const string EVENT_SEND_NOTIFICATION_TO_FRIEND_FAIL = "SendNotificationToFriend_Fail";
    public const string EVENT_FACEBOOK_LOGIN_SUCCESS = "LogInFacebookSuccess";
    public const string EVENT_FACEBOOK_LOGIN_CANCEL = "LogInFacebookCancel";
    public const string EVENT_FACEBOOK_LOGIN_ERROR = "LogInFacebookError";
    public const string EVENT_FACEBOOK_LINK_FAILED = "LogInFacebookLinkFailed";
    public const string EVENT_FACEBOOK_SHARE_LINK = "ShareLinkOnFacebook";
    public const string EVENT_FACEBOOK_SHARE_LINK_SUCCESS = "ShareLinkOnFacebookSuccess";
    public const string EVENT_FACEBOOK_SHARE_LINK_FAIL = "ShareLinkOnFacebookFail";
    public const string EVENT_FACEBOOK_SHARE_FEED = "FBShareFeed";
    public const string EVENT_FACEBOOK_SHARE_FEED_SUCCESS = "FBShareFeedSuccess";
    public const string EVENT_FACEBOOK_SHARE_FEED_FAIL = "FBShareFeedFail";
    /// <summary>
    /// Sent before the share sheet opens, and only when invites are enabled, so it counts attempts
    /// and not finished shares.
    /// </summary>
    public const string EVENT_INVITE_FRIENDS_STARTED = "InviteFriends_Started";

    /// <summary>
    /// A preference key and not an event name; changing it would make a stored language choice
    /// unfindable.
    /// </summary>
    public const string PLAYERPREFS_ACTIVE_LANGUAGE = "SelectedLanguage";
}
