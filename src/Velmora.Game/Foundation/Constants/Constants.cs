namespace Velmora.Game;

/// <summary>Names and ids of the application as a whole.</summary>
public static class Constants
{
    public const string APP_TITLE = "Velmora: Brastel";
    public const string TAG_CANVAS_FG = "CanvasFG";
    public const int CAR_ID_TANK = 15;

    // Pools of floating texts
    public const string POOL_TWEEN_MESSAGE = "Pool_TweenMessage";
    public const string POOL_TWEEN_HITPOINT = "Pool_TweenHitPoint";
    public const string POOL_TWEEN_COIN = "Pool_TweenCoin";
    public const string POOL_TWEEN_MOTIVATION = "Pool_TweenMotivation";

    // A/B parameters
    public const string ABTEST_PARAMETER_CAMERA_SIZE = "CameraSize";
    public const string ABTEST_PARAMETER_CAMERA_POSX = "CameraPosX";
    public const string ABTEST_PARAMETER_TUTORIAL_STARTER_POSY = "TutorialStarterPosX";
}
