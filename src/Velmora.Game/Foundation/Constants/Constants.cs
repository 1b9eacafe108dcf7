/*
 * Gathers application-wide names as compile-time constants, and service ids and links as
 * properties that read the configuration on each access. The properties cannot be used where C#
 * demands a constant, such as in attributes or case labels.
 */
using Velmora.Services;

namespace Velmora.Game;

/// <summary>Names and ids of the application as a whole.</summary>
public static class Constants
{
    public const string APP_TITLE = "Velmora: Brastel";
    public const string TAG_CANVAS_FG = "CanvasFG";
    public const int CAR_ID_TANK = 15;

    // Pools of floating texts
    public const string POOL_TWEEN_MESSAGE = "Pool_TweenMessage";
    /// <summary>
    /// Each kind of floating text has a pool name of its own, so the values must stay distinct.
    /// </summary>
    public const string POOL_TWEEN_HITPOINT = "Pool_TweenHitPoint";
    public const string POOL_TWEEN_COIN = "Pool_TweenCoin";
    public const string POOL_TWEEN_MOTIVATION = "Pool_TweenMotivation";

    // A/B parameters
    public const string ABTEST_PARAMETER_CAMERA_SIZE = "CameraSize";
    public const string ABTEST_PARAMETER_CAMERA_POSX = "CameraPosX";
    public const string ABTEST_PARAMETER_TUTORIAL_STARTER_POSY = "TutorialStarterPosX";

    // Ids and addresses, from the configuration file. An address that is not configured is empty.
    public static string PLAYFAB_APP_TITLE => Configuration.BackendTitleId;
    public static string PUSH_APP_ID => Configuration.PushAppId;
    public static string APP_DOWNLOAD_LINK => Configuration.StorePage;
    public static string APP_DOWNLOAD_LINK_ONELINK => Configuration.InstallLink;
    /// <summary>
    /// Shares one configured address with the preview below and the one-link download above, so
    /// changing InstallLink changes all three.
    /// </summary>
    public static string FB_INVITE_APP_LINK => Configuration.InstallLink;
    public static string FB_INVITE_APP_PREVIEW => Configuration.InstallLink;
    public static string APP_SHARE_LINK => Configuration.ShareImage;
    public static string APP_FACEBOOK_PAGE => Configuration.SocialPage;
    public static string APP_PRIVACY_POLICY => Configuration.PrivacyPolicy;

    /// <summary>
    /// Looked up again on each call, so nothing here keeps a copy of the configuration.
    /// </summary>
    private static ServiceConfiguration Configuration => Outside.Services.Configuration;
}
