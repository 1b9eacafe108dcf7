namespace Velmora.Game;

/// <summary>The Android game service, which is not connected.</summary>
public sealed class GooglePlayManager : PlatformServiceManager<GooglePlayManager>
{
    public void UnlockAchievement(string achievementName) { }

    private void LogInGooglePlay() => SetManagerReady();
}
