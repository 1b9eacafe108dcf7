/*
 * Records and logs the result of a login, then marks the manager ready even after a failure, so
 * that nobody is left waiting.
 */
namespace Velmora.Game;

/// <summary>The iOS game service, which is not connected.</summary>
public sealed class GameCenterManager : PlatformServiceManager<GameCenterManager>
{
    private void ProcessAuthentication(bool success)
    {
        isLoggedIn = success;
        LogManager.LogCustom(LogOrvennConstants.EVENT_GC_LOGIN_FINISH, ("LoginResult", success.ToString()));
        if (!success)
            Log.Info("Failed to authenticate");
        SetManagerReady();
    }
}
