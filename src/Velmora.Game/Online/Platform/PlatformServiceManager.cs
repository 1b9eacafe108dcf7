namespace Velmora.Game;

/// <summary>The place of a platform's own game service. None is connected: scores and boards go to the backend.</summary>
public abstract class PlatformServiceManager<T> : SingletonComponent<T>
    where T : PlatformServiceManager<T>, new()
{
    private const float RenameDelaySeconds = 5;

    /// <summary>The platform's board ids by the game's board keys.</summary>
    public readonly Dictionary<string, string> leaderboardDict = [];

    protected bool isLoggedIn;

    public void SendScore(string leaderboardKey, long score) { }

    public void ShowLeaderboardUI(string leaderboardKey) { }

    public void ShowAchievementsUI() { }

    public void ReportAchievement(string achievementName, double progress) { }

    protected override void Start() => SetManagerReady();

    protected string? GetLeaderboardName(string leaderboardKey) => leaderboardDict.GetValueOrDefault(leaderboardKey);

    protected IEnumerator<Wait> UpdatePlayfabName(string userName)
    {
        yield return PlayFabManager.WaitForActivation();
        yield return Wait.Seconds(RenameDelaySeconds);
        PlayFabManager.Instance.UpdateDisplayName(userName);
    }
}
